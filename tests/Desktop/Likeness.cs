namespace Hearthmarch.Tests.Desktop;

/// <summary>How far a picture drawn now lies from the one kept for it.</summary>
/// <param name="Unlike">The pixels that differ by more than the tolerance's nearness.</param>
/// <param name="Average">The mean over all pixels of each pixel's distance.</param>
/// <param name="Farthest">The largest distance of any pixel.</param>
internal sealed record Likeness(int Unlike, int Pixels, float Average, int Farthest)
{
    public float Share => Unlike / (float)Pixels;

    /// <summary>A pixel's distance from another: the most that any of its colour channels differs, out of 255.</summary>
    public static int Distance(uint one, uint other)
    {
        var most = 0;
        for (var shift = 0; shift < 24; shift += 8)
        {
            most = Math.Max(most, Math.Abs((int)(one >> shift & 255) - (int)(other >> shift & 255)));
        }

        return most;
    }

    public static Likeness Of(Texture kept, Texture drawn, int near)
    {
        var (unlike, sum, farthest) = (0, 0L, 0);
        for (var i = 0; i < kept.Pixels.Length; i++)
        {
            var distance = Distance(kept.Pixels[i], drawn.Pixels[i]);
            (unlike, sum, farthest) = (unlike + (distance > near ? 1 : 0), sum + distance, Math.Max(farthest, distance));
        }

        return new(unlike, kept.Pixels.Length, sum / (float)kept.Pixels.Length, farthest);
    }

    /// <summary>
    /// The kept picture, dim and grey, with the pixels that are unlike in red, the brighter the farther, and those that
    /// differ by no more than the nearness in blue.
    /// </summary>
    public static Texture Map(Texture kept, Texture drawn, int near)
    {
        var map = new Texture(kept.Width, kept.Height);
        for (var i = 0; i < map.Pixels.Length; i++)
        {
            var distance = Distance(kept.Pixels[i], drawn.Pixels[i]);
            var color = Color.Unpack(kept.Pixels[i]);
            var grey = (color.R + color.G + color.B) / 9;
            map.Pixels[i] = (distance > near ? new Color(0.5f + distance / 510f, 0, 0)
                : distance > 0 ? new Color(0, 0, 0.6f)
                : new Color(grey, grey, grey)).Packed;
        }

        return map;
    }
}

/// <summary>When a drawn picture still counts as its kept one.</summary>
/// <param name="Near">The distance up to which a pixel counts as the same.</param>
/// <param name="Share">The share of pixels that may be unlike.</param>
/// <param name="Average">The largest mean distance over all pixels.</param>
internal sealed record Tolerance(int Near, float Share, float Average)
{
    public bool Allows(Likeness likeness) => likeness.Share <= Share && likeness.Average <= Average;
}
