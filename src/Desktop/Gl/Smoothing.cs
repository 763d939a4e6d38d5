using System.Globalization;
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Gl;

/// <summary>
/// How the main view's edges are smoothed: with several samples a pixel, or with one and the edge filter afterwards.
/// </summary>
/// <param name="Samples">A pixel's samples in the main view.</param>
/// <param name="Asked">The samples asked for, by the driver's name or by <see cref="Setting"/>.</param>
/// <param name="Offered">The counts the driver offers for the view's formats, most first, down to one.</param>
/// <param name="Warning">What was wrong with the setting, if anything.</param>
internal sealed record Smoothing(int Samples, int Asked, IReadOnlyList<int> Offered, string? Warning = null)
{
    /// <summary>For trying a driver: asks for so many samples a pixel, whatever the driver is.</summary>
    public const string Setting = "HEARTHMARCH_SAMPLES";

    /// <summary>What a graphics card is asked for. Pictures drawn for textures always ask for this.</summary>
    public const int Usual = 4;

    private static readonly int[] Choices = [1, 2, 4, 8];

    public bool IsFiltered => Samples == 1;

    /// <summary>The most samples a pixel, up to those asked for, that the driver offers.</summary>
    public int Clamp(int asked) => Offered.FirstOrDefault(count => count <= asked, 1);

    /// <summary>Asks the driver, and the environment, how this machine draws best.</summary>
    public static Smoothing For(GL gl) => Choose(
        gl.GetStringS(StringName.Renderer),
        Environment.GetEnvironmentVariable(Setting),
        OfferedBy(gl),
        samples => SmoothSurface.CanBeMade(gl, samples));

    /// <param name="setting">The value of <see cref="Setting"/>, if there is one.</param>
    /// <param name="canBeMade">Whether a surface of so many samples a pixel can be made after all.</param>
    public static Smoothing Choose(string renderer, string? setting, IReadOnlyList<int> offered, Func<int, bool> canBeMade)
    {
        var (asked, warning) = (ByName(renderer), (string?)null);
        if (int.TryParse(setting, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && Choices.Contains(count))
        {
            asked = count;
        }
        else if (!string.IsNullOrEmpty(setting))
        {
            warning = $"{Setting}={setting} is ignored: it asks for 1, 2, 4 or 8 samples a pixel.";
        }

        var smoothing = new Smoothing(1, asked, offered, warning);
        var samples = smoothing.Clamp(asked);
        return samples > 1 && canBeMade(samples) ? smoothing with { Samples = samples } : smoothing;
    }

    /// <summary>Says so for the log; where the driver offered fewer samples than were asked for, it says both.</summary>
    public override string ToString()
    {
        var how = IsFiltered ? "1 sample a pixel and the edge filter" : $"{Samples} samples a pixel";
        return Samples < Asked ? $"{how} ({Asked} asked for)" : how;
    }

    /// <summary>
    /// On a machine with no graphics card, several samples a pixel cost about a quarter of the frame, and one sample with the
    /// edge filter looks as well.
    /// </summary>
    private static int ByName(string renderer) => SoftwareDriver.IsNamed(renderer) ? 1 : Usual;

    private static int[] OfferedBy(GL gl)
    {
        var largest = gl.GetInteger(GLEnum.MaxSamples);
        IEnumerable<int> offered = Enumerable.Range(1, Math.Max(largest, 1)).Reverse();
        if (CanSayPerFormat(gl))
        {
            var (color, depth) = (OffersFor(gl, SmoothSurface.ColorFormat), OffersFor(gl, SmoothSurface.DepthFormat));
            offered = offered.Where(count => count == 1 || (color.Contains(count) && depth.Contains(count)));
        }

        return [.. offered];
    }

    private static bool CanSayPerFormat(GL gl)
    {
        var version = 10 * gl.GetInteger(GetPName.MajorVersion) + gl.GetInteger(GetPName.MinorVersion);
        return version >= 42 || Enumerable.Range(0, gl.GetInteger(GetPName.NumExtensions))
            .Any(index => gl.GetStringS(StringName.Extensions, (uint)index) == "GL_ARB_internalformat_query");
    }

    private static int[] OffersFor(GL gl, InternalFormat format)
    {
        gl.GetInternalformat(GLEnum.Renderbuffer, (GLEnum)format, GLEnum.NumSampleCounts, 1, out int count);
        var counts = new int[Math.Max(count, 0)];
        gl.GetInternalformat(GLEnum.Renderbuffer, (GLEnum)format, GLEnum.Samples, (uint)counts.Length, counts);
        return counts;
    }
}
