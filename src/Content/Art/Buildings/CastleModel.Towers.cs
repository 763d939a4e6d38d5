/*
 * Draws the castle's towers and turrets into the shared mesh, with sizes and ornaments chosen by
 * the castle's level. The great, front and back towers and the turrets decide what a level gets,
 * and hand the drawing to Tower, Turret, Windows and Roof. Positions are relative to the Place
 * scope that is open at the time, so Tower, Windows and Roof rely on their caller to have moved to
 * the tower's foot first.
 */
using static Hearthmarch.Content.Art.Buildings.BuildingColors;
using static Hearthmarch.Content.Art.Palette;

namespace Hearthmarch.Content.Art.Buildings;

internal sealed partial class CastleModel
{
    /// <summary>A bell turret on the ridge at first; from the third level the tower that crowns the realm.</summary>
    private void GreatTower()
    {
        if (_level < 3)
        {
            // Adds the hall's position itself, so it has to run before the scope below is opened.
            // Level 1 gives a radius of 0.62 and a height of 1.4, level 2 gives 0.74 and 1.9.
            Turret(Hall + new Vector3(0, HallHeight + 1.2f, 0.2f), radius: 0.5f + 0.12f * _level, height: 0.9f + 0.5f * _level);
            return;
        }

        const float Radius = 1.45f;
        var height = 5.9f + 0.5f * _level;
        using var place = _mesh.Place(Hall + new Vector3(0, 0, 1.5f));
        _mesh.Drum(Limestone, Radius, height).Gallery(Limestone, Radius, 0.35f, new(0, height, 0));
        Windows(Radius, height - 1.6f);
        if (_level == 3)
        {
            Roof(Radius + 0.5f, height, Ours);
            return;
        }

        _mesh.MerlonRing(Limestone, Radius + 0.35f, new(0, height, 0));
        // The upper drum starts 0.7 below the gallery, so no gap shows, and ends at height - 0.7 +
        // 2.2, exactly the height + 1.5 where its roof begins.
        _mesh.Drum(Limestone, 1.1f, 2.2f, new(0, height - 0.7f, 0));
        Windows(1.1f, height + 0.4f);
        Roof(1.4f, height + 1.5f, _level == HighestLevel ? Gold : Ours);
    }

    private void FrontTower(Vector3 at)
    {
        var height = 3.1f + 0.25f * _level;
        using var place = _mesh.Place(at);
        Tower(height);
        Roof(TowerRadius + 0.22f, height, Ours);
    }

    private void BackTower(Vector3 at)
    {
        // Stays above the front towers at each level: 3.6 against 3.35 at level 1, and 4.2 against
        // 3.6 at level 2.
        var height = _level == 1 ? 3.6f : 3.2f + 0.5f * _level;
        using var place = _mesh.Place(at);
        Tower(height);
        if (_level == 1)
        {
            _mesh.MerlonRing(Limestone, TowerRadius + 0.14f, new(0, height, 0)).Flag(Ours, new(0, height, 0), pole: 1.7f);
        }
        else
        {
            Roof(TowerRadius + 0.22f, height, Ours);
        }
    }

    private void Turrets(float side)
    {
        // The checks are separate and not alternatives, so a higher level keeps the turrets of the
        // lower ones. The side multiplies x, so 1 and -1 give mirrored places.
        if (_level >= 3)
        {
            Turret(new(side * 1.6f, WallHeight + 0.2f, -Corner.Z - 0.75f), radius: 0.46f, height: 1.45f);
        }

        if (_level >= 4)
        {
            Turret(Hall + new Vector3(side * 2.75f, HallHeight - 1.4f, -1.5f), radius: 0.58f, height: 2.5f);
        }

        if (_level == HighestLevel)
        {
            Turret(Hall + new Vector3(side * 1.85f, 6.3f, 1.3f), radius: 0.55f, height: 2.1f);
            _mesh.Bunting(new(side * 1.9f, 3.8f, -4.9f), new(side * 3.7f, 3.8f, -4.9f), Gold, Crimson, Linen);
        }
    }

    private void Tower(float height)
    {
        _mesh.Drum(Limestone, TowerRadius, height).Gallery(Limestone, TowerRadius, 0.14f, new(0, height, 0));
        using var front = _mesh.OnFacet(TowerRadius, 0);
        _mesh.Lancet(new(0, height - 1.65f, 0));
    }

    private void Turret(Vector3 at, float radius, float height)
    {
        using var place = _mesh.Place(at);
        using (_mesh.Glowing(WallGlow))
        {
            // The profile swells from 0.1 at 0.6 below the origin to the full radius at the
            // origin, so the turret seems to grow out of the wall behind it.
            _mesh.Lathe(Limestone, [(0.1f, -0.6f), (radius, 0), (radius, height)]);
        }

        _mesh.Lancet(new(0, height - 0.85f, -radius * 0.92f), height: 0.5f);
        _mesh.Spire(_level == HighestLevel ? Gold : Ours, radius + 0.2f, radius * 3.2f, new(0, height, 0), Gilding);
        // Repeats the spire's height of radius * 3.2 to sit on its tip, so the two must change
        // together.
        _mesh.Ball(Gold, new(0.12f), new(0, height + radius * 3.2f, 0), sides: 4, bands: 2);
    }

    private void Windows(float radius, float y)
    {
        // Facet 0 is the front, so the windows go on the front and the facet to each side, and the
        // others stay blank.
        for (var facet = -1; facet <= 1; facet++)
        {
            using var face = _mesh.OnFacet(radius, facet);
            _mesh.Lancet(new(0, y, 0));
        }
    }

    private void Roof(float radius, float y, Color color)
    {
        var height = radius * 2;
        _mesh.Spire(color, radius, height, new(0, y, 0), Gilding);
        // The flag starts 0.2 below the tip, so its pole is rooted in the spire. With a radius of
        // 1.4 the spire is 2.8 high and the flag starts at 2.6.
        _mesh.Flag(_level == HighestLevel ? Crimson : Gold, new(0, y + height - 0.2f, 0));
    }
}
