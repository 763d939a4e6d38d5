/*
 * Assembles the scene objects of the land: rendered tiles, ambience, walkable ground and invisible
 * obstacles. Terrain, furnishing, borders and tile models are static and shared, while each call
 * of Build makes new objects around them. A tile's model is built when first asked for, or earlier
 * by Preload.
 */
namespace Hearthmarch.Content.Realm.Land;

/// <summary>The land as scene objects. Its layout and meshes are worked out once and shared by every world.</summary>
internal static class Landscape
{
    private const float WallHeight = 3;
    private const float WallThickness = 0.6f;

    /// <summary>
    /// These fields depend on one another from top to bottom, and static fields are set in written
    /// order, so they can't be rearranged freely.
    /// </summary>
    private static readonly Terrain Terrain = new();
    private static readonly Furnishing Furnishing = new(Terrain);
    private static readonly List<Border> Borders = Outline.Trace(Geography.Playground, Terrain.Blocked);

    /// <summary>
    /// Lazy runs the factory once even when several threads ask, and then hands all of them the
    /// same model.
    /// </summary>
    private static readonly (Tile Tile, Lazy<TileModel> Model)[] Tiles =
        [.. Tile.All.Select(tile => (tile, new Lazy<TileModel>(() => new(Terrain, Furnishing, Borders, tile))))];

    public static SceneObject Build() => new("Landscape")
    {
        Scenery(),
        Ambience.Build(Furnishing.Pieces),
        Ground(),
        Obstacles(),
        Borders.Select(Wall),
    };

    /// <summary>Builds every tile's model ahead of need, from the castle outwards, so that no frame has to.</summary>
    public static void Preload()
    {
        foreach (var (_, model) in Tiles.OrderBy(entry => entry.Tile.Corner.LengthSquared()))
        {
            _ = model.Value;
        }
    }

    private static SceneObject Scenery()
    {
        var scenery = new SceneObject("Scenery");
        foreach (var (tile, model) in Tiles)
        {
            // Gets the Lazy itself, not its value, so that putting a scene together builds no
            // meshes.
            scenery.Add(new TileRenderer(tile, model) { IsStatic = true });
        }

        return scenery;
    }

    private static SceneObject Ground()
    {
        var size = 2 * Geography.Playground.Extents;
        return new("Ground", Geography.Playground.Center, layer: Layers.Ground)
        {
            new BoxCollider { Center = -Vector3.UnitY / 2, Size = size with { Y = 1 } },
            new NavigationGrid
            {
                Size = size.XZ(),
                GroundMask = LayerMask.Of(Layers.Ground),
                ObstacleMask = LayerMask.Of(Layers.Obstacle),
            },
        };
    }

    private static SceneObject Obstacles()
    {
        var obstacles = new SceneObject("Obstacles", layer: Layers.Obstacle);
        foreach (var piece in Furnishing.Pieces.Where(piece => piece.Decor.IsSolid && piece.Radius > 0))
        {
            // The two round ends add twice the radius, so the straight part stays 3 high whatever
            // the radius. Centred 1 above the piece, it reaches from 0.5 below to 2.5 above.
            var height = WallHeight + 2 * piece.Radius;
            obstacles.Add(new CapsuleCollider { Center = piece.At + Vector3.UnitY, Radius = piece.Radius, Height = height });
        }

        return obstacles;
    }

    private static SceneObject Wall(Border border) =>
        new("Border", (border.From + border.To) / 2, (border.To - border.From).Yaw(), layer: Layers.Obstacle)
        {
            new BoxCollider
            {
                // Shifted by half its thickness, so that one face lies on the border itself and
                // the wall takes up room on one side only.
                Center = new(WallThickness / 2, WallHeight / 2, 0),
                Size = new(WallThickness, WallHeight, border.Length),
            },
        };
}
