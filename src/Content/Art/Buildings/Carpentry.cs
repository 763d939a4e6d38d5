/*
 * Extends MeshBuilder with the wooden parts and openings that building models are put together
 * from. Most methods open a Place scope, draw in local coordinates around the given point, and
 * return the builder for chaining; the scope closes when the method ends. Glowing scopes work the
 * same way, so what is drawn while one is open glows. BothSides draws a part given for one side on
 * the other side too.
 */
using static Hearthmarch.Content.Art.Buildings.BuildingColors;
using static Hearthmarch.Content.Art.Buildings.Surfaces;
using static Hearthmarch.Content.Art.Palette;

namespace Hearthmarch.Content.Art.Buildings;

/// <summary>Frames, doors, windows and fences. What hangs on a wall faces -z and has its origin at its foot.</summary>
internal static class Carpentry
{
    private const float Beam = 0.16f;

    /// <summary>A plastered storey whose beams show on its front and sides.</summary>
    public static MeshBuilder TimberFrame(this MeshBuilder mesh, Vector3 size, Vector3 at)
    {
        using var place = mesh.Place(at);
        // The braces end the glow before the beams are drawn, so only the plaster gets it, at 0.38
        // * 1.5 = 0.57.
        using (mesh.Glowing(WallGlow * 1.5f))
        {
            mesh.Block(Plaster, size);
        }

        mesh.Beams(size.X, size.Y, size.Z / 2);
        return mesh.BothSides(side =>
        {
            // After a quarter turn the side wall faces the way the front did, so width and depth
            // change places. A storey of 4 by 6 gets front beams 4 wide at depth 3, and side beams
            // 6 wide at depth 2. The back gets none.
            using var turn = side.Place(turn: new(0, 90, 0));
            side.Beams(size.Z, size.Y, size.X / 2);
        });
    }

    public static MeshBuilder Door(this MeshBuilder mesh, Color paint, float width, float height, Vector3 at)
    {
        using var place = mesh.Place(at);
        using var warmth = mesh.Glowing(WallGlow);
        mesh.Slab(Granite, ArchOutline(width + 0.36f, height + 0.18f), 0.2f);
        // From here each layer lies slightly further towards -z: leaf, seam, iron bands, knobs. At
        // equal depths the surfaces would flicker through each other.
        mesh.Arch(paint, width, height, new(0, 0, -0.11f));
        mesh.Panel(paint.Shaded(0.55f), 0.05f, height, new(0, height / 2, -0.12f));
        mesh.Panel(Iron, width, 0.08f, new(0, height * 0.2f, -0.125f)).Panel(Iron, width, 0.08f, new(0, height * 0.62f, -0.125f));
        return mesh.BothSides(leaf => leaf.Roundel(Gold, width * 0.06f, new(width * 0.13f, height * 0.42f, -0.13f), sides: 4));
    }

    /// <summary>A narrow arched window with a lamp behind it.</summary>
    public static MeshBuilder Lancet(this MeshBuilder mesh, Vector3 at, float height = 0.75f)
    {
        using var place = mesh.Place(at);
        // The frame starts 0.08 lower and is 0.16 higher and 0.14 wider than the pane, which
        // leaves a rim of 0.08 above and below and 0.07 at the sides.
        mesh.Arch(Slate, height * 0.5f + 0.14f, height + 0.16f, new(0, -0.08f, -0.03f));
        using var lamp = mesh.Glowing();
        return mesh.Arch(Lamplight, height * 0.5f, height, new(0, 0, -0.045f));
    }

    /// <summary>A square window of four panes between open shutters.</summary>
    public static MeshBuilder Casement(this MeshBuilder mesh, Color shutters, Vector3 at)
    {
        // Panels are centred on their point, so the origin is raised to let the caller give the
        // window's foot.
        using var place = mesh.Place(at + new Vector3(0, 0.36f, -0.04f));
        mesh.Panel(DarkWood, 0.72f, 0.8f, default);
        mesh.BothSides(side => side.Panel(shutters, 0.26f, 0.76f, new(0.48f, 0, -0.01f)));
        mesh.Panel(DarkWood, 0.06f, 0.7f, new(0, 0, -0.03f)).Panel(DarkWood, 0.6f, 0.07f, new(0, 0, -0.03f));
        // Opened last, so that only the pane glows. The pane lies at -0.015, behind the bars at
        // -0.03, which thus divide it into four.
        using var lamp = mesh.Glowing();
        return mesh.Panel(Lamplight, 0.56f, 0.64f, new(0, 0, -0.015f));
    }

    public static MeshBuilder FlowerBox(this MeshBuilder mesh, Color blooms, Vector3 at)
    {
        using var place = mesh.Place(at);
        // The box hangs below the given point: its top is at -0.04, and the leaves lie just above
        // that.
        mesh.Block(Wood, new(0.9f, 0.2f, 0.28f), new(0, -0.24f, -0.16f)).Patch(Leaf, new(0.84f, 0.24f), new(0, -0.03f, -0.16f));
        foreach (var spot in Row(new(-0.3f, -0.02f, -0.2f), new(0.3f, -0.02f, -0.2f), 3))
        {
            mesh.Cone(blooms.Weathered(spot), 0.14f, 0.12f, spot, sides: 5);
        }

        return mesh;
    }

    public static MeshBuilder Post(this MeshBuilder mesh, Color color, float height, Vector3 at, float width = 0.16f) =>
        mesh.Block(color.Weathered(at), new(width, height, width), at);

    public static MeshBuilder Fence(this MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        // There is one post more than there are gaps, and the gaps come out near 1.1. A fence 5
        // long gets Round(4.5) + 1 = 6 posts, 1 apart.
        foreach (var spot in Row(from, to, Scalar.Round(from.DistanceTo(to) / 1.1f) + 1))
        {
            mesh.Post(Wood, 0.85f, spot);
        }

        var (lower, upper) = (new Vector3(0, 0.3f, 0), new Vector3(0, 0.64f, 0));
        return mesh.Rod(Plank, from + lower, to + lower, 0.07f).Rod(Plank, from + upper, to + upper, 0.07f);
    }

    /// <summary>A striped bar on trestles that closes a road.</summary>
    public static MeshBuilder Barrier(this MeshBuilder mesh, Vector3 at)
    {
        var stripe = 0;
        // Seven blocks 0.6 wide stand 0.6 apart, so they touch. The count starts at 0, so both
        // ends are crimson.
        foreach (var spot in Row(new(-1.8f, 0.7f, 0), new(1.8f, 0.7f, 0), 7))
        {
            mesh.Block(stripe++ % 2 == 0 ? Crimson : Linen, new(0.6f, 0.3f, 0.26f), at + spot);
        }

        // Opened only now because the blocks above add the position themselves and would be moved
        // twice. The trestles need it, so that they are mirrored about the bar's middle.
        using var place = mesh.Place(at);
        return mesh.BothSides(side => side.Taper(Wood, new(0.16f, 0.8f), new(0.16f, 0.2f), 0.7f, new(1.5f, 0, 0)));
    }

    /// <summary>A rope that sags between two points.</summary>
    public static MeshBuilder Line(this MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        const float Sag = 0.18f;
        // Two straight rods meet 0.18 below the midpoint, whatever the distance. Between two
        // points at height 2 they meet at 1.82.
        var middle = (from + to) / 2 - new Vector3(0, Sag, 0);
        return mesh.Rod(Rope, from, middle, 0.045f, sides: 3).Rod(Rope, middle, to, 0.045f, sides: 3);
    }

    private static void Beams(this MeshBuilder mesh, float width, float height, float depth)
    {
        // The upright's centre is half a beam in from the edge, so its outer side is flush with
        // the wall: 1.92 for a width of 4. The beams sit 0.015 in front of the plaster.
        var (edge, z) = ((width - Beam) / 2, -depth - 0.015f);
        mesh.Panel(DarkWood, width, Beam, new(0, Beam / 2, z)).Panel(DarkWood, width, Beam, new(0, height - Beam / 2, z));
        mesh.BothSides(side => side
            .Panel(DarkWood, Beam, height, new(edge, height / 2, z))
            .Panel(DarkWood, Beam * 0.7f, 0.85f, new(edge - 0.28f, 0.38f, z), roll: -40)
            .Panel(DarkWood, Beam * 0.7f, 0.85f, new(edge - 0.28f, height - 0.38f, z), roll: 40));
    }
}
