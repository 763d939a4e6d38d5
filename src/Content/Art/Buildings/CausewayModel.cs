/*
 * Builds two meshes of the same crossing, whole and ruined, each on first use and then kept. Both
 * use Paving for the deck and the same four corner points for their piers, so one can replace the
 * other in place. The ruin paves just a strip at either end and sets leaning stumps between them.
 * Supports start at -Depth, below the ground at y 0.
 */
using Hearthmarch.Content.Realm;
using static Hearthmarch.Content.Art.Buildings.BuildingColors;
using static Hearthmarch.Content.Art.Buildings.Surfaces;

namespace Hearthmarch.Content.Art.Buildings;

/// <summary>The stone causeway over the lava, which runs along z, and the stumps of its piers.</summary>
internal static class CausewayModel
{
    private const float Deck = 0.05f;
    private const float Depth = Masonry.BedDepth;
    private const float Side = Crossing.Width / 2;
    private const float End = Crossing.Length / 2;
    private const float Flagstone = 1;

    public static Mesh Whole => field ??= BuildWhole();

    public static Mesh Ruin => field ??= BuildRuin();

    private static Mesh BuildWhole()
    {
        var mesh = new MeshBuilder().Paving(-End, End).BothSides(Parapet);
        foreach (var corner in Shapes.Rectangle(new(Crossing.Width + 0.3f, Crossing.Length), 0))
        {
            mesh.Pier(Granite, 1.5f, corner).Brazier(corner with { Y = 1.5f });
        }

        return mesh.BuildUpright();
    }

    private static Mesh BuildRuin()
    {
        // Each strip is one Flagstone long, which gives the loop in Paving a single row.
        var mesh = new MeshBuilder().Paving(-End, Flagstone - End).Paving(End - Flagstone, End);
        foreach (var corner in Shapes.Rectangle(new(Crossing.Width + 0.3f, Crossing.Length), 0))
        {
            mesh.BrokenPier(Granite, corner);
        }

        foreach (var stump in Shapes.Rectangle(new(3.4f, 2.6f), -Depth))
        {
            // The stump turns about its foot in the bed. Sampling Grain at -stump keeps the second
            // angle from following the first.
            using var lean = mesh.Place(stump, new(12 * Grain(stump), 30 * Grain(-stump), 8));
            mesh.Block(Slate, new(1.2f, Depth - 0.1f, 1.1f)).Block(Granite, new(0.7f, 0.4f, 0.6f), new(0.2f, Depth - 0.1f, 0.2f));
        }

        return mesh.Barrier(new(0, 0, -End + 0.2f)).BuildUpright();
    }

    private static MeshBuilder Paving(this MeshBuilder mesh, float from, float to)
    {
        // The slab's top comes out at Deck - 0.03, or 0.02, so the flagstones at 0.05 lie clear
        // above it.
        mesh.Block(Slate, new(Crossing.Width, Depth + Deck - 0.03f, to - from), new(0, -Depth, (from + to) / 2));
        for (var z = from + Flagstone / 2; z < to; z += Flagstone)
        {
            foreach (var spot in Row(new(Flagstone / 2 - Side, Deck, z), new(Side - Flagstone / 2, Deck, z), 5))
            {
                // The ends of the row mirror each other about x 0, so the middle one of the five
                // stones is the sandstone one.
                mesh.Patch((spot.X == 0 ? Sandstone : Granite).Weathered(spot), new(Flagstone - 0.08f), spot, 2 * Grain(spot));
            }
        }

        return mesh;
    }

    private static void Parapet(MeshBuilder mesh)
    {
        const float Height = 0.45f;
        const float X = Side + 0.15f;
        mesh.Block(Granite, new(0.5f, Depth + Height, Crossing.Length), new(X, -Depth, 0));
        mesh.Merlons(Limestone, new(X, Height, 1.1f - End), new(X, Height, End - 1.1f));
        // The parapet's outer face is at X + 0.25, so this origin lies 0.01 outside it. After the
        // quarter turn, the row along x runs along the causeway.
        using var outside = mesh.Place(new(X + 0.26f, -Depth, 0), new(0, -90, 0));
        foreach (var arch in Row(new(-2.2f, 0, 0), new(2.2f, 0, 0), 3))
        {
            mesh.Arch(Palette.Ink, 1.5f, Depth + 0.15f, arch);
        }
    }
}
