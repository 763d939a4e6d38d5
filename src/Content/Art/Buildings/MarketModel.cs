/*
 * Builds the market's single mesh on first use and keeps it. The four steps pass one builder
 * along, and the scopes a step opens end when it returns, so the next starts again from the mesh's
 * origin. House and Counter both take their x from Shop and stay in line if it moves; the fruit
 * stall and the stock have fixed places.
 */
using static Hearthmarch.Content.Art.Buildings.BuildingColors;
using static Hearthmarch.Content.Art.Buildings.Surfaces;
using static Hearthmarch.Content.Art.Palette;

namespace Hearthmarch.Content.Art.Buildings;

/// <summary>A merchant's shop under a great coin, with a striped awning and a fruit stall beside it.</summary>
internal static class MarketModel
{
    private static readonly Vector3 Shop = new(-0.6f, 0, 1.1f);

    public static Mesh Mesh => field ??= new MeshBuilder().House().Counter().FruitStall().Stock().BuildFront();

    private static MeshBuilder House(this MeshBuilder mesh)
    {
        using var place = mesh.Place(Shop);
        // The frame is 2 deep, so its front is at z -1 and the dark opening lies 0.03 before it.
        mesh.TimberFrame(new(3.6f, 3.1f, 2), default).Panel(DarkWood, 2.8f, 1.6f, new(0, 1.4f, -1.03f));
        mesh.GableRoof(Clay, Plaster, new(2.6f, 1.6f, 4.3f), new(0, 3.05f, 0), yaw: 90);
        // Nested in the shop's place, so the sign moves with the house. The tilt applies to the
        // coin and the crown together.
        using var sign = mesh.Place(new(0, 3.65f, -1.45f), new(20, 0, 0));
        using var shine = mesh.Glowing(0.45f);
        mesh.Cylinder(Gold.Shaded(0.82f), 0.68f, 0.18f, turn: new(90, 0, 0), sides: 12);
        return mesh.Roundel(Gold, 0.54f, new(0, 0, -0.01f), sides: 12).Crown(0.6f, new(0, -0.24f, -0.02f), Linen);
    }

    private static MeshBuilder Counter(this MeshBuilder mesh)
    {
        using var place = mesh.Place(Shop with { Z = -1.45f });
        // The awning's z of 1.55 cancels the counter's -1.45 to give 0.1, which is the front of
        // the house.
        mesh.Awning(Crimson, new(4, 0.45f, 0.85f), new(0, 2.9f, 1.55f), stripes: 7);
        mesh.Block(Plank, new(3.9f, 0.1f, 1.7f), new(0, 0, 0.75f));
        mesh.BothSides(side => side.Post(Wood, 2.45f, new(1.85f, 0, 0.78f)));
        // The base of 0.62 and the top of 0.1 put the counter's surface at 0.72, where the
        // strongbox and coins stand; the cloth lies at 0.73.
        mesh.Block(Wood, new(3.2f, 0.62f, 0.6f)).Block(Plank, new(3.5f, 0.1f, 0.8f), new(0, 0.62f, 0));
        mesh.Panel(Crimson, 1.1f, 0.45f, new(0, 0.5f, -0.41f)).Patch(Crimson, new(1.1f, 0.81f), new(0, 0.73f, 0));
        // The villager stands on the 0.1 floor, so the head ends at 1.65 and the hat, from 1.55,
        // covers its top.
        mesh.Villager(Teal, Clay, new(0, 0.1f, 0.62f)).Cylinder(Crimson, 0.25f, 0.22f, new(0, 1.55f, 0.65f), sides: 6);
        mesh.Strongbox(new(-1.15f, 0.72f, 0), yaw: -12);
        // Opened last, so that of the things on the counter only the coins shine.
        using var shine = mesh.Glowing(0.3f);
        foreach (var stack in Row(new(0.8f, 0.72f, -0.15f), new(1.45f, 0.72f, 0.1f), 3))
        {
            mesh.Cylinder(Gold.Weathered(stack), 0.17f, 0.3f + 0.18f * Grain(stack), stack, sides: 6);
        }

        return mesh;
    }

    private static MeshBuilder FruitStall(this MeshBuilder mesh)
    {
        using var place = mesh.Place(new(2.4f, 0, -0.3f), new(0, 14, 0));
        mesh.Awning(Teal, new(1.8f, 0.4f, 1.1f), new(0, 2.3f, 1.2f), stripes: 5);
        // The rear posts are 0.38 taller than the front ones, to suit the awning's drop of 0.4.
        mesh.BothSides(side => side.Post(Wood, 1.9f, new(0.8f, 0, 0.15f), 0.12f).Post(Wood, 2.28f, new(0.8f, 0, 1.1f), 0.12f));
        mesh.Block(Wood, new(1.6f, 0.6f, 1.2f), new(0, 0, -0.2f)).Patch(DarkWood, new(1.45f, 1.05f), new(0, 0.61f, -0.2f));
        foreach (var (color, x) in (ReadOnlySpan<(Color, float)>)[(Crimson, -0.48f), (GrassLight, 0), (Ember, 0.48f)])
        {
            // The row climbs from 0.7 to 0.78 towards the back, so the fruit behind shows over the
            // fruit in front.
            foreach (var fruit in Row(new(x, 0.7f, -0.55f), new(x, 0.78f, 0.1f), 3))
            {
                mesh.Ball(color.Weathered(fruit), new(0.21f), fruit, sides: 5, bands: 3);
            }
        }

        return mesh;
    }

    /// <summary>
    /// The second crate stands at y 0.75, the height of a crate of default size, so it rests on the
    /// first.
    /// </summary>
    private static MeshBuilder Stock(this MeshBuilder mesh) => mesh
        .Barrel(new(-2.95f, 0, -0.2f), Crimson)
        .Crate(new(-2.95f, 0, 0.8f), yaw: -10)
        .Crate(new(-2.9f, 0.75f, 0.85f), yaw: 20, size: 0.55f)
        .Sack(new(-2.85f, 0, -1.15f));
}
