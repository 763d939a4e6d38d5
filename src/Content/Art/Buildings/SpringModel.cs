/*
 * Builds a fountain as three meshes: stonework that varies with the land's colours, and water and
 * jets that are static and shared by all the springs. The shared radii and levels hold the three
 * together, so a change to one of them moves stone and water alike. Meshes are built on first
 * read, after the static colours they use have been set.
 */
using static Hearthmarch.Content.Art.Buildings.BuildingColors;
using static Hearthmarch.Content.Art.Buildings.Surfaces;

namespace Hearthmarch.Content.Art.Buildings;

/// <summary>A healing fountain of two bowls, in the stone and among the plants of its land.</summary>
internal sealed class SpringModel(Color stone, Color rock, Color cover, Color leaves, Color blooms)
{
    public const float Radius = 2.2f;
    public const float Height = 2.35f;

    public static readonly SpringModel Meadow = new(Limestone, Granite, Moss, Leaf, Blossom);
    public static readonly SpringModel Highlands = new(Granite, Slate, Moss, Color.Hex(0x6F8F4A), Color.Hex(0xC487F0));
    public static readonly SpringModel Snow = new(Color.Hex(0xC3D4EA), Slate, Linen, Color.Hex(0xDDEBF7), Crimson);

    /// <summary>
    /// Kerb, pools and lower bowl share this count, so their corners line up.
    /// </summary>
    private const int Sides = 12;
    private const int Spouts = 6;
    private const float WaterLevel = 0.42f;
    private const float BowlRadius = 1.05f;
    private const float BowlLevel = 1.45f;

    private static readonly Color Deep = Color.Hex(0x25B5D8);
    private static readonly Color Shallow = Color.Hex(0x7CEBE0);

    public static Mesh Water => field ??= BuildWater();

    /// <summary>The jets that fall from the bowl, to be drawn translucent.</summary>
    public static Mesh Jets => field ??= BuildJets();

    public Mesh Stonework => field ??= BuildStonework();

    private static Mesh BuildWater()
    {
        var mesh = new MeshBuilder();
        // The pool reaches 1.9, under kerb stones whose inner faces are at about 1.73, which hides
        // its edge. The upper pool stops 0.1 inside the bowl's rim.
        Pool(Radius - 0.3f, WaterLevel);
        Pool(BowlRadius - 0.1f, BowlLevel + 0.02f);
        return mesh.Build();

        void Pool(float radius, float y)
        {
            var rim = Shapes.Circle(radius, y, Sides);
            // The sway grows from 0 in the middle to 0.35 at the rim, whatever the radius.
            using var foam = mesh.Swaying(point => point.Flat().Length() / radius * 0.35f);
            for (var i = 0; i < Sides; i++)
            {
                // A fan of triangles rather than one flat face, because the deep colour needs a
                // corner in the middle.
                mesh.Face([Shallow, Shallow, Deep], [rim[i], rim[(i + 1) % Sides], new(0, y, 0)]);
            }
        }
    }

    private static Mesh BuildJets()
    {
        // Lands between the bowl's rim at 1.05 and the pool's edge at 1.9, just above the water.
        var splash = new Vector3(0, WaterLevel + 0.03f, 1.52f);
        ReadOnlySpan<Vector3> arc = [new(0, BowlLevel + 0.04f, 0.9f), new(0, 1.42f, 1.2f), new(0, 1.05f, 1.42f), splash];
        var mesh = new MeshBuilder();
        // The sway is close to 0 at the bowl and grows to 0.05 at the splash, so a jet stays fixed
        // where it leaves the stone.
        using var tremble = mesh.Swaying(point => (BowlLevel - point.Y) * 0.05f);
        for (var spout = 0; spout < Spouts; spout++)
        {
            // The half step puts the jets at 30, 90, 150 degrees and so on, so none falls straight
            // towards the front.
            using var turn = mesh.Place(turn: new(0, (spout + 0.5f) * 360 / Spouts, 0));
            for (var i = 1; i < arc.Length; i++)
            {
                // Each length is whiter than the one above it, by shares of 0.22, 0.44 and 0.66.
                mesh.Rod(Shallow.Towards(Color.White, i * 0.22f).WithAlpha(0.8f), arc[i - 1], arc[i], 0.11f, sides: 3);
            }

            mesh.Ring(Color.White.WithAlpha(0.7f), 0, 0.26f, splash, sides: 6);
        }

        return mesh.Build();
    }

    private Mesh BuildStonework()
    {
        var mesh = new MeshBuilder();
        foreach (var spot in Shapes.Circle(Radius - 0.25f, 0, Sides))
        {
            // Neighbouring stones are about 1.01 apart and 1.08 long, so they overlap and close
            // the ring. Their tops, between 0.56 and 0.64, stay above the water at 0.42.
            mesh.Block(stone.Weathered(spot), new(1.08f, 0.6f + 0.04f * Grain(spot), 0.44f), spot, spot.Yaw());
        }

        // The foot starts at 0.3, below the water level, so its lower end stays hidden.
        mesh.Lathe(stone, [(0.6f, 0.3f), (0.3f, 0.8f), (0.4f, 1.05f), (BowlRadius, 1.3f), (BowlRadius, BowlLevel)], Sides);
        mesh.Lathe(stone, [(0.26f, BowlLevel), (0.15f, 1.9f), (0.42f, 2.2f), (0.42f, Height)]);
        // This top water belongs to the stonework, so it neither sways nor is shared.
        mesh.Face(Shallow, Shapes.Circle(0.33f, Height + 0.01f, 8));
        mesh.Boulder(rock, new(1.7f, 1.9f, 1.4f), new(-1.9f, 0, 2.1f), cover);
        mesh.Boulder(rock, new(1.3f, 1, 1.2f), new(-2.7f, 0, 1), cover);
        mesh.Boulder(rock, new(1.5f, 1.4f, 1.3f), new(2.2f, 0, 1.8f), cover);
        mesh.Bush(new(2.65f, 0, 0.5f), 1.1f, blooms, leaves).Bush(new(-2.45f, 0, -0.7f), 0.85f, blooms, leaves);
        mesh.Bush(new(0.4f, 0, 2.6f), 1.2f, blooms, leaves).Bush(new(2.15f, 0, -1.3f), 0.65f, blooms, leaves);
        return mesh.BuildFront();
    }
}
