namespace Hearthmarch.Content.Realm.Land;

/// <summary>A square of the land, which is built and culled as one.</summary>
internal readonly record struct Tile(int X, int Z)
{
    public const float Size = 9;

    public static IEnumerable<Tile> All =>
        from z in Enumerable.Range(0, (int)(Geography.Size.Y / Size))
        from x in Enumerable.Range(0, (int)(Geography.Size.X / Size))
        select new Tile(x, z);

    /// <summary>The south-western one.</summary>
    public Vector3 Corner => (Geography.SouthWest + new Vector2(X, Z) * Size).OnGround();

    public static Tile At(Vector3 point)
    {
        var cell = (point.XZ() - Geography.SouthWest) / Size;
        return new((int)cell.X, (int)cell.Y);
    }
}
