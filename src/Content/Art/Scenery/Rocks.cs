/*
 * Draws stones, crystals, lava and mountains as static Decor values whose lambdas fill a
 * MeshBuilder. Private methods such as Boulders, Crystals and Mountain turn colours and sizes into
 * variants, and Vent and Volcano share Crater. Glow scopes are opened after the plain rock has
 * been drawn, because they cover what follows them. The shared colours come from SceneryColors.
 */
using static Hearthmarch.Content.Art.Scenery.SceneryColors;

namespace Hearthmarch.Content.Art.Scenery;

/// <summary>Stones, crystals and mountains.</summary>
internal static class Rocks
{
    public static readonly Decor Boulder = Boulders(Granite, Granite.Shaded(1.1f));
    public static readonly Decor MossyBoulder = Boulders(Color.Hex(0x838F9A), Color.Hex(0x69AE4E));
    public static readonly Decor Cinder = Boulders(Basalt, Basalt.Shaded(1.35f));
    public static readonly Decor SnowyBoulder = Boulders(Slate.Shaded(0.85f), Snow.Towards(Ice, 0.15f));
    public static readonly Decor Pebbles = Gravel(Granite);
    public static readonly Decor Clinker = Gravel(Basalt);
    public static readonly Decor FrostPebbles = Gravel(Slate.Shaded(1.2f));
    public static readonly Decor IceCrystals = Crystals(Ice, size: 1);
    public static readonly Decor IceSpire = Crystals(Ice, size: 2);
    public static readonly Decor IceShards = Crystals(Ice, size: 0.3f);
    public static readonly Decor FireCrystals = Crystals(Color.Hex(0xF5483B), size: 0.85f);
    public static readonly Decor EmberShards = Crystals(Lava, size: 0.33f);
    public static readonly Decor Tor = Mountain(Granite.Shaded(0.92f), Granite.Shaded(1.12f), radius: 2.6f, height: 4.2f);
    public static readonly Decor BlackPeak = Mountain(Basalt, Basalt.Shaded(1.4f), radius: 2.8f, height: 5.5f);
    public static readonly Decor Peak = Mountain(Slate, Snow, radius: 3.8f, height: 7.5f);

    public static readonly Decor Drift =
        new(0, mesh => mesh.Crag([(0.7f, 0, Snow.Towards(Ice, 0.2f)), (0, 0.22f, Snow)], 6, 0.3f));

    public static readonly Decor Crust = new(0, mesh => mesh.Hump(Basalt.Shaded(0.7f), Basalt, 0.65f, 0.2f));

    /// <summary>
    /// The prisms shrink as Spread moves them outwards: 2.3, 1.75, 1.2 and 0.65 high, with tops
    /// that darken a little each time.
    /// </summary>
    public static readonly Decor Columns = new(0.9f, mesh =>
    {
        for (var i = 0; i < 4; i++)
        {
            mesh.Prism(Basalt, Basalt.Shaded(1.7f - 0.1f * i), 0.52f, 2.3f - 0.55f * i, NaturalShapes.Spread(i, 4, 0.85f));
        }
    });

    /// <summary>
    /// The spikes start 0.2 below the origin because the ring at the foot stands square to the
    /// leaning axis. The last one leans about 24 degrees, which lifts one edge of its foot by up to
    /// 0.17, and that would show as a gap at ground level.
    /// </summary>
    public static readonly Decor Fangs = new(0.8f, mesh =>
    {
        var obsidian = Color.Hex(0x35294A);
        mesh.Stem(obsidian, new(0, -0.2f, 0), new(0.3f, 3.2f, 0.1f), 0.75f, 0, sides: 5);
        mesh.Stem(obsidian.Shaded(1.3f), new(-0.5f, -0.2f, -0.2f), new(-1.1f, 1.8f, -0.3f), 0.5f, 0);
        mesh.Stem(obsidian.Shaded(1.15f), new(0.5f, -0.2f, -0.3f), new(1.1f, 1.3f, -0.6f), 0.42f, 0);
    });

    public static readonly Decor Fissure = new(0, mesh =>
    {
        using var glow = mesh.Glowing();
        for (var i = 0; i < 3; i++)
        {
            // The arms point to 0, 134 and 286 degrees and shrink from 1.1 to 0.85 and 0.6. They
            // lie 0.01 up, just clear of the ground.
            using var arm = mesh.Place(new(0, 0.01f, 0), new(0, i * 125 + i * i * 9, 0), new(1.1f - 0.25f * i));
            Vector3 kink = new(0.25f, 0, 0.5f), bend = new(-0.05f, 0, 0.95f), wide = new(0.08f, 0, 0), slim = wide * 0.6f;
            mesh.Face([HotLava, Lava, Lava, HotLava], [-wide, kink - wide, kink + wide, wide]);
            // Starts from the same two kink points at which the face before it ended, so that the
            // crack has no seams. The next face does the same with the bend.
            mesh.Face(Lava, kink - wide, bend - slim, bend + slim, kink + wide);
            mesh.Face(Lava.Shaded(0.85f), bend - slim, new(0.2f, 0, 1.5f), bend + slim);
        }
    });

    public static readonly Decor Vent = new(0.8f, Crater) { SmokeHeight = 0.9f };

    /// <summary>
    /// Crater stretched to 4.2 across and 3.6 up, with streams of lava on its flank. SmokeHeight is
    /// set outside the lambda and so takes no part in that scale: the pool at 0.9 ends up at 3.24,
    /// close to the 3.3 given.
    /// </summary>
    public static readonly Decor Volcano = new(3.6f, mesh =>
    {
        using var size = mesh.Place(scale: new(4.2f, 3.6f, 4.2f));
        Crater(mesh);
        // Crater has closed its own glow by the time it returns, so the streams need one of their
        // own.
        using var glow = mesh.Glowing(0.6f);
        // The drape runs about 0.02 to 0.03 outside the crater's rings at 0.4 and 1, which keeps
        // it in front of the rock. Change the two profiles together.
        mesh.Drape(Lava, (0.65f, 0.4f), (0.38f, 1.02f), tongues: 9, notch: 0.75f);
    })
    { SmokeHeight = 3.3f };

    /// <summary>Flat stones trodden into a road.</summary>
    public static Decor Cobbles(Color color) => new(0, mesh => mesh
        .Disc(color, 0.26f, new(-0.15f, 0.008f, 0))
        .Disc(color, 0.16f, new(0.32f, 0.008f, 0.15f), sides: 4));

    private static Decor Boulders(Color side, Color top) => new(0.8f, mesh => mesh
        .Hump(side, top, 0.85f, 1, seed: 2)
        .Crag([(0.5f, 0, side), (0, 0.45f, side)], 5, 0.25f, seed: 3, new(0.85f, 0, -0.35f)));

    private static Decor Gravel(Color color) => new(0, mesh => mesh
        .Crag([(0.28f, 0, color), (0, 0.22f, color)], 5, 0.25f)
        .Crag([(0.17f, 0, color), (0, 0.15f, color)], 4, 0.25f, seed: 1, new(0.45f, 0, -0.2f)));

    private static Decor Crystals(Color color, float size) => new(0.7f * size, mesh =>
    {
        using var glow = mesh.Glowing(0.55f);
        // Sizes below 0.5 get two crystals and the rest four.
        for (var i = 0; i < (size < 0.5f ? 2 : 4); i++)
        {
            // The first crystal stands almost upright and the others lean by 34 degrees, each
            // smaller than the last. For size 2 the scales are 2, 1.7, 1.4 and 1.1.
            using var lean = mesh.Place(new(0, -0.1f, 0), new(i == 0 ? 5 : 34, i * 125, 0), new(size * (1 - 0.15f * i)));
            // Both bands use this one ring, so the shaft and the point meet exactly.
            var shoulder = Shapes.Circle(0.42f, 1.5f, 4);
            mesh.Band(color.Shaded(0.88f), Shapes.Circle(0.3f, 0, 4), shoulder);
            mesh.Band(color.Towards(Color.White, 0.25f), shoulder, Shapes.Circle(0, 2.2f, 4));
        }
    });

    private static Decor Mountain(Color rock, Color cap, float radius, float height) => new(radius, mesh =>
    {
        Summit(seed: 1);
        // Covers only the second call of Summit, which makes a lower peak beside the first. With a
        // height of 7.5 it reaches 0.6 * 7.5 - 0.6 = 3.9.
        using var shoulder = mesh.Place(new(radius * 0.6f, -0.6f, -radius * 0.25f), scale: new(0.6f));
        Summit(seed: 2);

        void Summit(int seed) => mesh.Crag(
            [
                (radius * 1.15f, -2, rock.Shaded(0.9f)),
                (radius * 0.75f, height * 0.25f, rock),
                (radius * 0.42f, height * 0.58f, cap),
                (0, height, cap),
            ],
            sides: 6,
            roughness: 0.2f,
            seed);
    });

    private static void Crater(MeshBuilder mesh)
    {
        var scorched = Color.Hex(0x8A3A30);
        var flank = Basalt.Shaded(1.3f);
        // The last ring is lower than the one before it, which folds the surface inwards to form
        // the mouth.
        mesh.Crag([(1.2f, -0.35f, Basalt), (0.62f, 0.4f, flank), (0.36f, 1, scorched), (0.22f, 0.8f, scorched)], 7, 0.05f);
        using var glow = mesh.Glowing();
        // The edge of the pool, at 0.29, reaches slightly past the inner wall, which is about 0.26
        // wide at that height, so no gap shows between lava and rock.
        mesh.Crag([(0.29f, 0.86f, Lava), (0.15f, 0.88f, HotLava), (0, 0.9f, HotLava)], 7, 0);
    }
}
