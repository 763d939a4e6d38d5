namespace Hearthmarch.Game.Foundation;

internal static class LayerMaskExtensions
{
    public static bool Contains(this LayerMask layerMask, int layer) => layerMask.Has(layer);

    /// <summary>The highest layer of a positive mask; -1 for any other.</summary>
    public static int LayerMaskToLayer(this LayerMask layerMask) => layerMask.Value > 0 ? int.Log2(layerMask.Value) : -1;
}
