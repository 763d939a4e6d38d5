/*
 * Adds small props to a mesh builder through extension methods that return the same builder, so
 * calls can be chained. Most props open a Place scope and then use coordinates round their own
 * foot; the simplest pass the position straight on. Details on a flat face are lifted by about
 * 0.01 a layer, since faces in one plane would flicker. Larger props reuse smaller ones: a
 * campfire and a brazier both end in a Flame.
 */
using static Hearthmarch.Content.Art.Buildings.BuildingColors;
using static Hearthmarch.Content.Art.Buildings.Surfaces;
using static Hearthmarch.Content.Art.Palette;

namespace Hearthmarch.Content.Art.Buildings;

/// <summary>The small things that make a place look lived in. Each stands on its origin.</summary>
internal static class Clutter
{
    private static readonly Color Skin = Color.Hex(0xF6C59A);

    public static MeshBuilder Barrel(this MeshBuilder mesh, Vector3 at, Color? contents = null)
    {
        using var place = mesh.Place(at);
        // The staves widen from 0.32 to 0.41, run straight under the iron band, then narrow to
        // 0.33. Neighbouring rings repeat the same radius and height, so the joints stay closed.
        mesh.Course(Wood, Hoop(0.32f, 0), Hoop(0.41f, 0.38f), mottle: 0.1f).Band(Iron, Hoop(0.41f, 0.38f), Hoop(0.41f, 0.5f));
        mesh.Course(Wood, Hoop(0.41f, 0.5f), Hoop(0.33f, 0.85f), foot: 1, mottle: 0.1f).Face(DarkWood, Hoop(0.33f, 0.85f));
        return mesh.Face(contents ?? Plank, Hoop(0.26f, 0.86f));

        // Eight corners for all rings, so that they match up corner to corner.
        static Vector3[] Hoop(float radius, float y) => Shapes.Circle(radius, y, 8);
    }

    public static MeshBuilder Crate(this MeshBuilder mesh, Vector3 at, float yaw = 0, float size = 0.75f)
    {
        // The crate is modelled as a unit cube and scaled, so size is also its height: another
        // crate stands on a default one at y 0.75.
        using var place = mesh.Place(at, new(0, yaw, 0), new(size));
        mesh.Block(Plank, Vector3.One);
        mesh.Panel(Wood, 0.74f, 0.74f, new(0, 0.5f, -0.51f)).Panel(Plank, 0.16f, 1.1f, new(0, 0.5f, -0.52f), roll: 45);
        return mesh.Patch(Wood, new(0.74f), new(0, 1.01f, 0)).Patch(Plank, new(0.16f, 1.1f), new(0, 1.02f, 0), yaw: 45);
    }

    /// <summary>
    /// Opens no scope, so the position goes to Lathe itself, and it also picks the tint. The
    /// profile pairs a radius with a height.
    /// </summary>
    public static MeshBuilder Sack(this MeshBuilder mesh, Vector3 at) =>
        mesh.Lathe(Rope.Weathered(at), [(0.26f, 0), (0.35f, 0.28f), (0.1f, 0.6f), (0.18f, 0.74f)], sides: 6, at);

    public static MeshBuilder Strongbox(this MeshBuilder mesh, Vector3 at, float yaw = 0)
    {
        using var place = mesh.Place(at, new(0, yaw, 0));
        mesh.Slab(Wood, ArchOutline(0.56f, 0.6f), 0.8f, turn: new(0, 90, 0));
        // The bands use an arch 0.04 wider and 0.03 higher than the chest's, so they stand out
        // from the wood.
        mesh.BothSides(side => side.Slab(Gold, ArchOutline(0.6f, 0.63f), 0.1f, new(0.27f, 0, 0), new(0, 90, 0)));
        return mesh.Panel(Gold, 0.16f, 0.2f, new(0, 0.3f, -0.3f));
    }

    /// <summary>Three logs with their cut ends towards -z.</summary>
    public static MeshBuilder LogPile(this MeshBuilder mesh, Vector3 at, float yaw = 0)
    {
        const float Length = 1.5f;
        using var place = mesh.Place(at, new(0, yaw, 0));
        // These are the logs' middles. Seen from the end, the upper one is 0.44 from the lower
        // two, less than two radii of 0.25, so the logs press together and leave no gap.
        foreach (var log in (ReadOnlySpan<Vector3>)[new(-0.23f, 0.2f, 0), new(0.23f, 0.2f, 0.1f), new(0, 0.58f, 0.05f)])
        {
            // The cylinder grows from its end, so half the length is taken off: the first log runs
            // from z -0.75 to 0.75.
            var end = log - new Vector3(0, 0, Length / 2);
            mesh.Cylinder(Wood.Weathered(log, 0.12f), 0.25f, Length, end, new(90, 0, 0), sides: 6);
            mesh.Roundel(CutWood, 0.19f, end - new Vector3(0, 0, 0.01f), sides: 6);
        }

        return mesh;
    }

    /// <summary>A wheel round its hub, facing -z.</summary>
    public static MeshBuilder Wheel(this MeshBuilder mesh, float radius, Vector3 at)
    {
        // Modelled with radius 1 and scaled as a whole, so the thickness follows: a radius of 0.5
        // gives a wheel 0.125 thick.
        using var place = mesh.Place(at, scale: new(radius));
        mesh.Cylinder(DarkWood, 1, 0.25f, turn: new(90, 0, 0)).Roundel(Plank, 0.74f, new(0, 0, -0.02f));
        return mesh.Panel(DarkWood, 0.16f, 1.6f, new(0, 0, -0.04f), 45).Panel(DarkWood, 0.16f, 1.6f, new(0, 0, -0.04f), -45);
    }

    /// <summary>A tongue of fire that the wind keeps moving.</summary>
    public static MeshBuilder Flame(this MeshBuilder mesh, Vector3 at, float size = 1)
    {
        var flame = new MeshBuilder();
        // Sway grows with height, so the foot stays put. The tip at y 1.05 gets about 0.17 at size
        // 1 and 0.13 at size 0.75. A builder of its own lets Y count from the flame's foot,
        // wherever the flame is added.
        using var wind = flame.Swaying(point => point.Y * 0.16f * size);
        using var glow = flame.Glowing();
        flame.Lathe(Ember, [(0.2f, 0), (0.36f, 0.25f), (0, 1.05f)], sides: 5);
        // Smaller and moved towards -z, so the bright core shows in front of the outer flame.
        flame.Lathe(Lamplight, [(0.12f, 0), (0.22f, 0.2f), (0, 0.68f)], sides: 5, new(0, 0.04f, -0.2f));
        return mesh.Add(flame.Build(), at, scale: new(size));
    }

    public static MeshBuilder Campfire(this MeshBuilder mesh, Vector3 at)
    {
        using var place = mesh.Place(at);
        foreach (var spot in Shapes.Circle(0.66f, 0, 7))
        {
            mesh.Taper(Granite.Weathered(spot), new(0.44f, 0.32f), new(0.26f, 0.18f), 0.24f, spot, new(0, spot.Yaw(), 0));
        }

        mesh.Face(Iron, Shapes.Circle(0.6f, 0.05f, 7));
        // The stick runs from one side of the middle to the other, so it and its mirror image
        // cross under the flame.
        return mesh.BothSides(side => side.Rod(DarkWood, new(0.42f, 0.1f, -0.3f), new(-0.35f, 0.2f, 0.3f), 0.1f)).Flame(default);
    }

    /// <summary>
    /// The flame starts at 0.42, below the bowl's rim at 0.48, which hides its foot.
    /// </summary>
    public static MeshBuilder Brazier(this MeshBuilder mesh, Vector3 at) => mesh
        .Lathe(Iron, [(0.2f, 0), (0.1f, 0.2f), (0.36f, 0.48f)], sides: 6, at)
        .Flame(at + new Vector3(0, 0.42f, 0), size: 0.75f);

    public static MeshBuilder Lantern(this MeshBuilder mesh, Vector3 at)
    {
        mesh.Taper(Clay, new(0.36f), new(0.04f), 0.24f, at + new Vector3(0, 0.5f, 0));
        // Opened after the clay roof is added, so only the lamp below it glows.
        using var glow = mesh.Glowing();
        return mesh.Taper(Lamplight, new(0.32f), new(0.32f), 0.5f, at);
    }

    public static MeshBuilder Bush(this MeshBuilder mesh, Vector3 at, float size = 1, Color? blooms = null, Color? leaves = null)
    {
        using var place = mesh.Place(at, scale: new(size));
        // Boulder gets the default position, not at, so its roughness does not depend on where the
        // bush stands and the fixed flower spots keep fitting it. Only the tint uses at.
        mesh.Boulder((leaves ?? Leaf).Weathered(at), new(1.05f, 0.72f, 1), default);
        if (blooms is { } color)
        {
            ReadOnlySpan<Vector3> flowers = [new(-0.25f, 0.62f, -0.2f), new(0.3f, 0.52f, -0.3f), new(0.1f, 0.7f, 0.1f)];
            foreach (var spot in flowers)
            {
                mesh.Cone(color, 0.13f, 0.1f, spot, new(-25, 0, 0), sides: 5);
            }
        }

        return mesh;
    }

    public static MeshBuilder Toadstool(this MeshBuilder mesh, Color cap, Vector3 at, float size = 1)
    {
        using var place = mesh.Place(at, scale: new(size));
        // The stem reaches 0.4 and the cap begins at 0.34, so they overlap and no gap shows.
        mesh.Cylinder(Linen, 0.12f, 0.4f, sides: 4).Lathe(cap, [(0.4f, 0.34f), (0.26f, 0.56f)], sides: 6);
        return mesh.Patch(Linen, new(0.11f), new(-0.08f, 0.57f, -0.08f), 30).Patch(Linen, new(0.08f), new(0.11f, 0.57f, 0.05f));
    }

    /// <summary>Somebody in a long coat who looks up at the player. The top of the bare head is at 1.55.</summary>
    public static MeshBuilder Villager(this MeshBuilder mesh, Color coat, Color beard, Vector3 at)
    {
        using var place = mesh.Place(at);
        mesh.Lathe(coat, [(0.42f, 0), (0.36f, 0.6f), (0.2f, 0.92f)], sides: 6);
        mesh.Ball(Skin, new(0.38f), new(0, 1.18f, -0.04f), sides: 8);
        // A turn of 205 degrees points the cone's tip down and tilts it by 25, so it hangs from
        // the face as a beard.
        mesh.Cone(beard, 0.25f, 0.5f, new(0, 1.1f, -0.28f), new(205, 0, 0), sides: 5);
        return mesh.BothSides(side => side
            .Panel(Ink, 0.07f, 0.13f, new(0.12f, 1.27f, -0.4f))
            .Rod(coat, new(0.25f, 0.8f, 0), new(0.5f, 0.62f, -0.25f), 0.13f));
    }
}
