namespace Hearthmarch.Content.Art.Buildings;

/// <summary>Roofs, each with its origin in the middle of its eaves. The camera sees more of them than of anything else.</summary>
internal static class Roofing
{
    private const float TileWidth = 0.72f;
    private const float TileLength = 0.62f;
    private const float TileLift = 0.07f;
    private const float Fascia = 0.14f;

    /// <summary>A pointed round roof of overlapping tiers that sweeps out at its eaves.</summary>
    public static MeshBuilder Spire(this MeshBuilder mesh, Color color, float radius, float height, Vector3 at, Color? rim = null)
    {
        var tiers = radius < 1 ? 2 : 4;
        using var place = mesh.Place(at);
        mesh.Band(rim ?? color.Shaded(0.62f), Masonry.Round(radius, -Fascia), Masonry.Round(radius, 0));
        for (var tier = 0f; tier < tiers; tier++)
        {
            var lip = tier == 0 ? 0 : TileLift;
            mesh.Course(color, Ring(tier / tiers, lip), Ring((tier + 1) / tiers, 0), foot: 1.14f, head: 0.86f, mottle: 0.06f);
        }

        return mesh;

        Vector3[] Ring(float share, float lip) => Masonry.Round(radius * MathF.Pow(1 - share, 1.3f) + lip, height * share - lip);
    }

    /// <summary>Two tiled slopes with a ridge along x, and a wall in each gable.</summary>
    public static MeshBuilder GableRoof(this MeshBuilder mesh, Color color, Color gable, Vector3 size, Vector3 at, float yaw = 0)
    {
        const float Overhang = 0.28f;
        var (x, z) = (size.X / 2, size.Z / 2);
        using var place = mesh.Place(at, new(0, yaw, 0));
        foreach (var side in (ReadOnlySpan<float>)[0, 180])
        {
            using var turn = mesh.Place(turn: new(0, side, 0));
            mesh.Tiles(color, new(-x, 0, -z), new(-x, size.Y, 0), new(x, size.Y, 0), new(x, 0, -z));
            mesh.BothSides(half => half.Rod(Palette.Wood, new(x, -0.05f, -z - 0.05f), new(x, size.Y + 0.04f, 0), 0.12f));
            using var warmth = mesh.Glowing(BuildingColors.WallGlow);
            mesh.Face(gable, new(x - Overhang, 0, -z), new(x - Overhang, size.Y, 0), new(x - Overhang, 0, z));
        }

        return mesh.Box(color.Shaded(0.72f), new(size.X + 0.1f, 0.16f, 0.24f), new(0, size.Y + 0.03f, 0));
    }

    /// <summary>Four tiled slopes that meet in a ridge along x, or in a point when the ridge has no length.</summary>
    public static MeshBuilder HipRoof(this MeshBuilder mesh, Color color, Vector3 size, Vector3 at, float ridge = 0)
    {
        var (eaves, top) = (Shapes.Rectangle(size.XZ(), 0), Shapes.Rectangle(new(ridge, 0), size.Y));
        using var place = mesh.Place(at);
        for (var i = 0; i < eaves.Length; i++)
        {
            var next = (i + 1) % eaves.Length;
            mesh.Tiles(color, eaves[next], top[next], top[i], eaves[i]);
        }

        return mesh;
    }

    /// <summary>Striped cloth that slopes down towards -z from its origin and ends in scallops.</summary>
    public static MeshBuilder Awning(this MeshBuilder mesh, Color color, Vector3 size, Vector3 at, int stripes)
    {
        var width = size.X / stripes;
        var (belly, hem) = (new Vector3(0, -size.Y * 0.35f, -size.Z * 0.55f), new Vector3(0, -size.Y, -size.Z));
        var (across, drop) = (new Vector3(width, 0, 0), new Vector3(0, -0.2f, -0.04f));
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            var cloth = stripe % 2 == 0 ? color : BuildingColors.Linen;
            using var place = mesh.Place(at + new Vector3(stripe * width - size.X / 2, 0, 0));
            mesh.Face(cloth, belly, Vector3.Zero, across, belly + across);
            mesh.Face(cloth, hem, belly, belly + across, hem + across);
            mesh.Face(cloth, hem + drop, hem, hem + across, hem + across + drop, hem + across / 2 + drop * 1.7f);
        }

        return mesh;
    }

    /// <summary>Covers a slope, given clockwise from the left end of its eaves, with staggered rows of tiles.</summary>
    private static void Tiles(this MeshBuilder mesh, Color color, Vector3 left, Vector3 topLeft, Vector3 topRight, Vector3 right)
    {
        var lift = Vector3.Cross(topLeft - left, right - left).Direction() * TileLift;
        var down = new Vector3(0, -Fascia, 0);
        mesh.Face(color.Shaded(0.55f), left, topLeft, topRight, right);
        mesh.Face(color.Shaded(0.62f), left + down, left + lift, right + lift, right + down);
        var rows = Math.Max(2, Scalar.Round(left.DistanceTo(topLeft) / TileLength));
        for (var row = 0f; row < rows; row++)
        {
            var (low, high) = (row / rows, (row + 1) / rows);
            var count = Math.Max(1, Scalar.Round(At(0, low).DistanceTo(At(1, low)) / TileWidth));
            for (var tile = row % 2 * -0.5f; tile < count; tile++)
            {
                var (from, to) = (Scalar.Clamp01(tile / count), Scalar.Clamp01((tile + 1) / count));
                var own = color.Weathered(At(from, low));
                mesh.Face(
                    [own.Shaded(1.1f), own.Shaded(0.88f), own.Shaded(0.88f), own.Shaded(1.1f)],
                    [At(from, low) + lift, At(from, high) + lift / 4, At(to, high) + lift / 4, At(to, low) + lift]);
            }
        }

        Vector3 At(float across, float up) =>
            Vector3.Lerp(Vector3.Lerp(left, right, across), Vector3.Lerp(topLeft, topRight, across), up);
    }
}
