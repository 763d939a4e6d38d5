/*
 * Builds one cottage mesh by passing a single builder through a chain of steps, and keeps the
 * result after the first read. The house parts and the cart each open a Place scope that ends when
 * the step returns, so every step starts again from the model's origin.
 */
using static Hearthmarch.Content.Art.Buildings.BuildingColors;
using static Hearthmarch.Content.Art.Palette;

namespace Hearthmarch.Content.Art.Buildings;

/// <summary>The carriers' thatched cottage, with a loaded handcart at the door and washing on the line.</summary>
internal static class ServantsHouseModel
{
    public static Mesh Mesh => field ??= new MeshBuilder().Cottage().Wing().Handcart().Washing().BuildFront();

    public static Vector3 ChimneyTop => new(1.3f, 4.3f, 1.2f);

    private static MeshBuilder Cottage(this MeshBuilder mesh)
    {
        // ChimneyTop is in model coordinates, so the chimney must be drawn before the scope below
        // opens, which would shift it by 0.2 and 0.9.
        mesh.Chimney(1.4f, ChimneyTop);
        using var place = mesh.Place(new(0.2f, 0, 0.9f));
        mesh.Block(Granite, new(4.1f, 0.4f, 2.5f)).TimberFrame(new(4, 1.9f, 2.4f), new(0, 0.4f, 0));
        // The eaves sit on the frame, at 0.4 + 1.9.
        mesh.GableRoof(Straw, Plaster, new(4.6f, 1.6f, 2.9f), new(0, 2.3f, 0));
        return mesh.Casement(Teal, new(0.95f, 1, -1.2f)).FlowerBox(Blossom, new(0.95f, 1, -1.2f));
    }

    private static MeshBuilder Wing(this MeshBuilder mesh)
    {
        const float Front = -1.25f;
        using var place = mesh.Place(new(-1.1f, 0, 0));
        mesh.Block(Granite, new(2.3f, 0.4f, 2.6f)).TimberFrame(new(2.2f, 2.1f, 2.5f), new(0, 0.4f, 0));
        // The quarter turn runs the ridge along z and brings a gable to the front. GableRoof sets
        // that gable 0.28 in from the roof's end, at 1.27, so the window at 1.28 lies just before
        // it.
        mesh.GableRoof(Straw, Plaster, new(3.1f, 1.55f, 2.9f), new(0, 2.45f, 0), yaw: 90);
        mesh.Door(Teal, 0.9f, 1.6f, new(0, 0, Front - 0.03f)).Lancet(new(0, 2.6f, Front - 0.03f), height: 0.65f);
        mesh.SteppingStones(Granite, new(0, 0, -1.7f), new(0.4f, 0, -2.2f), 2);
        return mesh.Lantern(new(0.85f, 1.4f, Front - 0.15f)).Bush(new(-1.1f, 0, -1.55f), 0.8f, Blossom);
    }

    private static MeshBuilder Handcart(this MeshBuilder mesh)
    {
        using var place = mesh.Place(new(1.9f, 0, -1.45f), new(0, -8, 0));
        // The wheel's centre is as high as its radius, so it touches the ground. The chests stand
        // at 0.62, the top of the cart bed.
        mesh.Block(Plank, new(1.7f, 0.22f, 0.85f), new(0, 0.4f, 0)).Wheel(0.42f, new(0.1f, 0.42f, -0.55f));
        mesh.Rod(Wood, new(-0.8f, 0.5f, -0.3f), new(-1.5f, 0.1f, -0.3f), 0.06f);
        mesh.Rod(Wood, new(-0.8f, 0.5f, 0.3f), new(-1.5f, 0.1f, 0.3f), 0.06f);
        return mesh.Strongbox(new(-0.4f, 0.62f, 0), yaw: 6).Strongbox(new(0.45f, 0.62f, 0), yaw: -8);
    }

    private static MeshBuilder Washing(this MeshBuilder mesh)
    {
        // The first end lies on the cottage's side wall, at 0.2 + 2 in model coordinates, so
        // moving the cottage means moving this point too.
        var (wall, pole) = (new Vector3(2.2f, 1.9f, 0.4f), new Vector3(3.5f, 1.9f, -0.2f));
        mesh.Post(Wood, 2, pole.Flat(), 0.12f).Bunting(wall, pole, Linen, Ours, Blossom);
        return mesh.LogPile(new(-2.8f, 0, 0.6f)).Barrel(new(2.9f, 0, 1.4f), Teal);
    }
}
