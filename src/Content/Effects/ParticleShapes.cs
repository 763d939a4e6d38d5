using static Hearthmarch.Content.Effects.EffectColors;

namespace Hearthmarch.Content.Effects;

/// <summary>The meshes of particles: mostly white, so that emitters can colour them, and about 1 from middle to edge.</summary>
internal static class ParticleShapes
{
    private static readonly Color Solid = Color.White;
    private static readonly Color Faded = Color.White.WithAlpha(0);

    /// <summary>Mostly lit by itself, so that its shaded side stays airy.</summary>
    public static readonly Mesh Puff = Shining(0.7f, mesh => mesh.Ball(Solid, Vector3.One, sides: 6, bands: 4));
    public static readonly Mesh Blaze = Shining(0.85f, mesh => mesh.Ball(Solid, Vector3.One, sides: 5, bands: 3));
    public static readonly Mesh Chip = Shining(0.2f, mesh => mesh.Ball(Solid, new(1, 0.7f, 0.8f), sides: 3, bands: 2));
    public static readonly Mesh Spike = Shining(0.3f, mesh => mesh.Cone(Solid, 0.45f, 1, turn: new(12, 0, 0), sides: 4));
    public static readonly Mesh Coin = Shining(0.6f, mesh => mesh.Cylinder(Solid, 1, 0.3f, sides: 6));
    public static readonly Mesh Paper = Shining(0.8f, mesh =>
        mesh.Sheet(Solid, new(-1, 0.6f, 0), new(1, 0.6f, 0), new(1, -0.6f, 0), new(-1, -0.6f, 0)));

    public static readonly Mesh Shard = Shining(1, mesh =>
        mesh.Face(Solid, new(0, 1, 0), new(1, 0.4f, 0), new(0, -1, 0), new(-1, 0.4f, 0)));

    /// <summary>In its own colours: without the dark edge, green would be lost on grass.</summary>
    public static readonly Mesh Cross = Shining(1, mesh =>
    {
        Plus(mesh, Leaf, arm: 1, width: 0.48f);
        Plus(mesh, Mint, arm: 0.78f, width: 0.26f);
    });

    public static readonly Mesh Flake = Fan(corners: 6, waist: 1, Frost);
    public static readonly Mesh Dot = Fan(corners: 6, waist: 1, Solid);
    public static readonly Mesh Twinkle = Fan(corners: 8, waist: 0.3f, Solid);
    public static readonly Mesh Bang = Fan(corners: 12, waist: 0.42f, Solid);
    public static readonly Mesh Halo = Fan(corners: 10, waist: 1, Faded);

    /// <summary>Lies on the ground, crisp outside and fading inwards.</summary>
    public static readonly Mesh Ripple = Rings(sides: 28, (1, Solid), (0.92f, Solid), (0.68f, Faded));
    public static readonly Mesh Stain = Rings(sides: 10, (1, Faded), (0.55f, Solid), (0, Solid));

    /// <summary>A shaft of light in x and y that stands on its origin and fades towards its sides and its top.</summary>
    public static readonly Mesh Beam = Shining(1, mesh =>
    {
        Vector3 foot = new(0, 0.06f, 0), top = new(0, 1, 0), left = new(-1, 0.06f, 0), right = new(1, 0.06f, 0);
        mesh.Face([Solid, Faded, Faded, Faded, Faded], [foot, left, top + left, top + right, right]);
        mesh.Face([Solid, Faded, Faded, Faded, Faded], [foot, right, new(0.6f, -0.07f, 0), new(-0.6f, -0.07f, 0), left]);
    });

    /// <summary>A forked zigzag in x and y that comes down to the origin from a height of 1, where it fades out.</summary>
    /// <param name="seed">The same seed gives the same course at any width.</param>
    public static Mesh Bolt(int seed, float width) => Shining(1, mesh =>
    {
        var trunk = Zigzag(Vector3.Zero, Vector3.UnitY, bends: 9, seed);
        Ribbon(mesh, trunk, width * 0.55f, width * 1.3f);
        Ribbon(mesh, Zigzag(new(-0.2f, 0.12f, 0), trunk[4], bends: 4, seed + 1), 0, width * 0.6f);
        Ribbon(mesh, Zigzag(new(0.22f, 0.3f, 0), trunk[5], bends: 4, seed + 2), 0, width * 0.6f);
    });

    private static void Plus(MeshBuilder mesh, Color color, float arm, float width) => mesh
        .Face(color, new(-arm, width, 0), new(arm, width, 0), new(arm, -width, 0), new(-arm, -width, 0))
        .Face(color, new(-width, arm, 0), new(width, arm, 0), new(width, -arm, 0), new(-width, -arm, 0));

    private static Vector3[] Zigzag(Vector3 from, Vector3 to, int bends, int seed) =>
    [
        .. Enumerable.Range(0, bends + 1).Select(i => Vector3.Lerp(from, to, i / (float)bends)
            + Vector3.UnitX * (i % bends == 0 ? 0 : ((i + seed) % 2 - 0.5f) * (0.03f + 0.1f * Noise.Hash(seed, i)))),
    ];

    private static void Ribbon(MeshBuilder mesh, Vector3[] course, float firstWidth, float lastWidth)
    {
        for (var i = 1; i < course.Length; i++)
        {
            var (from, to, end) = (course[i - 1], course[i], course[i].Y < 1 ? Solid : Faded);
            mesh.Face([Solid, end, end, Solid], [from - Side(i - 1), to - Side(i), to + Side(i), from + Side(i - 1)]);
        }

        Vector3 Side(int i) => Vector3.UnitX * float.Lerp(firstWidth, lastWidth, i / (course.Length - 1f));
    }

    /// <summary>A disc in x and y; a star when every other corner is drawn in to the waist.</summary>
    private static Mesh Fan(int corners, float waist, Color rim) => Shining(1, mesh =>
    {
        for (var i = 0; i < corners; i++)
        {
            mesh.Face([Solid, rim, rim], [Vector3.Zero, Corner(i), Corner(i + 1)]);
        }

        Vector3 Corner(int i)
        {
            var (sin, cos) = float.SinCosPi(2f * i / corners);
            return new Vector3(sin, cos, 0) * (i % 2 == 0 ? 1 : waist);
        }
    });

    /// <summary>Level bands between circles, from the outside in, whose colours blend from each to the next.</summary>
    private static Mesh Rings(int sides, params (float Radius, Color Color)[] circles) => Shining(1, mesh =>
    {
        foreach (var (outer, inner) in circles.Zip(circles.Skip(1)))
        {
            mesh.Blend(outer.Color, inner.Color, Shapes.Circle(outer.Radius, 0, sides), Shapes.Circle(inner.Radius, 0, sides));
        }
    });

    private static Mesh Shining(float glow, Action<MeshBuilder> build)
    {
        var mesh = new MeshBuilder();
        using var shine = mesh.Glowing(glow);
        build(mesh);
        return mesh.Build();
    }
}
