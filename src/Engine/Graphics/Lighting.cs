namespace Hearthmarch.Engine.Graphics;

/// <summary>The sun and the sky of a world. Without one, the defaults below hold.</summary>
public sealed class Lighting : Component
{
    public Vector3 TowardsSun { get; init; } = Vector3.Normalize(new(-0.48f, 0.79f, -0.39f));

    public Color Sun { get; init; } = new(0.56f, 0.46f, 0.24f);

    /// <summary>The light on faces that look up.</summary>
    public Color SkyAbove { get; init; } = new(0.62f, 0.69f, 0.84f);

    /// <summary>The light on faces that look down.</summary>
    public Color SkyBelow { get; init; } = new(0.50f, 0.48f, 0.60f);

    /// <summary>A warm light from the viewer's side, without which upright faces would be the dullest in sight.</summary>
    public Color Fill { get; init; } = new(0.15f, 0.13f, 0.07f);
}
