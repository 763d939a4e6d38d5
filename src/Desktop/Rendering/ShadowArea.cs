using Hearthmarch.Desktop.Gl;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>
/// The piece of ground that a shadow map covers. Its corner lies on a whole texel of a grid that is fixed to the world,
/// so shadows keep their exact shape while the camera travels.
/// </summary>
/// <param name="Slant">How far along the ground a shadow falls for each unit of its caster's height.</param>
/// <param name="Texel">The width of a texel in units.</param>
/// <param name="X">The corner of least x and z, in texels; likewise <paramref name="Z"/>.</param>
internal readonly record struct ShadowArea(Vector2 Slant, float Texel, int X, int Z, PixelSize Size)
{
    /// <summary>The heights that a map tells apart. Some lie below the ground, for the sake of banks and water.</summary>
    public const float Lowest = -2;
    public const float HeightRange = 24;

    /// <summary>Takes a point to its shadow's place on the map (x and y, -1 to 1) and its height (z, 0 to 1).</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var scale = new Vector2(2) / (Size.Vector * Texel);
            var (slant, offset) = (Slant * scale, -Vector2.One - new Vector2(X, Z) * Texel * scale);
            return new(
                scale.X, 0, 0, 0,
                slant.X, slant.Y, 1 / HeightRange, 0,
                0, scale.Y, 0, 0,
                offset.X, offset.Y, -Lowest / HeightRange, 1);
        }
    }

    /// <summary>The area for all that a camera sees, at most so many texels long.</summary>
    /// <param name="before">The last frame's area. Its texel is kept while it suits, since changing it shows.</param>
    public static ShadowArea Covering(Camera camera, Vector3 towardsSun, int texels, in ShadowArea before)
    {
        const float Slack = 1.06f;
        const float MostWaste = 1.4f;
        var slant = -towardsSun.XZ() / towardsSun.Y;
        var (min, max) = Footprint(camera, slant);
        var extent = max - min;
        var room = before.Size.Vector * before.Texel;
        var suits = Vector2.LessThanOrEqualAll(extent, room) && Vector2.GreaterThanAll(extent * MostWaste, room)
            && Math.Max(before.Size.Width, before.Size.Height) == texels;
        var texel = suits ? before.Texel : MathF.Max(extent.X, extent.Y) * Slack / texels;
        var size = suits ? before.Size : PixelSize.Of(extent * Slack / texel);
        var corner = (min + max) / (2 * texel) - size.Vector / 2;
        return new(slant, texel, Scalar.Round(corner.X), Scalar.Round(corner.Y), size);
    }

    public ShadowArea Widened(int texels) =>
        this with { X = X - texels, Z = Z - texels, Size = new(Size.Width + 2 * texels, Size.Height + 2 * texels) };

    public bool Contains(in ShadowArea other) =>
        other.Slant == Slant && other.Texel == Texel && other.X >= X && other.Z >= Z
        && other.X + other.Size.Width <= X + Size.Width && other.Z + other.Size.Height <= Z + Size.Height;

    /// <summary>Where the shadows fall of all that is in view between the ground and the height of a roof.</summary>
    private static (Vector2 Min, Vector2 Max) Footprint(Camera camera, Vector2 slant)
    {
        const float RoofHeight = 6;
        const float LeastDescent = 0.2f;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            var ray = camera.ScreenPointToRay(corner * camera.PixelSize);
            var reach = MathF.Max(MathF.Abs(ray.Origin.Y), camera.Near) / MathF.Max(-ray.Direction.Y, LeastDescent);
            foreach (var distance in (ReadOnlySpan<float>)[reach, reach * Scalar.Clamp01(1 - RoofHeight / ray.Origin.Y)])
            {
                var point = ray.Origin + ray.Direction * distance;
                var shadow = point.XZ() + slant * point.Y;
                (min, max) = (Vector2.Min(min, shadow), Vector2.Max(max, shadow));
            }
        }

        return (min, max);
    }
}
