/*
 * Builds the watchtower and its drill yard as one mesh, made on first use and kept. Each step adds
 * one group of objects and returns the builder for the next. A step that moves the origin does so
 * in a using scope, which ends with the method, so the groups are placed independently and their
 * order does not shift them. The front of the scene faces negative z.
 */
using static Hearthmarch.Content.Art.Buildings.BuildingColors;
using static Hearthmarch.Content.Art.Buildings.Surfaces;
using static Hearthmarch.Content.Art.Palette;

namespace Hearthmarch.Content.Art.Buildings;

/// <summary>The soldiers' watchtower, and the sanded yard in which they drill.</summary>
internal static class TrainingTowerModel
{
    public static Mesh Mesh => field ??= new MeshBuilder().Tower().Yard().Dummy().Target().Rack().BuildFront();

    private static MeshBuilder Tower(this MeshBuilder mesh)
    {
        const float Shaft = 3.5f;
        // Half the shaft's depth of 2.5, towards the viewer. Whatever hangs on the wall is set a
        // little further out than this.
        const float Front = -1.25f;
        using var place = mesh.Place(new(-1.6f, 0, 0.3f));
        mesh.StoneWall(Limestone, new(2.5f, Shaft, 2.5f)).Door(Wood, 1, 1.5f, new(0, 0, Front - 0.08f));
        mesh.Taper(DarkWood, new(2.5f), new(2.9f), 0.25f, new(0, Shaft - 0.25f, 0));
        // The storeys stack from Shaft: the frame fills 3.5 to 5, the roof starts at 5 and rises
        // 1.9, and the flag is set at 6.8, just inside the peak. The casement's extra 0.2 brings
        // it to the wider frame's face at -1.45.
        mesh.TimberFrame(new(2.9f, 1.5f, 2.9f), new(0, Shaft, 0)).Casement(Ours, new(0, Shaft + 0.25f, Front - 0.2f));
        mesh.HipRoof(Ours, new(3.3f, 1.9f, 3.3f), new(0, Shaft + 1.5f, 0)).Flag(Gold, new(0, Shaft + 3.3f, 0));
        // Each sword leans inwards at 45 degrees, so the mirrored pair crosses near y 2.43, behind
        // the arms at 2.45.
        mesh.BothSides(side => side.Sword(1.7f, new(0.62f, 3.05f, Front - 0.15f), new(0, 0, 135)));
        return mesh.Arms(0.75f, new(0, 2.45f, Front - 0.25f));
    }

    private static MeshBuilder Yard(this MeshBuilder mesh) => mesh
        .Blot(Road, new(2.1f, 2), new(1.5f, 0.03f, 0))
        .Fence(new(-0.2f, 0, 1.9f), new(3.2f, 0, 1.9f))
        .Fence(new(3.2f, 0, 1.9f), new(3.2f, 0, -1.7f))
        .Barrel(new(-2.85f, 0, -1.5f));

    private static MeshBuilder Dummy(this MeshBuilder mesh)
    {
        using var place = mesh.Place(new(0.9f, 0, -1.1f), new(0, -12, 0));
        mesh.Post(Wood, 0.6f, default).Rod(Wood, new(-0.7f, 1.1f, 0), new(0.7f, 1.1f, 0), 0.08f);
        mesh.Lathe(Straw, [(0.34f, 0.45f), (0.24f, 0.7f), (0.36f, 1.1f), (0.12f, 1.3f)], sides: 6);
        mesh.Ball(Rope, new(0.27f), new(0, 1.48f, 0), bands: 3).Cone(Iron, 0.33f, 0.3f, new(0, 1.6f, 0), sides: 6);
        // The boss sits 0.01 in front of the shield so that the two discs do not share a plane.
        return mesh.Roundel(Theirs, 0.34f, new(0.62f, 1, -0.14f)).Roundel(Steel, 0.11f, new(0.62f, 1, -0.15f), sides: 6);
    }

    private static MeshBuilder Target(this MeshBuilder mesh)
    {
        using var place = mesh.Place(new(2.35f, 0.85f, -0.3f), new(22, 14, 0));
        mesh.BothSides(side => side.Rod(Wood, new(0.5f, -0.95f, 0.1f), new(0.15f, 0.3f, 0.2f), 0.07f));
        // The turn lays the cylinder's axis along z, giving a flat front. The coloured discs then
        // step forward by 0.01 each, smallest last, so that every ring stays visible.
        mesh.Cylinder(Straw, 0.66f, 0.18f, turn: new(90, 0, 0), sides: 10).Roundel(Linen, 0.55f, new(0, 0, -0.01f), sides: 10);
        mesh.Roundel(Crimson, 0.38f, new(0, 0, -0.02f), sides: 10).Roundel(Gold, 0.17f, new(0, 0, -0.03f));
        return mesh.Rod(DarkWood, new(0.1f, 0.05f, 0), new(0.25f, 0.1f, -0.6f), 0.03f, sides: 3);
    }

    private static MeshBuilder Rack(this MeshBuilder mesh)
    {
        using var place = mesh.Place(new(1.2f, 0, 1.3f));
        mesh.BothSides(side => side.Post(DarkWood, 1.2f, new(0.75f, 0, 0))).Box(Wood, new(1.7f, 0.12f, 0.12f), new(0, 1, 0));
        foreach (var foot in Row(new(-0.42f, 0, -0.35f), new(0.42f, 0, -0.35f), 3))
        {
            // The scope closes on each pass, so the leans do not add up. At the bar's height of 1
            // a shaft has tilted back from z -0.35 to about -0.1, where it rests against the bar.
            using var lean = mesh.Place(foot, new(14, 0, 0));
            mesh.Cylinder(Plank, 0.05f, 1.6f, sides: 4);
            mesh.Ball(Steel, new(0.14f, 0.3f, 0.06f), new(0, 1.75f, 0), sides: 4, bands: 2);
        }

        return mesh;
    }
}
