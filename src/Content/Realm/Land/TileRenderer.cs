namespace Hearthmarch.Content.Realm.Land;

/// <summary>Draws a tile, whose model is not built until it first comes near a camera's view.</summary>
internal sealed class TileRenderer(Tile tile, Lazy<TileModel> model) : Renderer
{
    /// <summary>From a tile's middle, far enough to hold the mountains that may stand on it.</summary>
    private static readonly Vector3 LargestExtents = new(Tile.Size + 1, 8, Tile.Size + 1);

    private readonly Bounds _outerBounds =
        new(tile.Corner + new Vector3(Tile.Size / 2, LargestExtents.Y - 1, Tile.Size / 2), LargestExtents);

    public override Bounds Bounds => model.IsValueCreated ? model.Value.Bounds : _outerBounds;

    public override void Submit(DrawList list)
    {
        foreach (var (mesh, material) in model.Value.Slots)
        {
            list.Add(mesh, material, Matrix4x4.Identity, Color.White);
        }
    }
}
