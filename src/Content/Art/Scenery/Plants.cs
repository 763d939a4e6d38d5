/*
 * Holds the low plants as static Decor values, each made of a number and a lambda that draws into
 * a MeshBuilder. Plants that come in several colours share a private method such as Tuft or Shrub,
 * whose lambda captures the colours; the others write their lambda in place. Within a lambda the
 * order of calls matters, because a using scope for wind, place or glow covers what is drawn after
 * it until its block ends. Repeated parts take their positions from NaturalShapes.Spread, so a
 * plant looks the same whenever it is built.
 */
namespace Hearthmarch.Content.Art.Scenery;

/// <summary>What grows below the trees.</summary>
internal static class Plants
{
    /// <summary>
    /// Multiplied by a point's height to give its sway: a tip at 0.5 gets 0.07. Shrub uses a
    /// quarter of it.
    /// </summary>
    private const float SwayPerHeight = 0.14f;

    private static readonly Color Leaf = Color.Hex(0x4C9F3C);
    private static readonly Color Cream = Color.Hex(0xFBF1D9);
    private static readonly Color Heartwood = Color.Hex(0xE2B877);
    private static readonly Color Moss = Color.Hex(0x6DB543);
    /// <summary>
    /// Passed by value to Mushrooms and GiantMushroom while the static fields are being set, which
    /// happens from top to bottom. Below those fields it would still be the default colour when
    /// they read it.
    /// </summary>
    private static readonly Color ToadstoolRed = Color.Hex(0xE8433B);

    public static readonly Decor Grass = Tuft(Color.Hex(0x5BA63E), Color.Hex(0xA6DE62));
    public static readonly Decor ForestGrass = Tuft(Color.Hex(0x2F7D48), Color.Hex(0x79C764));
    public static readonly Decor DryGrass = Tuft(Color.Hex(0xA38F3C), Color.Hex(0xF3DE86));
    public static readonly Decor ScorchedGrass = Tuft(Color.Hex(0x3A2E36), Color.Hex(0xA5604A));
    public static readonly Decor FrozenGrass = Tuft(Color.Hex(0x7F9CC0), Color.Hex(0xD7EBFA));
    public static readonly Decor Daisies = Flowers(Color.White, Palette.Gold);
    public static readonly Decor Buttercups = Flowers(Color.Hex(0xFFDD3F), Color.Hex(0xF2922A));
    public static readonly Decor Poppies = Flowers(Color.Hex(0xF4584E), Palette.Ink);
    public static readonly Decor Bluebells = Flowers(Color.Hex(0x8FA8FF), Color.White);
    public static readonly Decor Winterberries = Flowers(Color.Hex(0xE0455A), Color.White);
    public static readonly Decor Bush = Shrub(Color.Hex(0x4DA840));
    public static readonly Decor RoseBush = Shrub(Color.Hex(0x58B046), dots: Color.Hex(0xFFB9D2));
    public static readonly Decor Bramble = Shrub(Color.Hex(0x2E8A52));
    public static readonly Decor BerryBush = Shrub(Color.Hex(0x3C9A4B), dots: Color.Hex(0xEE4747));
    public static readonly Decor Gorse = Shrub(Color.Hex(0x7F9638), dots: Color.Hex(0xFFDD3F));
    public static readonly Decor RussetBush = Shrub(Color.Hex(0xC8662F));
    public static readonly Decor Toadstools = Mushrooms(ToadstoolRed, glow: 0);
    public static readonly Decor Glowcaps = Mushrooms(Color.Hex(0x6FE9E2), glow: 0.7f);
    public static readonly Decor GiantToadstool = GiantMushroom(ToadstoolRed);
    public static readonly Decor GiantVioletCap = GiantMushroom(Color.Hex(0x9A62DD));

    /// <summary>
    /// The tips lie 1.3 times as far out as the feet, so the outer spikes lean more: by about 0.04
    /// for the first and 0.12 for the last.
    /// </summary>
    public static readonly Decor Heather = new(0, mesh =>
    {
        using var wind = InWind(mesh);
        for (var i = 0; i < 5; i++)
        {
            var foot = NaturalShapes.Spread(i, 5, 0.42f);
            var bloom = Color.Hex(0xB06CC9).Shaded(0.9f + 0.06f * i);
            mesh.Stem(bloom, foot, foot * 1.3f + new Vector3(0, 0.55f, 0), 0.2f, 0, sides: 3);
        }
    });

    public static readonly Decor Fern = new(0, mesh =>
    {
        Color dark = Color.Hex(0x2B8447), light = Color.Hex(0x7BD262);
        using var wind = InWind(mesh);
        for (var i = 0; i < 6; i++)
        {
            // The extra 14 degrees on odd fronds gives turns of 0, 74, 120, 194, 240 and 314, so
            // the gaps alternate between 74 and 46 and the fern does not look like a wheel.
            using var frond = mesh.Place(turn: new(0, i * 60 + i % 2 * 14, 0));
            Vector3 left = new(-0.17f, 0.36f, 0.45f), tip = new(0, 0.4f, 0.95f);
            // The colours go with the corners in order, so only the root, which is the origin, is
            // dark. The right corner is the left one with X negated, which keeps the frond
            // symmetrical.
            mesh.Face([dark, light, light, light], [default, left, tip, left with { X = -left.X }]);
        }
    });

    /// <summary>
    /// Opens no wind scope, so the spikes stand stiff. From the first to the last they move
    /// outwards from 0.22 to 0.96 while their height falls from 1.4 to 0.56.
    /// </summary>
    public static readonly Decor Thorns = new(0.6f, mesh =>
    {
        for (var i = 0; i < 8; i++)
        {
            var tip = NaturalShapes.Spread(i, 8, 1) with { Y = 1.4f - 0.12f * i };
            mesh.Stem(Color.Hex(0xB2343C).Shaded(1.15f - 0.07f * i), tip.Flat() * 0.25f, tip, 0.24f, 0, sides: 3);
        }
    });

    public static readonly Decor Reeds = new(0, mesh =>
    {
        using var wind = InWind(mesh);
        for (var i = 0; i < 4; i++)
        {
            var foot = NaturalShapes.Spread(i, 4, 0.35f);
            var tip = foot * 1.6f + new Vector3(0, 1 + 0.15f * i, 0);
            // The stem starts at -0.5, below the origin. InWind counts heights below zero as zero,
            // so that part stays still.
            mesh.Stem(Leaf, foot with { Y = -0.5f }, tip, 0.1f, 0, sides: 3);
            // The head encloses the stem: where it begins with a radius of 0.09, the stem has
            // thinned to about 0.02.
            mesh.Stem(Palette.DarkWood, Vector3.Lerp(foot, tip, 0.7f), tip, 0.09f, 0.04f, sides: 3);
        }
    });

    public static readonly Decor LilyPads = new(0, mesh =>
    {
        // Both pads lie at the same height, so they must not overlap: their centres are about 0.78
        // apart and their radii add up to 0.75.
        mesh.Disc(Moss, 0.45f, new(0, 0.04f, 0), sides: 7).Disc(Leaf, 0.3f, new(0.7f, 0.04f, 0.35f), sides: 6);
        mesh.Stem(Color.Hex(0xFFC2DA), new(0.1f, 0.05f, 0), new(0.1f, 0.25f, 0), 0.2f, 0, sides: 5);
    });

    public static readonly Decor FallenLeaves = new(0, mesh =>
    {
        for (var i = 0; i < 5; i++)
        {
            // The divisor is the number of leaves less one, so the blend runs 0, 0.25, 0.5, 0.75,
            // 1. It must be a float, since whole-number division would give 0 for the first four.
            var color = Color.Hex(0xD9532B).Towards(Color.Hex(0xF5B53A), i / 4f);
            mesh.Disc(color, 0.16f, NaturalShapes.Spread(i, 5, 0.8f) with { Y = 0.03f }, sides: 4);
        }
    });

    public static readonly Decor Stump = new(0.5f, mesh =>
    {
        // The flared foot has no top of its own. Its upper ring, nominally 0.42 wide, ends inside
        // the prism, which is still about 0.48 wide at that height.
        mesh.Crag([(0.75f, 0, Palette.DarkWood), (0.42f, 0.3f, Palette.DarkWood)], 6, 0.2f);
        mesh.Prism(Palette.DarkWood.Shaded(1.25f), Heartwood, 0.5f, 0.75f);
    });

    public static readonly Decor FallenTrunk = new(0.8f, mesh =>
    {
        // Drawn before the trunk's scope opens, so the moss keeps upright coordinates.
        mesh.Hump(Moss, Moss, 0.34f, 0.2f, new(0.2f, 0.66f, 0));
        // Turning by 90 degrees about Z lays the Y axis along X, and the offset of 1.1, half the
        // length of 2.2, centres the trunk on the origin.
        using var lying = mesh.Place(new(1.1f, 0.36f, 0), new(0, 0, 90));
        mesh.Cylinder(Heartwood, 0.33f, 2.2f, sides: 6);
        // Stem is an open tube, so the cylinder inside it supplies the cut ends. The bark stops
        // 0.03 short of them on either side.
        mesh.Stem(Palette.DarkWood.Shaded(1.25f), new(0, 0.03f, 0), new(0, 2.17f, 0), 0.42f, 0.4f, sides: 6);
    });

    /// <summary>
    /// The caller must hold the result in a using, or the sway would go on into later drawing.
    /// Points at or below the ground get 0, which keeps the roots in place.
    /// </summary>
    private static MeshBuilder.Scope InWind(MeshBuilder mesh) => mesh.Swaying(point => MathF.Max(point.Y, 0) * SwayPerHeight);

    /// <summary>The blades lean far out, so that they catch the light like the ground and need no backs.</summary>
    private static Decor Tuft(Color root, Color tip) => new(0, mesh =>
    {
        using var wind = InWind(mesh);
        for (var i = -2; i <= 2; i++)
        {
            var x = i * 0.09f;
            // The middle blade is the tallest at 0.42 and the outer two reach 0.28, with tips 2.1
            // times as far apart as their roots.
            var point = new Vector3(x * 2.1f, 0.42f - 0.07f * Math.Abs(i), 0.26f);
            mesh.Face([root, tip, root], [new(x - 0.08f, 0, 0), point, new(x + 0.08f, 0, 0)]);
        }
    });

    private static Decor Flowers(Color petals, Color heart) => new(0, mesh =>
    {
        using var wind = InWind(mesh);
        for (var i = 0; i < 3; i++)
        {
            var head = NaturalShapes.Spread(i, 3, 0.55f) with { Y = 0.2f + 0.05f * i };
            // The heart lies 0.02 above the petals, as two discs at one height would fight for the
            // same pixels.
            mesh.Disc(petals, 0.16f, head).Disc(heart, 0.07f, head + new Vector3(0, 0.02f, 0), sides: 3);
            mesh.Face(Leaf, head.Flat(), head + new Vector3(-0.12f, -0.04f, 0), head + new Vector3(0.12f, -0.04f, 0));
        }
    });

    private static Decor Shrub(Color leaves, Color? dots = null) => new(0.7f, mesh =>
    {
        // A bush is stiffer than grass: its top at 1.15 gets about 0.04, where InWind would give
        // 0.16.
        using var wind = mesh.Swaying(point => MathF.Max(point.Y, 0) * SwayPerHeight / 4);
        mesh.Crag([(0.85f, 0, leaves), (0.68f, 0.85f, leaves.Shaded(1.1f)), (0, 1.15f, leaves.Shaded(1.1f))], 6, 0.1f, seed: 4);
        mesh.Hump(leaves, leaves.Shaded(1.15f), 0.55f, 0.7f, new(0.75f, 0, -0.2f));
        // Without dots the condition fails at once and the loop draws nothing; otherwise it
        // unwraps the colour for the body.
        for (var i = 0; dots is { } color && i < 5; i++)
        {
            // The dots sink as they spread, to follow the slope of the upper cone. The first lies
            // at 1.17 over a surface at about 1.06, the last at 0.93 over 0.86.
            mesh.Disc(color, 0.13f, NaturalShapes.Spread(i, 5, 0.7f) with { Y = 1.17f - 0.06f * i }, sides: 4);
        }
    });

    private static Decor Mushrooms(Color cap, float glow) => new(0, mesh =>
    {
        for (var i = 0; i < 2; i++)
        {
            using var place = mesh.Place(new(0.42f * i, 0, -0.2f * i), scale: new(1 - 0.35f * i));
            mesh.Stem(Cream, default, new(0, 0.35f, 0), 0.11f, 0.09f, sides: 3);
            // Opened after the stalk, so only the cap glows. Both scopes end with each pass, so
            // neither the glow nor the scale carries over to the next mushroom.
            using var shine = mesh.Glowing(glow);
            mesh.Stem(cap, new(0, 0.33f, 0), new(0, 0.55f, 0), 0.3f, 0, sides: 5);
        }
    });

    private static Decor GiantMushroom(Color cap) => new(0.5f, mesh =>
    {
        mesh.Stem(Cream, default, new(0, 1.6f, 0), 0.45f, 0.3f, sides: 6);
        // A roughness of 0 keeps the rings exact, which the spots below rely on.
        mesh.Crag([(1.25f, 1.45f, cap.Shaded(0.9f)), (0.9f, 2, cap), (0, 2.3f, cap)], 8, 0);
        for (var i = 0; i < 6; i++)
        {
            using var around = mesh.Place(turn: new(0, i * 60, 0));
            // Even spots lie on the upper band of the cap and odd ones on the lower, tilted to
            // match. The upper band falls 0.3 over 0.9, about 18 degrees, and the lower 0.55 over
            // 0.35, about 57. Each spot floats some 0.04 above the surface, so a change to the
            // cap's profile needs new heights and slopes here.
            var (at, slope) = i % 2 == 0 ? (new Vector3(0, 2.17f, 0.5f), 19) : (new Vector3(0, 1.78f, 1.07f), 57);
            using var onCap = mesh.Place(at, new(slope, 0, 0));
            mesh.Disc(Cream, 0.19f, default);
        }
    });
}
