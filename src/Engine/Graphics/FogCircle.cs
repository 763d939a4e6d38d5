namespace Hearthmarch.Engine.Graphics;

/// <summary>A disc of fog, as wide as its object's scale, with a clear circle round its middle.</summary>
public sealed class FogCircle : Component
{
    /// <summary>The material's property that holds the clear circle's share of the disc's radius.</summary>
    public const string ClearShare = "ClearShare";

    public required Material Material { get; init; }

    public float ClearRadius => Material.GetFloat(ClearShare) * Owner.LocalScale.X / 2;
}
