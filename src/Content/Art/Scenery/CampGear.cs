/*
 * Describes camp models as shared Decor values, each wrapping a build action that runs once, when
 * its mesh is first read. Models that differ only in colour come from the private factories at the
 * end, whose colour arguments are worked out when the class initialises. Glow, sway and placement
 * are scopes: they apply to the pieces added until they are disposed, so the order of statements
 * decides which pieces they touch.
 */
using static Hearthmarch.Content.Art.Scenery.SceneryColors;

namespace Hearthmarch.Content.Art.Scenery;

/// <summary>What enemies put up round their camps.</summary>
internal static class CampGear
{
    private static readonly Color Canvas = Color.Hex(0xEBD9B4);
    private static readonly Color WarPaint = Color.Hex(0x8ACB3C);

    public static readonly Decor BanditTent = new(1.2f, mesh =>
    {
        const int Stripes = 5;
        for (var i = 0; i < Stripes; i++)
        {
            // Stripes 0, 2 and 4 are red and 1 and 3 canvas. Their centres run from z = -0.88 to
            // 0.88 in steps equal to their depth of 0.44, so they touch without gaps. The cloth
            // ends at z = -1.1, and the dark doorway at -1.12 lies just in front of it.
            mesh.Taper(i % 2 == 0 ? Palette.Theirs : Canvas, new(2.6f, 0.44f), new(0, 0.44f), 1.8f, new(0, 0, (i - 2) * 0.44f));
        }

        mesh.Face(Palette.Ink, new(-0.6f, 0, -1.12f), new(0, 1.35f, -1.12f), new(0.6f, 0, -1.12f));
        mesh.Rod(Palette.DarkWood, new(0, 1.82f, -1.35f), new(0, 1.82f, 1.3f), 0.08f);
    });

    public static readonly Decor GoblinHut = new(1.2f, mesh =>
    {
        mesh.Prism(Palette.Wood, Palette.Wood, 1.15f, 1.3f, sides: 6);
        mesh.Crag([(1.5f, 1.25f, Thatch.Shaded(0.85f)), (0.85f, 1.9f, Thatch), (0, 2.7f, Thatch)], 8, 0.08f);
        mesh.Box(Palette.Ink, new(0.65f, 0.95f, 0.1f), new(0, 0.47f, -0.98f));
        mesh.BothSides(side => side.Stem(OldBone, new(0, 2.3f, 0), new(0.6f, 3.2f, 0), 0.14f, 0));
    });

    public static readonly Decor Totem = new(0.45f, mesh =>
    {
        mesh.Prism(Palette.Wood, Palette.Wood, 0.4f, 2);
        // The painted bands have a radius of 0.47 against the post's 0.4, so their sides stand
        // clear of the wood instead of being buried in it.
        mesh.Prism(WarPaint, WarPaint, 0.47f, 0.35f, new(0, 0.5f, 0));
        mesh.Prism(Palette.Theirs, Palette.Theirs, 0.47f, 0.3f, new(0, 1.15f, 0));
        mesh.BothSides(side => side.Slab(Palette.Theirs, [new(0.3f, 1.5f), new(0.3f, 1.95f), new(1.15f, 2.3f)], 0.1f));
        Ruins.Skull(mesh, new(0, 2.3f, -0.05f), 0.45f);
    });

    public static readonly Decor Cauldron = new(0.6f, mesh =>
    {
        mesh.Lathe(Iron, [(0.4f, 0), (0.7f, 0.45f), (0.55f, 0.85f), (0.64f, 0.95f)], sides: 7);
        // Opened after the pot is added, so that only the brew glows. The disc has 7 sides like
        // the pot, which keeps their corners in line.
        using var glow = mesh.Glowing();
        mesh.Disc(WarPaint, 0.52f, new(0, 0.97f, 0), sides: 7);
    });

    public static readonly Decor BlackPavilion = Pavilion(Iron.Shaded(1.3f), Palette.Theirs);
    public static readonly Decor FrostPavilion = Pavilion(Frost, Snow);
    public static readonly Decor RedBanner = Banner(Palette.Theirs);
    public static readonly Decor FrostBanner = Banner(Frost);
    public static readonly Decor Stakes = Palisade(Palette.Wood);
    public static readonly Decor IronStakes = Palisade(Iron);
    public static readonly Decor Brazier = FireBowl(Lava);
    public static readonly Decor GhostLight = FireBowl(GhostFire);

    public static readonly Decor Campfire = new(0.6f, mesh =>
    {
        for (var i = 0; i < 6; i++)
        {
            // Six stones stand 60 degrees apart on a circle of radius 0.6. The index as seed gives
            // each its own roughness.
            var at = new Vector3(0, 0, 0.6f).TurnedBy(i * 60);
            mesh.Crag([(0.25f, 0, Granite), (0, 0.28f, Granite)], 4, 0.2f, seed: i, at);
        }

        mesh.Disc(Iron, 0.55f, new(0, 0.03f, 0), sides: 6);
        Flame(mesh, Lava, default, 1);
    })
    { SmokeHeight = 1 };

    public static readonly Decor Supplies = new(0.8f, mesh =>
    {
        mesh.Box(Palette.Wood.Shaded(1.25f), new(0.85f), new(-0.35f, 0.42f, 0.1f), new(0, 18, 0));
        // Shares the crate's centre and turn but is 0.04 larger across, so the strap stands 0.02
        // proud on each side. With equal sizes the two surfaces would coincide and flicker.
        mesh.Box(Palette.DarkWood, new(0.89f, 0.89f, 0.16f), new(-0.35f, 0.42f, 0.1f), new(0, 18, 0));
        mesh.Lathe(Palette.Wood, [(0.32f, 0), (0.42f, 0.45f), (0.32f, 0.9f)], 7, new(0.6f, 0, -0.1f));
        mesh.Stem(Iron, new(0.6f, 0.38f, -0.1f), new(0.6f, 0.52f, -0.1f), 0.44f, 0.44f, sides: 7);
    });

    /// <summary>Tongues of fire that the wind keeps flickering.</summary>
    public static void Flame(MeshBuilder mesh, Color color, Vector3 at, float size)
    {
        using var place = mesh.Place(at, scale: new(size));
        using var glow = mesh.Glowing();
        // Sway is 0.2 for each unit of height above the flame's foot and never negative, so the
        // foot stays on its bowl or logs while the tips move. Subtracting at.Y keeps this true for
        // a raised flame, such as the one at 1.15 in a fire bowl.
        using var flicker = mesh.Swaying(point => MathF.Max(point.Y - at.Y, 0) * 0.2f);
        var core = color.Towards(HotLava.Towards(Color.White, 0.2f), 0.6f);
        mesh.Crag([(0.22f, 0, color), (0.36f, 0.3f, core), (0, 1.1f, core)], 5, 0.15f);
        mesh.BothSides(side => side.Stem(color, new(0.15f, 0.05f, 0), new(0.42f, 0.7f, 0), 0.2f, 0, sides: 3));
    }

    private static Decor Pavilion(Color cloth, Color trim) => new(1.3f, mesh =>
    {
        mesh.Prism(cloth, cloth, 1.3f, 1.4f).Prism(trim, trim, 1.55f, 0.25f, new(0, 1.25f, 0));
        mesh.Crag([(1.42f, 1.5f, cloth), (0.6f, 2.15f, trim), (0, 2.9f, trim)], 6, 0);
        mesh.Face(Palette.Gold, new(-0.45f, 0, -1.15f), new(0, 1.15f, -1.1f), new(0.45f, 0, -1.15f));
    });

    private static Decor Banner(Color cloth) => new(0.25f, mesh =>
    {
        const float Top = 2.9f;
        mesh.Stem(Palette.DarkWood, default, new(0, Top + 0.5f, 0), 0.1f, 0.05f);
        mesh.Rod(Palette.DarkWood, new(-0.6f, Top, -0.1f), new(0.6f, Top, -0.1f), 0.06f);
        // Opened after the pole and rod, which therefore stay stiff. The sway is 0 at the rod and
        // grows downwards, to about 0.17 at the cloth's lowest point, 1.7 below.
        using var wind = mesh.Swaying(point => (Top - point.Y) * 0.1f);
        using var hanging = mesh.Place(new(0, Top, -0.16f), new(10, 0, 0));
        mesh.Sheet(cloth, new(-0.5f, 0, 0), new(0.5f, 0, 0), new(0.5f, -1.3f, 0), new(0, -1.7f, 0), new(-0.5f, -1.3f, 0));
        mesh.Ring(OldBone, 0, 0.32f, new(0, -0.75f, -0.04f), new(-90, 0, 0), sides: 6);
    });

    private static Decor Palisade(Color color) => new(0.9f, mesh =>
    {
        for (var i = -2; i <= 2; i++)
        {
            var foot = new Vector3(i * 0.42f, 0, 0);
            // Scaling the foot by 1.12 makes the outer stakes lean outwards: a foot at x = 0.84
            // has its neck at about 0.94, while the middle stake has no lean. The hash varies the
            // heights, and as it depends only on i, both palisades have the same outline.
            var neck = foot * 1.12f + new Vector3(0, 1 + 0.4f * Noise.Hash(i, 3), 0);
            mesh.Stem(color, foot, neck, 0.23f, 0.23f).Stem(color.Shaded(1.5f), neck, neck + new Vector3(0, 0.45f, 0), 0.23f, 0);
        }
    });

    private static Decor FireBowl(Color fire) => new(0.4f, mesh =>
    {
        mesh.Lathe(Iron, [(0.4f, 0), (0.15f, 0.3f), (0.15f, 0.8f), (0.55f, 1.15f)], sides: 5);
        Flame(mesh, fire, new(0, 1.15f, 0), 0.9f);
    });
}
