namespace Hearthmarch.Content.Realm.Land;

/// <summary>A place's share in two neighbouring biomes.</summary>
internal readonly record struct BiomeBlend(Biome Inner, Biome Outer, float OuterShare)
{
    public Biome Prevailing => Pick(0.5f);

    public Color Mix(Func<Biome, Color> color) => color(Inner).Towards(color(Outer), OuterShare);

    public float Mix(Func<Biome, float> value) => float.Lerp(value(Inner), value(Outer), OuterShare);

    /// <param name="roll">From 0 to 1.</param>
    public Biome Pick(float roll) => roll < OuterShare ? Outer : Inner;
}
