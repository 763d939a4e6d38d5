/*
 * Builds a tile's meshes in its constructor: painted ground, the furnishing pieces that fall in
 * the tile and scattered scenery go into one builder for each material, in world coordinates,
 * because TileRenderer draws the slots untransformed.
 */
using Hearthmarch.Content.Art;

namespace Hearthmarch.Content.Realm.Land;

/// <summary>A tile's ground and scenery, merged into one mesh for each material.</summary>
internal sealed class TileModel
{
    public TileModel(Terrain terrain, Furnishing furnishing, IEnumerable<Border> borders, Tile tile)
    {
        MeshBuilder flat = new(), upright = new(), water = new(), lava = new();
        new GroundPainter(terrain, flat, upright, water, lava).Paint(tile);
        // Testing the tile under each piece's position puts the piece into just one tile's mesh,
        // even where it overhangs the edge.
        var placed = furnishing.Pieces.Where(piece => Tile.At(piece.At) == tile);
        foreach (var (decor, at, yaw, scale, shade) in placed.Concat(new Scatter(terrain, furnishing, borders, tile).Strew()))
        {
            (decor.CastsShadow ? upright : flat).Add(decor.Mesh, at, new(0, yaw, 0), new(scale), Color.White.Shaded(shade));
        }

        (MeshBuilder Builder, Material Material)[] parts =
            [(flat, Material.Ground), (upright, Material.Lit), (water, Material.Water), (lava, Material.Lava)];
        var used = parts.Where(part => !part.Builder.IsEmpty);
        Slots = [.. used.Select(part => (part.Builder.BuildInSight(), part.Material))];
        // Aggregate without a seed throws on an empty sequence, so at least one builder must have
        // been filled.
        Bounds = Bounds.FromCorners(
            Slots.Select(slot => slot.Mesh.Bounds.Min).Aggregate(Vector3.Min),
            Slots.Select(slot => slot.Mesh.Bounds.Max).Aggregate(Vector3.Max));
    }

    public (Mesh Mesh, Material Material)[] Slots { get; }

    public Bounds Bounds { get; }
}
