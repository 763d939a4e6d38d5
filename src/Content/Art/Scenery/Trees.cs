/*
 * Grows the trees as static Decor values whose lambdas fill a MeshBuilder. Broadleaf, Slender,
 * Conifer and Bare each make a family that varies by colour, seed or number of tiers, while Elder
 * is drawn on its own and Sapling reuses the mesh of SnowyPine. InWind is opened before the trunk
 * and crown, so both bend by the same rule and stay together. Bare opens no such scope.
 */
using static Hearthmarch.Content.Art.Scenery.SceneryColors;

namespace Hearthmarch.Content.Art.Scenery;

/// <summary>The trees of every ring. They bend in the wind the more, the higher up.</summary>
internal static class Trees
{
    private const float SwayPerHeight = 0.028f;

    private static readonly Color Bark = Color.Hex(0x7A4B2C);
    private static readonly Color BirchBark = Color.Hex(0xF1EBDD);
    private static readonly Color Charred = Color.Hex(0x33282F);
    private static readonly Color Ember = Color.Hex(0xFF7A26);

    public static readonly Decor Oak = Broadleaf(Color.Hex(0x5DB53C), seed: 1);
    public static readonly Decor Lime = Broadleaf(Color.Hex(0x8BCB3F), seed: 2);
    public static readonly Decor Cherry = Broadleaf(Color.Hex(0xF2A3BE), seed: 3);
    public static readonly Decor Maple = Broadleaf(Color.Hex(0xE0572F), seed: 4);
    public static readonly Decor Beech = Broadleaf(Color.Hex(0xEE9330), seed: 5);
    public static readonly Decor Apple = Broadleaf(Color.Hex(0x4FAA45), seed: 6, fruit: Color.Hex(0xF0453A));
    public static readonly Decor Birch = Slender(Color.Hex(0xA9D84E));
    public static readonly Decor GoldenBirch = Slender(Color.Hex(0xF3C63A));
    public static readonly Decor Pine = Conifer(Color.Hex(0x36A05A), tiers: 3);
    public static readonly Decor Fir = Conifer(Color.Hex(0x24805A), tiers: 4);
    public static readonly Decor Spruce = Conifer(Color.Hex(0x22706B), tiers: 4);
    public static readonly Decor Larch = Conifer(Color.Hex(0x6B8F3E), tiers: 3);
    public static readonly Decor SnowyPine = Conifer(Color.Hex(0x3B9088), tiers: 3, snow: Snow);
    public static readonly Decor SnowyFir = Conifer(Color.Hex(0x4A83A8), tiers: 4, snow: Snow);
    /// <summary>
    /// Reads another static field, so it stays below SnowyPine: fields are set from top to bottom,
    /// and a lambda run before then would find null.
    /// </summary>
    public static readonly Decor Sapling = new(0.6f, mesh => mesh.Add(SnowyPine.Mesh, scale: new(0.5f, 0.42f, 0.5f)));
    public static readonly Decor Burnt = Bare(Charred, tips: Charred);
    public static readonly Decor Smouldering = Bare(Charred, tips: Ember);
    public static readonly Decor Frosted = Bare(Color.Hex(0x6F7FA8), tips: Color.Hex(0xC9F1FF));

    public static readonly Decor Elder = new(0.8f, mesh =>
    {
        var leaves = Color.Hex(0x35924A);
        using var wind = InWind(mesh);
        mesh.Stem(Bark, default, new(0, 3.2f, 0), 0.75f, 0.3f, sides: 5);
        mesh.Clump(leaves, 1.9f, new(0, 4.2f, 0), seed: 1, sides: 7);
        mesh.Clump(leaves.Shaded(0.88f), 1.25f, new(1.4f, 3.2f, -0.4f), seed: 2, sides: 5);
        mesh.Clump(leaves.Shaded(1.12f), 1.2f, new(-1.3f, 3.4f, 0.5f), seed: 3, sides: 5);
    });

    /// <summary>
    /// Sway starts only above a height of 1, so the lower trunk stands still. A point at 4 gets 3 *
    /// 0.028 = 0.084. The caller must dispose the scope.
    /// </summary>
    private static MeshBuilder.Scope InWind(MeshBuilder mesh) => mesh.Swaying(point => MathF.Max(point.Y - 1, 0) * SwayPerHeight);

    private static Decor Broadleaf(Color leaves, int seed, Color? fruit = null) => new(0.5f, mesh =>
    {
        var crown = new Vector3(0, 2.7f, 0);
        using var wind = InWind(mesh);
        // The trunk narrows to a point at 3.51, inside the crown, so its tip stays hidden.
        mesh.Stem(Bark, default, crown * 1.3f, 0.38f, 0);
        mesh.Clump(leaves, 1.45f, crown, seed, sides: 7);
        mesh.Clump(leaves.Shaded(0.92f), 0.85f, new(1.05f, 2, -0.3f), seed + 1, sides: 5);
        // Without fruit the condition fails at once and nothing is drawn.
        for (var i = 0; fruit is { } color && i < 7; i++)
        {
            // Even fruits hang low and far out, at 0.2 and 1.36, odd ones higher and closer, at
            // 0.8 and 1.06, as the crown narrows upwards. Seven steps of 51 degrees make 357,
            // almost a full circle.
            var at = crown + new Vector3(0, 0.2f + i % 2 * 0.6f, 1.36f - i % 2 * 0.3f).TurnedBy(i * 51);
            mesh.Ball(color, new(0.2f), at, sides: 4, bands: 2);
        }
    });

    private static Decor Slender(Color leaves) => new(0.4f, mesh =>
    {
        using var wind = InWind(mesh);
        mesh.Stem(BirchBark, default, new(0.1f, 2.2f, 0), 0.2f, 0.13f);
        // Opened after the trunk, so only the leaves are stretched.
        using var stretch = mesh.Place(new(0.1f, 3, 0), scale: new(1, 1.65f, 1));
        mesh.Clump(leaves, 1, default, seed: 8);
    });

    private static Decor Conifer(Color needles, int tiers, Color? snow = null) => new(0.6f, mesh =>
    {
        using var wind = InWind(mesh);
        mesh.Stem(Bark, default, new(0, 3, 0), 0.32f, 0);
        for (var tier = 0; tier < tiers; tier++)
        {
            // Runs from the widest tier at the bottom to 0.8 at the top; four tiers start at 1.68.
            // It needs at least two tiers, since a single one would divide zero by zero and give
            // NaN.
            var radius = float.Lerp(1.2f + 0.12f * tiers, 0.8f, tier / (tiers - 1f));
            var color = needles.Shaded(0.9f + 0.09f * tier);
            var at = new Vector3(0, 0.8f + 0.95f * tier, 0);
            // The tier also serves as the seed, so the tiers of one tree differ in shape.
            mesh.Crag([(radius, 0, color), (0, 1.85f, color)], snow == null ? 7 : 5, 0.08f, tier, at);
            if (snow is { } white)
            {
                // Drape takes no position, so the scope moves it to the tier. It closes within the
                // pass, or the offsets would add up.
                using var onBough = mesh.Place(at);
                // The snow starts and ends 0.1 higher than the cone of needles, which keeps it on
                // top of them.
                mesh.Drape(white, (radius, 0.1f), (0, 1.95f), tongues: 5, notch: 0.24f);
            }
        }
    });

    private static Decor Bare(Color wood, Color tips) => new(0.45f, mesh =>
    {
        var fork = new Vector3(0.2f, 1.5f, 0);
        mesh.Stem(wood, default, fork * 1.1f, 0.42f, 0.22f, sides: 5);
        for (var i = 0; i < 4; i++)
        {
            var elbow = fork + new Vector3(0, 0.3f + 0.3f * i, 1.1f - 0.2f * i).TurnedBy(i * 115);
            mesh.Stem(wood, fork with { Y = 0.9f + 0.2f * i }, elbow, 0.2f, 0.14f, sides: 3);
            // Equal colours mean dead tips without glow, as in Burnt. The scope closes after each
            // pass, so the next branch is drawn in plain wood.
            using var glow = mesh.Glowing(tips == wood ? 0 : 0.7f);
            // The offset is turned by the same angle as the elbow, so each twig bends the same way
            // relative to its branch.
            mesh.Stem(tips, elbow, elbow + new Vector3(0.25f, 1, 0.15f).TurnedBy(i * 115), 0.14f, 0, sides: 3);
        }
    });
}
