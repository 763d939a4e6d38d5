/*
 * Builds the castle's mesh for a level from 1 to 5 the first time it is asked for, and keeps it in
 * a static array. A private instance carries one level and one mesh builder, and Build lets the
 * part methods add to that builder in turn. The level reaches those methods through a few derived
 * heights and through comparisons that swap colours or add ornaments. A part that calls Place
 * works in coordinates of its own until its scope ends with the method.
 */
using static Hearthmarch.Content.Art.Buildings.BuildingColors;
using static Hearthmarch.Content.Art.Palette;

namespace Hearthmarch.Content.Art.Buildings;

/// <summary>The castle at each of its levels: one ground plan, on which every level builds higher and richer.</summary>
internal sealed partial class CastleModel
{
    public const int HighestLevel = 5;
    public const float TowerRadius = 1.25f;

    /// <summary>The middle of the back right tower; the other three mirror it.</summary>
    public static readonly Vector3 Corner = new(4.6f, 0, 3.9f);

    private static readonly Mesh?[] Built = new Mesh?[HighestLevel];
    private static readonly Vector3 Hall = new(0, 0, 0.9f);

    private readonly MeshBuilder _mesh = new();
    private readonly int _level;

    private CastleModel(int level) => _level = level;

    /// <summary>
    /// Grows from 1.85 at level 1 to 2.45 at level 5. The gatehouse adds 1.25 to it, so wall and
    /// gate rise together.
    /// </summary>
    private float WallHeight => 1.7f + 0.15f * _level;

    private float HallHeight => _level < 3 ? 3.5f : 4.3f;

    /// <summary>
    /// Null below level 4, so whoever uses it must cope with having no colour.
    /// </summary>
    private Color? Gilding => _level >= 4 ? Gold : null;

    /// <summary>
    /// Level 1 is kept at index 0, so a level of 0 or 6 throws an index error. The instance is
    /// dropped once its mesh is stored.
    /// </summary>
    public static Mesh AtLevel(int level) => Built[level - 1] ??= new CastleModel(level).Build();

    private Mesh Build()
    {
        Courtyard();
        // The callback ignores its argument and draws on _mesh, so CurtainWalls describes just the
        // half of the walls with positive x.
        _mesh.BothSides(_ => CurtainWalls());
        Gatehouse();
        GreatHall();
        GreatTower();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            FrontTower(Corner * new Vector3(side, 0, -1));
            BackTower(Corner * new Vector3(side, 0, 1));
            Turrets(side);
        }

        return _mesh.BuildFront();
    }

    private void Courtyard()
    {
        _mesh.Patch(_level < 3 ? GrassLight : Road, Corner.XZ() * 2, new(0, 0.05f, 0));
        _mesh.Barrel(new(-3.3f, 0, -0.9f)).Crate(new(3.3f, 0, -0.7f), yaw: 15);
        _mesh.BothSides(side => side.Bush(new(3.05f, 0, -5), 0.7f, blooms: _level < 3 ? Linen : Blossom));
    }

    private void CurtainWalls()
    {
        var (x, y, z) = (Corner.X, WallHeight, Corner.Z);
        // This wall spans x 1.3 to 3.9. Its ends run into the gatehouse, which reaches 1.55, and
        // the corner tower, which begins at 3.35, so no gap shows.
        _mesh.StoneWall(Limestone, new(2.6f, y, 0.9f), new(2.6f, 0, -z));
        // The walkway lies 0.01 above the wall's top, because two faces at the same height would
        // flicker.
        _mesh.Patch(Sandstone, new(2.6f, 0.7f), new(2.6f, y + 0.01f, -z));
        _mesh.Merlons(Limestone, new(1.95f, y, -z - 0.33f), new(3.4f, y, -z - 0.33f));
        _mesh.Block(Limestone, new(0.9f, y, z * 2), new(x, 0, 0)).Patch(Sandstone, new(0.7f, z * 2), new(x, y + 0.01f, 0));
        _mesh.Merlons(Limestone, new(x + 0.33f, y, -2.3f), new(x + 0.33f, y, 2.3f));
        // Centred at half its own width, this piece starts at x 0 and meets its mirror image
        // there.
        _mesh.Block(Limestone, new(x, y, 0.9f), new(x / 2, 0, z));
        _mesh.Merlons(Limestone, new(1.7f, y, z + 0.33f), new(3.3f, y, z + 0.33f));
        _mesh.Banner(_level < 4 ? Ours : Crimson, new(2.5f, y - 0.08f, -z - 0.56f), scale: 0.85f);
    }

    private void Gatehouse()
    {
        const float Front = -0.85f;
        var height = WallHeight + 1.25f;
        using var place = _mesh.Place(new(0, 0, -Corner.Z - 0.2f));
        _mesh.StoneWall(Limestone, new(3.1f, height, 1.7f));
        _mesh.Door(Wood, 1.6f, 1.95f, new(0, 0, Front - 0.08f));
        _mesh.Block(Sandstone, new(3.35f, 0.2f, 1.95f), new(0, height - 0.15f, 0));
        _mesh.Merlons(Limestone, new(-1.42f, height, Front), new(1.42f, height, Front));
        _mesh.Arms(0.85f, new(0, height - 0.5f, Front - 0.2f));
        _mesh.BothSides(side => side.Lantern(new(1.24f, 1.35f, Front - 0.16f)));
        _mesh.Block(Granite, new(2.3f, 0.07f, 0.7f), new(0, 0, Front - 0.35f));
        // From level 2 a roof fills the space behind the front merlons. Level 1 has an open top
        // instead, with merlons at the rear and braziers.
        if (_level >= 2)
        {
            _mesh.HipRoof(Ours, new(2.5f, 0.95f, 1.3f), new(0, height + 0.2f, 0.2f), ridge: 1.2f);
            _mesh.Patch(Crimson, new(1.4f, 0.75f), new(0, 0.08f, Front - 0.4f));
        }
        else
        {
            _mesh.Merlons(Limestone, new(-1.42f, height, -Front), new(1.42f, height, -Front));
            _mesh.BothSides(side => side.Brazier(new(0.95f, height, 0)));
        }
    }

    private void GreatHall()
    {
        const float Storey = 1.5f;
        var eaves = HallHeight;
        using var place = _mesh.Place(Hall);
        // The stone part takes what the timber storey leaves of the height: 2 below level 3 and
        // 2.8 from then on.
        _mesh.StoneWall(Limestone, new(5, eaves - Storey, 3.2f));
        _mesh.TimberFrame(new(5.3f, Storey, 3.5f), new(0, eaves - Storey, 0));
        _mesh.GableRoof(Ours, Plaster, new(5.9f, 1.9f, 3.9f), new(0, eaves, 0));
        _mesh.BothSides(side => side.Lancet(new(1.75f, eaves - 1.25f, -1.76f)));

        // The bay over the hall's door, under a gable of its own.
        _mesh.StoneWall(Limestone, new(2, eaves + 0.3f, 1), new(0, 0, -1.7f));
        _mesh.GableRoof(Ours, Limestone, new(2.5f, 1.3f, 2.5f), new(0, eaves + 0.3f, -1.22f), yaw: 90);
        _mesh.Lancet(new(0, eaves - 0.55f, -2.21f), height: 1.15f);
        if (_level >= 4)
        {
            _mesh.Box(Gold, new(6, 0.14f, 0.3f), new(0, eaves + 2.05f, 0));
            _mesh.Cone(Gold, 0.16f, 0.6f, new(0, eaves + 1.65f, -2.4f), sides: 4);
        }
    }
}
