/*
 * Builds the meshes of the chest, the gold bag and the arrow once, while the type is initialised,
 * and hands out the same mesh on each read. Each Build method chains calls on a new MeshBuilder,
 * and Placed runs the smaller pieces, such as Lock, Coin and Fletching, in a frame of their own.
 * Marks face +z and coins face up, so those pieces are turned to show towards the camera.
 */
using static Hearthmarch.Content.Art.Cast.FigureColors;

namespace Hearthmarch.Content.Art.Cast;

/// <summary>The things that figures carry, drop and shoot.</summary>
internal static class Props
{
    /// <summary>
    /// The colours have to stay above the mesh properties, whose initialisers use them at once.
    /// </summary>
    private static readonly Color Oak = Color.Hex(0xB5652B);
    private static readonly Color Sackcloth = Color.Hex(0xC98B4B);

    /// <summary>One unit wide, standing on its origin, with its lock towards -z and the camera.</summary>
    public static Mesh Chest { get; } = BuildChest();

    /// <summary>About one unit tall, standing on its origin, with its emblem towards -z and the camera.</summary>
    public static Mesh GoldBag { get; } = BuildGoldBag();

    /// <summary>One unit long round its origin, flying towards +z.</summary>
    public static Mesh Arrow { get; } = BuildArrow();

    private static Mesh BuildChest()
    {
        Vector2[] side =
        [
            new(-0.3f, 0), new(-0.35f, 0.46f), new(-0.3f, 0.64f), new(-0.13f, 0.75f),
            new(0.13f, 0.75f), new(0.3f, 0.64f), new(0.35f, 0.46f), new(0.3f, 0),
        ];
        // Scaling from the origin leaves the feet at height 0 while the hoop stands proud
        // elsewhere: the widest corner goes from 0.35 to 0.38 and the top from 0.75 to 0.78.
        var hoop = Array.ConvertAll(side, corner => corner * new Vector2(1.09f, 1.04f));
        return new MeshBuilder()
            .Slab(Oak, side, thickness: 1, turn: new(0, 90, 0))
            .BothSides(mesh => mesh.Slab(Palette.Gold, hoop, thickness: 0.14f, at: new(0.34f, 0, 0), turn: new(0, 90, 0)))
            .Box(Palette.DarkWood, new(1.03f, 0.06f, 0.72f), at: new(0, 0.43f, 0))
            .Placed(Lock, at: new(0, 0.42f, -0.36f), turn: new(0, 180, 0))
            .Build();

        // The keyhole lies at 0.056, just ahead of the box's front at half of 0.1. It faces +z,
        // hence the half turn where the lock is placed.
        static void Lock(MeshBuilder mesh) => mesh
            .Box(Palette.Gold, new(0.24f, 0.28f, 0.1f))
            .Spot(Palette.Ink, new(0, 0, 0.056f), 0.09f, 0.16f, sides: 4);
    }

    private static Mesh BuildGoldBag() => new MeshBuilder()
        .Lathe(Sackcloth, [(0.32f, 0), (0.53f, 0.16f), (0.55f, 0.4f), (0.42f, 0.66f), (0.18f, 0.84f)], sides: 10)
        .Lathe(Palette.Theirs, [(0.22f, 0.76f), (0.25f, 0.82f), (0.2f, 0.88f)])
        .Placed(Ruffle, at: new(0, 0.84f, 0.02f), turn: new(16, 0, 0))
        .Placed(Coin, at: new(0, 0.52f, -0.45f), turn: new(-64, 0, 0), scale: new(1.3f))
        .Placed(Coin, at: new(0.6f, 0, -0.4f))
        .Placed(Coin, at: new(0.5f, 0.08f, -0.5f), turn: new(-16, 0, -12))
        .Placed(Coin, at: new(-0.54f, 0, -0.48f))
        .Build();

    /// <summary>The gathered mouth of a bag, with gold peeping out.</summary>
    private static void Ruffle(MeshBuilder mesh)
    {
        // The factor scales the whole corner, height included: even corners stay at radius 0.34
        // and height 0.26, odd ones drop to about 0.24 and 0.19. The count must be even for the
        // zigzag to close, and the same in the circles it is banded to.
        Vector3[] frill = [.. Shapes.Circle(0.34f, 0.26f, 10).Select((corner, i) => corner * (i % 2 == 0 ? 1 : 0.72f))];
        mesh.Band(Sackcloth, Shapes.Circle(0.15f, 0, 10), frill)
            .Band(Sackcloth.Shaded(0.8f), frill, Shapes.Circle(0, 0.06f, 10))
            .Placed(Coin, at: new(0.02f, 0.24f, 0), turn: new(-48, 20, 0));
    }

    private static void Coin(MeshBuilder mesh)
    {
        // The glow lasts until the method returns, so it covers this coin and nothing built after
        // it.
        using var gleam = mesh.Glowing(0.3f);
        mesh.Cylinder(Palette.Gold, 0.17f, 0.06f).Face(OldGold, Shapes.Circle(0.11f, 0.066f, 8));
    }

    /// <summary>
    /// The head starts at 0.26, before the shaft ends at 0.3, which hides the joint.
    /// </summary>
    private static Mesh BuildArrow() => new MeshBuilder()
        .Rod(Ivory, new(0, 0, -0.5f), new(0, 0, 0.3f), 0.035f, sides: 3)
        .Rod(Soot, new(0, 0, 0.26f), new(0, 0, 0.52f), 0.1f, endRadius: 0)
        .Placed(Fletching, turn: new(0, 0, 35))
        .Placed(Fletching, turn: new(0, 0, -35))
        .Build();

    /// <summary>
    /// One flat triangle spans both sides of the shaft, so the two copies rolled by 35 and -35
    /// degrees cross and show four vanes.
    /// </summary>
    private static void Fletching(MeshBuilder mesh) =>
        mesh.Sheet(Palette.Theirs, new(0, 0, -0.14f), new(0.15f, 0, -0.5f), new(-0.15f, 0, -0.5f));
}
