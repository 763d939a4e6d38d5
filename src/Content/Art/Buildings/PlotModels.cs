/*
 * Builds the ground, stakes and builders' props of sites where nothing stands yet: a plot of any
 * given size, and the castle's own foundation. Both are put together from the small extension
 * methods below, which draw into the builder they are given and mostly return it for chaining.
 * Props that open a Place scope work in local coordinates until they return. Variation comes from
 * Grain, which depends on position alone, so a rebuilt site looks the same.
 */
using static Hearthmarch.Content.Art.Buildings.BuildingColors;
using static Hearthmarch.Content.Art.Buildings.Surfaces;
using static Hearthmarch.Content.Art.Palette;

namespace Hearthmarch.Content.Art.Buildings;

/// <summary>Building sites that wait for the player's chests.</summary>
internal static class PlotModels
{
    private const float StakeHeight = 0.9f;

    /// <summary>The first stones of the castle, round the builders' camp.</summary>
    public static Mesh CastleFoundation => field ??= BuildFoundation();

    /// <summary>
    /// Both the fire and the dark blot under it take their place from here; the blot changes only
    /// the height.
    /// </summary>
    public static Vector3 Campfire => new(0.2f, 0, -1.2f);

    /// <summary>
    /// Builds a new mesh on each call, unlike CastleFoundation, so a caller that needs it again
    /// should keep it.
    /// </summary>
    public static Mesh ForSale(Vector2 size)
    {
        var half = size / 2;
        var mesh = new MeshBuilder().Patch(Earth, size, new(0, 0.03f, 0)).Stakes(size);
        // Lies 0.015 above the patch to stay out of its plane. A plot of 6 by 4 gets radii of 2.1
        // and 1.4.
        mesh.Blot(Earth.Shaded(0.88f), half * 0.7f, new(0, 0.045f, 0));
        // Most props keep a fixed distance from an edge and none of them shrink, so a small plot
        // crowds them: at a width of 4 the log pile is centred at -0.9, within the reach of the
        // sawhorse.
        mesh.LogPile(new(1.1f - half.X, 0, 0.5f), yaw: -20);
        mesh.Ashlars(new(half.X - 1.3f, 0, half.Y - 1.1f));
        mesh.Boards(new(0.6f, 0, 0.9f - half.Y), yaw: 8);
        mesh.Sawhorse(new(-0.3f, 0, 0.7f));
        return mesh.Sack(new(half.X - 0.7f, 0, -0.5f)).BuildFront();
    }

    /// <summary>A stack of dressed stones.</summary>
    private static MeshBuilder Ashlars(this MeshBuilder mesh, Vector3 at)
    {
        using var place = mesh.Place(at);
        // The third stone rests at 0.42, the height of the blocks below it.
        ReadOnlySpan<Vector3> stack = [new(-0.4f, 0, 0), new(0.4f, 0, 0.05f), new(0, 0.42f, 0), new(0.1f, 0, -0.65f)];
        foreach (var spot in stack)
        {
            // Grain is read at the spot plus the pile's own place, so piles in different places
            // differ in tint and turn. The turn stays within 14 degrees either way.
            mesh.Block(Limestone.Weathered(spot + at), new(0.72f, 0.42f, 0.52f), spot, 14 * Grain(spot + at));
        }

        return mesh;
    }

    private static MeshBuilder Boards(this MeshBuilder mesh, Vector3 at, float yaw)
    {
        using var place = mesh.Place(at, new(0, yaw, 0));
        foreach (var spot in (ReadOnlySpan<Vector3>)[new(0, 0.05f, -0.2f), new(0.1f, 0.05f, 0.2f), new(-0.1f, 0.17f, 0)])
        {
            // Grain is read at the local spot only, so every stack of boards has the same tints
            // and turns.
            mesh.Block(CutWood.Weathered(spot), new(1.9f, 0.12f, 0.34f), spot, 10 * Grain(spot));
        }

        return mesh;
    }

    private static Mesh BuildFoundation()
    {
        var corner = CastleModel.Corner;
        // Corner is measured from the middle, so twice its value is the full ground size. Taking
        // it from CastleModel keeps the foundation in line with the castle.
        var mesh = new MeshBuilder().Patch(Earth, corner.XZ() * 2, new(0, 0.03f, 0));
        mesh.Blot(Earth.Shaded(0.88f), new(2.2f, 1.9f), Campfire with { Y = 0.045f });
        foreach (var tower in Shapes.Rectangle(corner.XZ() * 2, 0))
        {
            mesh.TowerFooting(tower);
        }

        // Both halves are drawn from the same coordinates, so their stones match in height. The
        // back row starts at 0.45, which puts the two middle stones 0.9 apart like the rest, while
        // the front row starts at 2.1 and leaves an opening.
        mesh.BothSides(side => side
            .Footing(new(corner.X, 0, -2.3f), new(corner.X, 0, 2.3f))
            .Footing(new(0.45f, 0, corner.Z), new(3.1f, 0, corner.Z))
            .Footing(new(2.1f, 0, -corner.Z), new(3, 0, -corner.Z))
            .Stake(new(1.4f, 0, -4.8f))
            .Stake(new(3.4f, 0, -4.9f))
            .Line(new(1.4f, 0.7f, -4.8f), new(3.4f, 0.7f, -4.9f)));
        // This rope crosses the middle and joins the two mirrored halves, so it is drawn once,
        // outside BothSides.
        mesh.Line(new(-1.4f, 0.7f, -4.8f), new(1.4f, 0.7f, -4.8f));
        mesh.Campfire(Campfire).Standard(Ours, new(-0.2f, 0, 1.6f), height: 3.9f);
        mesh.Tent(new(-2.4f, 0, 1.2f)).Crane(new(3, 0, 1.9f));
        mesh.LogPile(new(-2.9f, 0, -1.9f), yaw: 25).Ashlars(new(2.8f, 0, -1.2f)).Boards(new(0.3f, 0, -3.5f), yaw: -6);
        return mesh.Barrel(new(1.1f, 0, 2.4f)).Sack(new(0.8f, 0, 1.6f)).BuildFront();
    }

    private static MeshBuilder Stakes(this MeshBuilder mesh, Vector2 size)
    {
        var corners = Shapes.Rectangle(size, 0);
        var tie = new Vector3(0, StakeHeight * 0.75f, 0);
        for (var i = 0; i < corners.Length; i++)
        {
            // The remainder leads the last corner back to the first. Each side plants its first
            // corner and its middle and leaves the far corner to the next side, so four sides give
            // eight stakes.
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var middle = (from + to) / 2;
            mesh.Stake(from).Stake(middle).Line(from + tie, middle + tie).Line(middle + tie, to + tie);
        }

        return mesh;
    }

    /// <summary>
    /// The red cap sits at a fixed height whatever the Y of the spot, so stakes must stand on
    /// ground at 0.
    /// </summary>
    private static MeshBuilder Stake(this MeshBuilder mesh, Vector3 at) =>
        mesh.Post(Wood, StakeHeight, at).Block(Crimson, new(0.2f, 0.16f, 0.2f), at with { Y = StakeHeight - 0.1f });

    private static MeshBuilder Footing(this MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        // Stones stand about 0.9 apart: a run of 4.6 rounds to 5 gaps and gets 6 stones. A run
        // must be long enough for at least one gap, because Row divides by the count less one.
        foreach (var spot in Row(from, to, Scalar.Round(from.DistanceTo(to) / 0.9f) + 1))
        {
            var height = Grain(spot) > 0.2f ? 0.8f : 0.42f;
            mesh.Block(Limestone.Shaded(0.94f).Weathered(spot), new(0.8f, height, 0.82f), spot, (to - from).Yaw());
        }

        return mesh;
    }

    private static void TowerFooting(this MeshBuilder mesh, Vector3 at)
    {
        using var place = mesh.Place(at);
        mesh.Lathe(Granite, [(CastleModel.TowerRadius + 0.22f, 0), (CastleModel.TowerRadius + 0.08f, 0.3f)], Masonry.DrumSides);
        foreach (var spot in Shapes.Circle(CastleModel.TowerRadius - 0.25f, 0.3f, 8))
        {
            // The scope has moved the origin to the tower, so its place is added back; otherwise
            // all the towers would have the same pattern of high and low stones.
            var height = Grain(spot + at) > 0 ? 0.8f : 0.4f;
            mesh.Block(Limestone.Shaded(0.94f).Weathered(spot + at), new(0.74f, height, 0.42f), spot, spot.Yaw());
        }
    }

    private static void Sawhorse(this MeshBuilder mesh, Vector3 at)
    {
        using var place = mesh.Place(at, new(0, -15, 0));
        mesh.Block(Plank, new(1.4f, 0.16f, 0.26f), new(0, 0.6f, 0));
        mesh.BothSides(end => end.Taper(DarkWood, new(0.1f, 0.6f), new(0.1f, 0.15f), 0.6f, new(0.5f, 0, 0)));
    }

    private static MeshBuilder Tent(this MeshBuilder mesh, Vector3 at)
    {
        // Must be even, or two gores of the same colour would meet where the circle closes.
        const int Gores = 10;
        using var place = mesh.Place(at);
        var (hem, eaves) = (Shapes.Circle(1.35f, 0, Gores), Shapes.Circle(1.25f, 1.3f, Gores));
        for (var i = 0; i < Gores; i++)
        {
            var (cloth, next) = (i % 2 == 0 ? Ours : Linen, (i + 1) % Gores);
            // Each gore is a wall panel up to the eaves and a triangle from there to the peak at
            // 2.5.
            mesh.Face(cloth, hem[i], hem[next], eaves[next], eaves[i]).Face(cloth, eaves[i], eaves[next], new(0, 2.5f, 0));
        }

        mesh.Face(Ink, new(-0.38f, 0, -1.3f), new(0, 1.2f, -1.22f), new(0.38f, 0, -1.3f));
        return mesh.Flag(Gold, new(0, 2.4f, 0), pole: 0.8f, length: 0.8f);
    }

    private static void Crane(this MeshBuilder mesh, Vector3 at)
    {
        // Both points are relative to the foot of the mast, and the hook hangs 1.7 straight below
        // the tip.
        var (tip, hook) = (new Vector3(-1.3f, 3.7f, -1.2f), new Vector3(-1.3f, 2, -1.2f));
        using var place = mesh.Place(at);
        mesh.Post(Wood, 3.2f, default, width: 0.26f).Wheel(0.5f, new(0, 0.8f, -0.3f));
        mesh.BothSides(side => side.Rod(Wood, new(0.8f, 0, 0), new(0, 1.5f, 0), 0.1f));
        // The jib crosses the mast at a height of about 3.1, so the average of that point and the
        // tip lies on the jib. The brace therefore meets it halfway along its outer part.
        mesh.Rod(Plank, new(0.5f, 2.9f, 0.45f), tip, 0.14f).Rod(Wood, new(0, 2, 0), (tip + new Vector3(0, 3.1f, 0)) / 2, 0.08f);
        // The hanging stone has the same size as those in Ashlars.
        mesh.Rod(Rope, tip, hook, 0.04f, sides: 3).Box(Limestone, new(0.72f, 0.42f, 0.52f), hook, new(0, 25, 0));
    }
}
