/*
 * Gives DrawList.Add a shading and a colour to multiply into the tint, and keeps floats by name
 * for code such as FogCircle, which reads its clear share here.
 */
namespace Hearthmarch.Engine.Graphics;

/// <summary>How a mesh is shaded. The shared ones below are never changed.</summary>
public sealed class Material(string name, Shading shading = Shading.Lit)
{
    public static readonly Material Lit = new("Lit");
    public static readonly Material Ground = new("Ground", Shading.Ground);
    public static readonly Material Water = new("Water", Shading.Water);
    public static readonly Material Lava = new("Lava", Shading.Lava);
    public static readonly Material Translucent = new("Translucent", Shading.Translucent);
    public static readonly Material Additive = new("Additive", Shading.Additive);
    public static readonly Material Silhouette = new("Silhouette", Shading.Silhouette);

    private readonly Dictionary<string, float> _floats = [];

    public string Name { get; } = name;

    public Shading Shading { get; } = shading;

    /// <summary>Multiplies the colours of the mesh.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>
    /// A property that was never set reads as 0, which makes a FogCircle's clear radius 0.
    /// </summary>
    public float GetFloat(string property) => _floats.GetValueOrDefault(property);

    /// <summary>
    /// Everything that holds this instance sees the new value, so differing values need separate
    /// materials.
    /// </summary>
    public void SetFloat(string property, float value) => _floats[property] = value;
}
