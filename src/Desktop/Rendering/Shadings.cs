namespace Hearthmarch.Desktop.Rendering;

internal static class Shadings
{
    public static bool Blends(this Shading shading) => shading is Shading.Translucent or Shading.Additive or Shading.Silhouette;

    /// <summary>
    /// Lower passes are drawn first. The ground leads, with its few triangles and many pixels: they are being filled while the
    /// models' many triangles are set up.
    /// </summary>
    public static int Pass(this Shading shading) => shading == Shading.Ground ? -1 : (int)shading;
}
