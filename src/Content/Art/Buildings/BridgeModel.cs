/*
 * Builds two meshes for the crossing: the finished bridge and the ruin. Both are laid out from the
 * same Crossing width and length, so they fit the same banks, and both lay their deck with Planks.
 * Each mesh is built on first use and kept, so later callers share that one instance.
 */
using Hearthmarch.Content.Realm;
using static Hearthmarch.Content.Art.Buildings.BuildingColors;
using static Hearthmarch.Content.Art.Buildings.Surfaces;
using static Hearthmarch.Content.Art.Palette;

namespace Hearthmarch.Content.Art.Buildings;

/// <summary>The wooden bridge, which runs along z, and what the flood left of the one before it.</summary>
internal static class BridgeModel
{
    private const float Deck = 0.05f;
    private const float Rail = Crossing.Width / 2;
    private const float End = Crossing.Length / 2;

    public static Mesh Whole => field ??= BuildWhole();

    public static Mesh Ruin => field ??= BuildRuin();

    private static Mesh BuildWhole()
    {
        var mesh = new MeshBuilder().Planks(-End, End);
        // Lies 0.04 under the top of the planks and closes the gaps of 0.06 between them with dark
        // wood.
        mesh.Patch(DarkWood, new(Crossing.Width, Crossing.Length), new(0, Deck - 0.04f, 0));
        mesh.BothSides(Railing);
        foreach (var corner in Shapes.Rectangle(new(Crossing.Width, Crossing.Length), 0))
        {
            mesh.Pier(Granite, 1.45f, corner).Lantern(corner with { Y = 1.45f });
        }

        return mesh.BothSides(side => side.Standard(Ours, new(Rail + 0.1f, 0.6f, 0), height: 2.6f)).BuildUpright();
    }

    private static Mesh BuildRuin()
    {
        // Only the outer 1.2 at each end keeps its planks, which at a pitch of 0.5 makes two per
        // end.
        var mesh = new MeshBuilder().Planks(-End, 1.2f - End, broken: true).Planks(End - 1.2f, End, broken: true);
        foreach (var corner in Shapes.Rectangle(new(Crossing.Width, Crossing.Length), 0))
        {
            mesh.BrokenPier(Granite, corner);
        }

        foreach (var pile in Shapes.Rectangle(new(Crossing.Width, 3.4f), 0).Append(new(0.4f, 0, 0.3f)))
        {
            var top = pile + new Vector3(0.35f * Grain(pile), 0.5f + 0.4f * Grain(-pile), 0.2f);
            mesh.Rod(DarkWood, pile with { Y = -Masonry.BedDepth }, top, 0.22f, sides: 6);
        }

        mesh.Box(Wood, new(0.5f, 0.12f, 3), new(-1.2f, -0.45f, -1.7f), new(20, 15, 0));
        mesh.Box(Plank, new(0.5f, 0.12f, 2.4f), new(1.3f, -0.45f, 1.9f), new(-22, 25, 0));
        return mesh.Barrier(new(0, 0, -End + 0.2f)).BuildUpright();
    }

    private static MeshBuilder Planks(this MeshBuilder mesh, float from, float to, bool broken = false)
    {
        const float Pitch = 0.5f;
        for (var z = from + Pitch / 2; z < to; z += Pitch)
        {
            var spot = new Vector3(0, Deck - 0.2f, z);
            // Broken planks get shorter towards the gap: 0.25 from the end, one keeps 1.25 / 1.4,
            // or 89% of the width, and 0.75 from the end 54%. The formula reaches zero 1.5 from
            // the end, so broken stretches must stay nearer the ends than that.
            var length = broken ? Crossing.Width * (MathF.Abs(z) - End + 1.5f) / 1.4f : Crossing.Width + 0.3f;
            var shift = Grain(spot) * (broken ? 1 : 0.12f);
            mesh.Block(Plank.Weathered(spot, 0.1f), new(length, 0.2f, Pitch - 0.06f), spot with { X = shift });
        }

        return mesh;
    }

    /// <summary>A bowstring truss, which gives the level deck the look of an arch.</summary>
    private static void Railing(MeshBuilder mesh)
    {
        // Seven points along the rail, lifted onto the bow: 0.7 high at the ends, about 1.14 and
        // 1.41 on the way, and 1.5 in the middle.
        var posts = Row(new(Rail, 0, -End), new(Rail, 0, End), 7).Select(foot => foot with { Y = Bow(foot.Z) }).ToArray();
        for (var i = 1; i < posts.Length; i++)
        {
            // Each step joins a point to the one before it, with a chord between the tops and a
            // thinner brace from the earlier foot, so the loop starts at 1.
            mesh.Rod(Clay, posts[i - 1], posts[i], 0.17f).Rod(Wood, posts[i - 1].Flat(), posts[i], 0.08f);
        }

        // The first and last points are left out, because the corner piers stand there.
        foreach (var top in posts[1..^1])
        {
            // The post starts down in the bed, so the bed's depth is added to its height. It ends
            // 0.25 above the chord.
            mesh.Post(Wood, top.Y + Masonry.BedDepth + 0.25f, top with { Y = -Masonry.BedDepth }, width: 0.3f);
        }

        static float Bow(float z) => 0.7f + 0.8f * (1 - z * z / (End * End));
    }
}
