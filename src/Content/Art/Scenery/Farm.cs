/*
 * Describes farm and village models as shared Decor values whose build actions run once, when the
 * mesh is first read. Field lays out furrows and calls back for each plant, so the wheat and
 * pumpkin fields supply only the crop. The windmill and its sails are separate models joined by
 * Hub, which lets the sails turn while the tower stands still.
 */
using static Hearthmarch.Content.Art.Scenery.SceneryColors;

namespace Hearthmarch.Content.Art.Scenery;

/// <summary>What the realm's people have built and grown round their home.</summary>
internal static class Farm
{
    /// <summary>Where the windmill's sails turn.</summary>
    public static readonly Vector3 Hub = new(0, 4.3f, -1.75f);

    private static readonly Color Straw = Color.Hex(0xF0C952);
    private static readonly Color Soil = Color.Hex(0x96683F);
    private static readonly Color Timber = Color.Hex(0xC08A50);
    private static readonly Color Tiles = Color.Hex(0xD9603F);

    public static readonly Decor Windmill = new(1.8f, mesh =>
    {
        mesh.Prism(Granite, Granite, 1.9f, 0.7f, sides: 8);
        mesh.Lathe(Palette.Panel, [(1.65f, 0.7f), (1.15f, 4)]);
        mesh.Lathe(Tiles, [(1.5f, 3.9f), (1.05f, 5), (0, 5.9f)]);
        mesh.Box(Palette.DarkWood, new(0.8f, 1.5f, 0.4f), new(0, 0.75f, -1.62f));
        mesh.Box(Palette.Ink, new(0.4f, 0.55f, 0.2f), new(0, 2.6f, -1.2f));
        // The shaft runs level from the tower's axis out to Hub. At that height the roof's radius
        // is about 1.34, so Hub at z = -1.75 leaves some 0.4 between the roof and the sails;
        // moving Hub moves the shaft with it.
        mesh.Rod(Palette.DarkWood, Hub with { Z = 0 }, Hub, 0.18f);
    });

    /// <summary>
    /// Modelled round the origin, which is the point it turns about, so it has to be placed at Hub.
    /// The arms are 3 long and Hub is 4.3 up, which leaves about 1.3 above the ground.
    /// </summary>
    public static readonly Decor Sails = new(0, mesh =>
    {
        mesh.Ball(Tiles, new(0.32f));
        for (var i = 0; i < 4; i++)
        {
            using var arm = mesh.Place(turn: new(0, 0, i * 90));
            mesh.Box(Palette.DarkWood, new(0.13f, 3, 0.13f), new(0, 1.5f, 0));
            // The cloth spans x from 0.05 to 0.85, to one side of its spar as on a real mill. The
            // blue stripe below is slightly thicker and wider, so it shows on both faces.
            mesh.Box(Color.White, new(0.8f, 2.1f, 0.04f), new(0.45f, 1.85f, 0));
            mesh.Box(Palette.Ours, new(0.82f, 0.35f, 0.07f), new(0.45f, 2.45f, 0));
        }
    });

    public static readonly Decor WheatField = Field((mesh, at) =>
    {
        using var wind = mesh.Swaying(point => point.Y * 0.15f);
        for (var i = 0; i < 3; i++)
        {
            var foot = at + NaturalShapes.Spread(i, 3, 0.33f);
            // The three stalks of a tuft differ by index: they lean by -0.1, 0.02 and 0.14 in x
            // and rise by 0.95, 0.85 and 0.75, each a little lighter than the last.
            var ear = foot + new Vector3(0.12f * i - 0.1f, 0.95f - 0.1f * i, 0.1f);
            mesh.Stem(Straw.Shaded(0.92f + 0.08f * i), foot, ear, 0.17f, 0, sides: 3);
        }
    }, perRow: 9);

    public static readonly Decor PumpkinField = Field((mesh, at) =>
    {
        var pumpkin = Color.Hex(0xF58A28);
        mesh.Disc(Palette.GrassDark, 0.5f, at + new Vector3(0.15f, 0.08f, 0));
        // The seed comes from the position, so neighbouring pumpkins differ in shape, yet each
        // build of the field gives the same ones.
        mesh.Hump(pumpkin.Shaded(0.9f), pumpkin, 0.36f, 0.48f, at, seed: (int)(at.X * 9 + at.Z * 5));
    }, perRow: 4);

    public static readonly Decor Haystack = new(0.9f, mesh => mesh
        .Crag([(0.95f, 0, Straw.Shaded(0.88f)), (0.95f, 0.7f, Straw), (0.55f, 1.4f, Straw), (0, 1.75f, Straw)], 7, 0.06f)
        .Stem(Palette.DarkWood, new(0, 1.6f, 0), new(0, 2.2f, 0), 0.07f, 0.05f));

    public static readonly Decor Fence = new(0.9f, mesh => mesh
        .BothSides(side => side.Prism(Timber, Timber.Shaded(1.2f), 0.15f, 1, new(1, 0, 0), sides: 4))
        .Stem(Timber, new(-1.2f, 0.75f, 0), new(1.2f, 0.7f, 0), 0.09f, 0.09f)
        .Stem(Timber, new(-1.2f, 0.35f, 0), new(1.2f, 0.4f, 0), 0.09f, 0.09f));

    public static readonly Decor Sheep = new(0.5f, mesh =>
    {
        var hide = Color.Hex(0x4A4048);
        mesh.Ball(Palette.Panel, new(0.62f, 0.42f, 0.45f), new(0, 0.62f, 0), sides: 7);
        mesh.Ball(hide, new(0.27f, 0.2f, 0.19f), new(0.68f, 0.62f, 0), new(0, 0, -30), sides: 5, bands: 3);
        for (var i = 0; i < 4; i++)
        {
            // The remainder picks the side in x and the whole-number division the side in z, so i
            // = 3 gives (0.3, 0, 0.2). The division has to come before the multiplication by 0.4,
            // or the legs would no longer form a rectangle.
            var foot = new Vector3(i % 2 * 0.6f - 0.3f, 0, i / 2 * 0.4f - 0.2f);
            mesh.Stem(hide, foot, foot with { Y = 0.4f }, 0.08f, 0.09f, sides: 3);
        }
    });

    public static readonly Decor Cart = new(1.1f, mesh =>
    {
        mesh.Taper(Timber, new(1.8f, 1), new(2, 1.25f), 0.5f, new(0, 0.5f, 0));
        mesh.Hump(Palette.Road, Palette.Panel, 0.45f, 0.55f, new(-0.45f, 1, 0));
        mesh.Hump(Straw, Straw, 0.5f, 0.4f, new(0.4f, 1, 0), seed: 1);
        mesh.Stem(Palette.DarkWood, new(0.8f, 0.55f, 0), new(1.9f, 0.05f, 0), 0.08f, 0.07f);
        // Wheels puts the axle at a height equal to the radius, so the wheels rest on y = 0
        // whatever their size.
        Wheels(mesh, Palette.DarkWood, x: -0.15f, radius: 0.55f);
    });

    public static readonly Decor Boat = new(0, mesh =>
    {
        Vector2[] plan = [new(-1.3f, 0.45f), new(0.4f, 0.65f), new(1.6f, 0), new(0.4f, -0.65f), new(-1.3f, -0.45f)];
        // Scales the same five-cornered plan to a given size and height. As all outlines have
        // matching corners, each band can start where the last one ended: up the outside, across
        // the rim, down the inside and then the floor.
        Vector3[] Hull(float size, float y) =>
            Array.ConvertAll(plan, point => (point * size).OnGround() with { Y = y });

        mesh.Band(Tiles, Hull(0.8f, 0), Hull(1, 0.45f)).Band(Palette.Panel, Hull(1, 0.45f), Hull(0.88f, 0.45f));
        mesh.Band(Palette.Wood, Hull(0.88f, 0.45f), Hull(0.72f, 0.08f)).Face(Palette.DarkWood, Hull(0.72f, 0.08f));
        mesh.Box(Timber, new(0.35f, 0.06f, 1), new(-0.1f, 0.33f, 0));
    });

    public static readonly Decor Duck = new(0, mesh =>
    {
        // The sway is the same for every point, so the duck moves as one piece instead of bending.
        using var bobbing = mesh.Swaying(_ => 0.1f);
        mesh.Ball(Color.White, new(0.36f, 0.22f, 0.25f), new(0, 0.08f, 0), bands: 3);
        mesh.Ball(Color.White, new(0.16f), new(0.26f, 0.38f, 0), sides: 5, bands: 3);
        mesh.Stem(Lava, new(0.36f, 0.38f, 0), new(0.6f, 0.35f, 0), 0.08f, 0, sides: 3);
    });

    /// <summary>
    /// The front is towards -z. The nose starts at z = -0.35, inside the head's radius of 0.45, so
    /// no gap shows at its root.
    /// </summary>
    public static readonly Decor Snowman = new(0.6f, mesh => mesh
        .Ball(Color.White, new(0.7f), new(0, 0.55f, 0), sides: 7)
        .Ball(Color.White, new(0.45f), new(0, 1.5f, 0), sides: 7)
        .Cylinder(Palette.Theirs, 0.45f, 0.16f, new(0, 1.1f, 0), sides: 7)
        .Stem(Lava, new(0, 1.5f, -0.35f), new(0, 1.55f, -0.9f), 0.1f, 0)
        .Prism(Palette.Ink, Palette.Ink, 0.3f, 0.4f, new(0, 1.82f, 0.05f))
        .BothSides(side => side.Stem(Palette.DarkWood, new(0.5f, 0.9f, 0), new(1.15f, 1.4f, 0), 0.06f, 0.03f, sides: 3)));

    public static readonly Decor Scarecrow = new(0.3f, mesh => mesh
        .Stem(Palette.DarkWood, default, new(0, 1.5f, 0), 0.08f, 0.08f)
        .Box(Tiles, new(1.4f, 0.22f, 0.2f), new(0, 1.45f, 0))
        .Taper(Tiles, new(0.65f, 0.35f), new(0.45f, 0.25f), 0.7f, new(0, 0.8f, 0))
        .Ball(Palette.Road, new(0.26f), new(0, 1.8f, 0), bands: 3)
        .Cone(Straw, 0.48f, 0.4f, new(0, 1.95f, 0), new(15, 0, 8), sides: 6));

    public static readonly Decor Signpost = new(0.25f, mesh =>
    {
        Vector2[] arrow = [new(-0.5f, -0.17f), new(-0.5f, 0.17f), new(0.5f, 0.17f), new(0.75f, 0), new(0.5f, -0.17f)];
        mesh.Prism(Palette.DarkWood, Timber, 0.13f, 2, sides: 4);
        mesh.Slab(Timber.Shaded(1.15f), arrow, 0.08f, new(0.1f, 1.65f, -0.13f), new(0, -10, 6));
        // Turned 200 degrees from the upper board, so the same arrow outline points roughly the
        // other way.
        mesh.Slab(Timber, arrow, 0.08f, new(-0.1f, 1.15f, -0.13f), new(0, 190, 3));
    });

    public static readonly Decor Lantern = new(0.2f, mesh =>
    {
        mesh.Prism(Palette.DarkWood, Timber, 0.12f, 1.7f, sides: 4).Cone(Palette.Ours, 0.38f, 0.3f, new(0, 2.1f, 0), sides: 4);
        // Opened after the post and roof, so that only the lamp itself glows.
        using var glow = mesh.Glowing();
        mesh.Stem(Color.Hex(0xFFE08A), new(0, 1.65f, 0), new(0, 2.1f, 0), 0.18f, 0.27f);
    });

    /// <summary>A pair on one axle, for a carriage that is 1 wide and runs along x.</summary>
    public static void Wheels(MeshBuilder mesh, Color color, float x, float radius) => mesh
        .Cylinder(color, radius, 0.14f, new(x, radius, 0.6f), new(90, 0, 0))
        .Cylinder(color, radius, 0.14f, new(x, radius, -0.6f), new(-90, 0, 0))
        .Cone(Timber, radius * 0.55f, 0.15f, new(x, radius, -0.74f), new(-90, 0, 0), sides: 5);

    /// <summary>Furrows with a crop on them, to be walked through.</summary>
    private static Decor Field(Action<MeshBuilder, Vector3> crop, int perRow) => new(2.7f, mesh =>
    {
        const float Length = 4.6f, RowSpacing = 1;
        // Gives four rows, at -1.5, -0.5, 0.5 and 1.5, centred on the origin. Halves are exact in
        // a float, so the count cannot drift.
        for (var row = -1.5f; row < 2; row++)
        {
            mesh.Taper(Soil, new(Length + 0.4f, RowSpacing), new(Length, RowSpacing / 2), 0.14f, new(0, 0, row * RowSpacing));
            for (var i = 0; i < perRow; i++)
            {
                // Doubling the row gives the hash the distinct keys -3, -1, 1 and 3. Casting the
                // row itself would give -1, 0, 0 and 1, and the two middle rows would stray alike.
                var stray = 0.2f * Noise.Hash(i, (int)(row * 2)) - 0.1f;
                // Centres the plants along the furrow: with 4 in a row, the first stands at -1.725
                // and the last at 1.725 before straying. The height of about 0.1 roots them in the
                // furrow, whose top is at 0.14.
                crop(mesh, new(((i + 0.5f) / perRow - 0.5f) * Length + stray, 0.1f + stray / 2, row * RowSpacing + stray));
            }
        }
    })
    { IsSolid = false };
}
