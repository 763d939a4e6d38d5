/*
 * Adds stonework to a mesh builder, from plain blocks to drums, piers and rocks. Most shapes are
 * rings of corners joined by Course and closed by Face, so rings that meet need the same number of
 * corners. Block is the base of the square pieces, while Round and OnFacet keep the round ones on
 * the same ten sides. Position also serves as the seed for Grain, which varies stones, tints and
 * angles.
 */
using static Hearthmarch.Content.Art.Buildings.BuildingColors;
using static Hearthmarch.Content.Art.Buildings.Surfaces;

namespace Hearthmarch.Content.Art.Buildings;

/// <summary>Walls, towers and battlements. Each stands on its origin.</summary>
internal static class Masonry
{
    /// <summary>
    /// Rings and facets must agree on this number. A change also alters the facet angle, now 36
    /// degrees, and the number of merlons on a ring.
    /// </summary>
    public const int DrumSides = 10;

    /// <summary>How far below the ground a crossing's supports reach.</summary>
    public const float BedDepth = 1.6f;

    private const float PierWidth = 0.85f;
    private const float CourseHeight = 0.42f;
    private const float MerlonHeight = 0.38f;
    /// <summary>
    /// The wished distance between the middles of two merlons; Merlons adjusts it to fit the wall.
    /// </summary>
    private const float MerlonPitch = 0.82f;

    /// <summary>A plain block, darker towards its foot.</summary>
    public static MeshBuilder Block(this MeshBuilder mesh, Color color, Vector3 size, Vector3 at = default, float yaw = 0)
    {
        using var place = mesh.Place(at, new(0, yaw, 0));
        var top = Shapes.Rectangle(size.XZ(), size.Y);
        // Draws the sides and the top but no underside, so a block seen from below would look
        // open.
        return mesh.Course(color, Shapes.Rectangle(size.XZ(), 0), top, mottle: 0).Face(color, top);
    }

    /// <summary>A block on a plinth, with single stones showing in its front.</summary>
    public static MeshBuilder StoneWall(this MeshBuilder mesh, Color color, Vector3 size, Vector3 at = default)
    {
        using var place = mesh.Place(at);
        using var warmth = mesh.Glowing(WallGlow);
        mesh.Block(color, size);
        // The plinth is 0.3 wider and deeper than the wall at the ground and slopes in to meet it
        // at 0.55.
        mesh.Course(Granite, Shapes.Rectangle(size.XZ() + new Vector2(0.3f), 0), Shapes.Rectangle(size.XZ(), 0.55f));
        // Stones start above the plinth and end 0.3 below the top. A wall 3.1 high gets five rows,
        // from 0.85 to 2.53; one of 1.15 or less gets none.
        for (var y = 0.85f; y < size.Y - 0.3f; y += CourseHeight)
        {
            for (var x = 0.45f - size.X / 2; x < size.X / 2 - 0.4f; x += 0.62f)
            {
                // Grain sees only y here, so a whole row shifts together and its stones keep their
                // spacing. The wall's position as seed gives walls different patterns.
                mesh.ShowStone(color, new(x + 0.12f * Grain(new(0, y, 0)), y, -size.Z / 2 - 0.015f), seed: at);
            }
        }

        return mesh;
    }

    /// <summary>The body of a round tower, on a flared plinth.</summary>
    public static MeshBuilder Drum(this MeshBuilder mesh, Color color, float radius, float height, Vector3 at = default)
    {
        using var place = mesh.Place(at);
        using var warmth = mesh.Glowing(WallGlow);
        mesh.Course(Granite, Round(radius + 0.22f, 0), Round(radius, 0.7f));
        mesh.Course(color, Round(radius, 0.7f), Round(radius, height));
        // Only the front five of the ten facets get stones; the back stays plain.
        for (var facet = -2; facet <= 2; facet++)
        {
            using var face = mesh.OnFacet(radius, facet);
            for (var y = 1f; y < height - 0.4f; y += CourseHeight)
            {
                // Spots are local to a facet and repeat from one to the next, so the facet number
                // goes into the seed to vary the pattern.
                mesh.ShowStone(color, new(0, y, -0.01f), seed: at + new Vector3(facet), width: radius * 0.42f);
            }
        }

        return mesh;
    }

    /// <summary>Until the scope is disposed, the origin is on a drum's face: 0 is its front, 1 the next to the left.</summary>
    public static MeshBuilder.Scope OnFacet(this MeshBuilder mesh, float radius, int facet)
    {
        var yaw = facet * 360f / DrumSides;
        // A ring's corners lie on the radius, but its flat sides are nearer the middle by the
        // cosine of 18 degrees: for radius 1.7 the face is at about 1.62. The caller must dispose
        // the scope, or later parts stay on this facet.
        return mesh.Place(new Vector3(0, 0, -radius * float.CosPi(1f / DrumSides)).TurnedBy(yaw), new(0, yaw, 0));
    }

    /// <summary>A ring that juts out from the top of a drum, with a floor.</summary>
    public static MeshBuilder Gallery(this MeshBuilder mesh, Color color, float radius, float jut, Vector3 at)
    {
        using var place = mesh.Place(at);
        using var warmth = mesh.Glowing(WallGlow);
        // The floor is at the given height and the ring hangs below it: it flares out from -0.65
        // to -0.35, then rises straight.
        mesh.Course(Sandstone, Round(radius, -0.65f), Round(radius + jut, -0.35f));
        mesh.Course(color, Round(radius + jut, -0.35f), Round(radius + jut, 0), foot: 1);
        return mesh.Face(Sandstone, Round(radius + jut, 0));
    }

    public static MeshBuilder MerlonRing(this MeshBuilder mesh, Color color, float radius, Vector3 at)
    {
        using var place = mesh.Place(at);
        for (var facet = 0; facet < DrumSides; facet++)
        {
            using var face = mesh.OnFacet(radius, facet);
            // Outwards is -z, so moving the 0.24 deep block in by half sets its outer face flush
            // with the drum's side.
            mesh.Block(color, new(radius * 0.36f, MerlonHeight, 0.24f), new(0, 0, 0.12f));
        }

        return mesh;
    }

    public static MeshBuilder Merlons(this MeshBuilder mesh, Color color, Vector3 from, Vector3 to)
    {
        // There is one merlon more than there are gaps. For a length of 2.84, 2.84 / 0.82 is 3.46,
        // which rounds to 3 gaps and 4 merlons.
        foreach (var spot in Row(from, to, Scalar.Round(from.DistanceTo(to) / MerlonPitch) + 1))
        {
            mesh.Block(color.Weathered(spot, 0.03f), new(0.28f, MerlonHeight, 0.48f), spot, (to - from).Yaw());
        }

        return mesh;
    }

    /// <summary>A square pillar under a capstone, which reaches down into a river bed.</summary>
    public static MeshBuilder Pier(this MeshBuilder mesh, Color color, float height, Vector3 at) => mesh
        .Block(color, new(PierWidth, height + BedDepth, PierWidth), at with { Y = -BedDepth })
        .Block(Limestone, new(PierWidth + 0.18f, 0.15f, PierWidth + 0.18f), at with { Y = height - 0.14f });

    public static MeshBuilder BrokenPier(this MeshBuilder mesh, Color color, Vector3 at)
    {
        var height = 0.55f + 0.2f * Grain(at);
        mesh.Block(color, new(PierWidth, height + BedDepth, PierWidth), at with { Y = -BedDepth });
        mesh.Block(color.Shaded(1.1f), new(0.5f, 0.35f, 0.55f), at + new Vector3(0.15f, height, 0.1f), 25 * Grain(at));
        // The factors push the fallen rock outwards from the origin, so the pier's position has to
        // be measured from the middle of the crossing.
        return mesh.Boulder(color, new(0.6f, 0.35f, 0.55f), at * new Vector3(1.25f, 0, 1.12f));
    }

    /// <summary>A rough rock, its foot sunk into the ground.</summary>
    public static MeshBuilder Boulder(this MeshBuilder mesh, Color color, Vector3 size, Vector3 at, Color? cap = null)
    {
        using var place = mesh.Place(at, new(0, 180 * Grain(at), 0), size);
        var (foot, waist, crown) = (Rough(0.46f, 0), Rough(0.52f, 0.5f), Rough(0.3f, 0.92f));
        mesh.Course(color, foot, waist, foot: 0.78f).Course(color, waist, crown, foot: 1, head: 1.06f);
        // The last ring has all its corners at one point, y 1, which closes the rock with a peak.
        // The cap colour affects only this part.
        return mesh.Course(cap ?? color, crown, Array.ConvertAll(crown, _ => Vector3.UnitY), foot: 1.04f, head: 1.04f);

        // Scaling a corner also scales its y. The foot at y 0 therefore stays level while the
        // waist and crown become uneven.
        Vector3[] Rough(float radius, float y) =>
            Array.ConvertAll(Shapes.Circle(radius, y, 6), corner => corner * (1 + 0.12f * Grain(corner + at)));
    }

    /// <summary>Flat stones set into the ground along a line.</summary>
    public static MeshBuilder SteppingStones(this MeshBuilder mesh, Color color, Vector3 from, Vector3 to, int count)
    {
        foreach (var spot in Row(from, to, count))
        {
            // Grain shifts the stone sideways and turns it, so the line looks less regular; 0.04
            // keeps it above the ground.
            using var place = mesh.Place(spot + new Vector3(0.15f * Grain(spot), 0.04f, 0), new(0, 90 * Grain(spot), 0));
            mesh.Face(color.Weathered(spot), Shapes.Circle(0.3f, 0, 5));
        }

        return mesh;
    }

    /// <summary>
    /// The top is where the shaft ends; the capstone rises 0.18 above it, and the dark opening lies
    /// 0.01 over that.
    /// </summary>
    public static MeshBuilder Chimney(this MeshBuilder mesh, float height, Vector3 top) => mesh
        .Block(Granite, new(0.55f, height, 0.55f), top - new Vector3(0, height, 0))
        .Block(Sandstone, new(0.72f, 0.18f, 0.72f), top)
        .Patch(Palette.Ink, new(0.4f), top + new Vector3(0, 0.19f, 0));

    public static Vector3[] Round(float radius, float y) => Shapes.Circle(radius, y, DrumSides);

    // Only a few stones are picked out; the eye supplies the rest of the wall.
    private static void ShowStone(this MeshBuilder mesh, Color wall, Vector3 spot, Vector3 seed, float width = 0.5f)
    {
        // Most of the variety comes from here: a spot whose Grain is 0.4 or less is left bare. The
        // tint samples spot - seed, so it is not tied to the value that passed this test.
        if (Grain(spot + seed) > 0.4f)
        {
            mesh.Panel(wall.Towards(Slate, 0.24f).Towards(Earth, 0.15f).Weathered(spot - seed), width, 0.26f, spot);
        }
    }
}
