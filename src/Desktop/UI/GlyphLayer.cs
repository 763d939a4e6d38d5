namespace Hearthmarch.Desktop.UI;

internal enum GlyphLayer
{
    Plain,

    /// <summary>The thickened letter that goes inside a rim.</summary>
    Heavy,

    Rim,
}
