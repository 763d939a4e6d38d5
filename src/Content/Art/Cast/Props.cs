using static Hearthmarch.Content.Art.Cast.Tones;

namespace Hearthmarch.Content.Art.Cast;

/// <summary>The things that figures carry, drop and shoot.</summary>
internal static class Props
{
    private static readonly Color Oak = Color.Hex(0xB5652B);
    private static readonly Color Sackcloth = Color.Hex(0xD9A662);

    /// <summary>One unit wide, standing on its origin, with its lock towards -z and the camera.</summary>
    public static Mesh Chest { get; } = BuildChest();

    /// <summary>About one unit tall, standing on its origin, with its emblem towards -z and the camera.</summary>
    public static Mesh GoldBag { get; } = BuildGoldBag();

    /// <summary>One unit long round its origin, flying towards +z.</summary>
    public static Mesh Arrow { get; } = BuildArrow();

    private static Mesh BuildChest()
    {
        Vector2[] side = [new(-0.3f, 0), new(-0.35f, 0.46f), new(-0.3f, 0.64f), new(-0.13f, 0.75f), new(0.13f, 0.75f), new(0.3f, 0.64f), new(0.35f, 0.46f), new(0.3f, 0)];
        var hoop = Array.ConvertAll(side, corner => corner * new Vector2(1.09f, 1.04f));
        return new MeshBuilder()
            .Slab(Oak, side, thickness: 1, turn: new(0, 90, 0))
            .BothSides(mesh => mesh.Slab(Palette.Gold, hoop, thickness: 0.14f, at: new(0.34f, 0, 0), turn: new(0, 90, 0)))
            .Box(Palette.DarkWood, new(1.03f, 0.06f, 0.72f), at: new(0, 0.43f, 0))
            .Placed(Lock, at: new(0, 0.42f, -0.36f), turn: new(0, 180, 0))
            .Build();

        static void Lock(MeshBuilder mesh) => mesh
            .Box(Palette.Gold, new(0.24f, 0.28f, 0.1f))
            .Spot(Palette.Ink, new(0, 0, 0.056f), 0.09f, 0.16f, sides: 4);
    }

    private static Mesh BuildGoldBag()
    {
        var mesh = new MeshBuilder()
            .Stack(
                (Sackcloth, 0.34f, 0),
                (Sackcloth, 0.5f, 0.18f),
                (Sackcloth, 0.44f, 0.54f),
                (Sackcloth, 0.2f, 0.74f),
                (Palette.Theirs, 0.2f, 0.83f),
                (Sackcloth, 0.35f, 0.98f),
                (Palette.Gold, 0.2f, 1.04f))
            .Placed(emblem => emblem.Add(Coin(), scale: new(1.15f)), at: new(0, 0.36f, -0.43f), turn: new(-81, 0, 0));
        return mesh
            .Add(Coin(), at: new(0.06f, 1.1f, -0.02f), turn: new(-35, 25, 0))
            .Add(Coin(), at: new(0.56f, 0, -0.36f))
            .Add(Coin(), at: new(0.48f, 0.08f, -0.42f), turn: new(-12, 0, -10))
            .Add(Coin(), at: new(-0.5f, 0, -0.46f))
            .Build();

        static Mesh Coin() => new MeshBuilder()
            .Shining(coin => coin.Cylinder(Palette.Gold, 0.17f, 0.06f).Face(OldGold, Shapes.Circle(0.1f, 0.066f, 4)), glow: 0.3f)
            .Build();
    }

    private static Mesh BuildArrow() => new MeshBuilder()
        .Rod(Ivory, new(0, 0, -0.5f), new(0, 0, 0.3f), 0.035f, sides: 3)
        .Rod(Soot, new(0, 0, 0.26f), new(0, 0, 0.52f), 0.1f, endRadius: 0)
        .Placed(Fletching, turn: new(0, 0, 35))
        .Placed(Fletching, turn: new(0, 0, -35))
        .Build();

    private static void Fletching(MeshBuilder mesh) =>
        mesh.Sheet(Palette.Theirs, new(0, 0, -0.14f), new(0.15f, 0, -0.5f), new(-0.15f, 0, -0.5f));
}
