/*
 * Packs layer numbers into the bits of one int, so a membership test is a single mask.
 */
namespace Hearthmarch.Engine.Scenes;

/// <summary>A set of the 32 layers, one bit each.</summary>
public readonly record struct LayerMask(int Value)
{
    public static LayerMask Everything => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var value = 0;
        foreach (var layer in layers)
        {
            value |= 1 << layer;
        }

        return new(value);
    }

    /// <summary>
    /// Layer 2 tests the bit worth 4. C# uses only the low five bits of the shift count, so 32
    /// would mean layer 0.
    /// </summary>
    public bool Has(int layer) => (Value & 1 << layer) != 0;
}
