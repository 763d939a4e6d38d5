/*
 * Builds the hut in two states, each on first use and then kept. Hut and Garden are shared and
 * take a flag for the state; Recluse is added to the first mesh, Brew to the second. The chimney
 * and cauldron positions are public and also place the parts here, so moving one moves its model
 * too. Both are measured from the mesh's origin, not from the hut's Middle.
 */
using static Hearthmarch.Content.Art.Buildings.BuildingColors;
using static Hearthmarch.Content.Art.Palette;

namespace Hearthmarch.Content.Art.Buildings;

/// <summary>The recluse's hut. He waits outside until he is visited; then he is at home and brewing.</summary>
internal static class HutModel
{
    private const float Radius = 1.7f;
    private const float Eaves = 2.7f;

    private static readonly Vector3 Middle = new(-0.3f, 0, 0.6f);
    private static readonly Color Shingle = Color.Hex(0xA5487F);
    private static readonly Color Robe = Color.Hex(0x5F63C9);

    public static Mesh Before => field ??= new MeshBuilder().Hut(lit: false).Garden(inBloom: false).Recluse().BuildFront();

    public static Mesh After => field ??= new MeshBuilder().Hut(lit: true).Garden(inBloom: true).Brew().BuildFront();

    public static Vector3 ChimneyTop => new(0.85f, 4.5f, 0.9f);

    public static Vector3 Cauldron => new(2.2f, 0, -1);

    private static MeshBuilder Hut(this MeshBuilder mesh, bool lit)
    {
        // Must come before the Place below, because ChimneyTop is not relative to Middle.
        mesh.Chimney(1.6f, ChimneyTop);
        using var place = mesh.Place(Middle);
        // The roof overhangs the wall by 0.35 and is 3.4 high, so the gold ball is set at Eaves +
        // 3.4, on its tip.
        mesh.Drum(CutWood, Radius, Eaves).Spire(Shingle, Radius + 0.35f, 3.4f, new(0, Eaves, 0), rim: DarkWood);
        mesh.Bush(new(0.7f, Eaves + 0.35f, -1.3f), 0.75f, Linen, Moss).Ball(Gold, new(0.2f), new(0, Eaves + 3.4f, 0), bands: 3);
        mesh.Toadstool(Straw, new(-1.1f, Eaves + 0.55f, -0.9f), 0.8f).Toadstool(Ember, new(-0.6f, Eaves + 0.4f, -1.5f), 0.5f);
        // The braces close this scope before the windows open theirs; otherwise their facets would
        // be measured from the door's.
        using (mesh.OnFacet(Radius, 0))
        {
            mesh.Door(Robe, 0.8f, 1.5f, new(0, 0, -0.15f));
        }

        foreach (var facet in (ReadOnlySpan<int>)[-1, 1])
        {
            using var face = mesh.OnFacet(Radius, facet);
            mesh.Roundel(DarkWood, 0.38f, new(0, 1.2f, -0.03f));
            // Opened after the frame, so the glow covers the pane alone. When unlit it is 0 and
            // the pane is Ink.
            using var lamp = mesh.Glowing(lit ? 1 : 0);
            mesh.Roundel(lit ? Lamplight : Ink, 0.28f, new(0, 1.2f, -0.05f));
        }

        return mesh;
    }

    private static MeshBuilder Garden(this MeshBuilder mesh, bool inBloom)
    {
        mesh.Lathe(Iron, [(0.3f, 0.1f), (0.58f, 0.45f), (0.45f, 0.8f), (0.54f, 0.9f)], at: Cauldron);
        // The liquid lies 0.01 above the rim at 0.9. Brew lays its glowing surface another 0.01
        // higher, so this one need not be removed.
        mesh.Face(Ink, [.. Shapes.Circle(0.43f, 0.91f, 8).Select(edge => edge + Cauldron)]);
        mesh.Toadstool(Crimson, new(-2.6f, 0, 0.2f), 1.9f).Toadstool(Crimson, new(-2.2f, 0, -0.9f));
        mesh.LogPile(new(2.1f, 0, 1.1f), 20);
        // A null colour leaves the bush without flowers.
        mesh.Bush(new(-1.55f, 0, -1.4f), 0.75f, inBloom ? Blossom : null).Bush(new(-2.1f, 0, 1.8f), 1.1f, inBloom ? Linen : null);
        return mesh.SteppingStones(Granite, new(-0.3f, 0, -1.6f), new(-0.1f, 0, -2.2f), 2);
    }

    private static MeshBuilder Recluse(this MeshBuilder mesh)
    {
        // Scales the figure together with its hat, staff and orb, so the offsets below are in the
        // villager's own measure.
        using var place = mesh.Place(new(0.95f, 0, -1.6f), scale: new(1.1f));
        mesh.Villager(Robe, Linen, default);
        // The hat starts at 1.42, below the top of the head at 1.55, so it sits on the head and
        // does not hover.
        mesh.Lathe(Robe, [(0.46f, 0), (0.27f, 0.1f), (0, 0.8f)], 6, new(0, 1.42f, 0.06f), new(24, 0, 0));
        mesh.Cylinder(DarkWood, 0.05f, 1.8f, new(0.55f, 0, -0.3f), sides: 4);
        using var glow = mesh.Glowing();
        return mesh.Ball(Heal, new(0.17f), new(0.55f, 1.9f, -0.3f), bands: 3);
    }

    private static MeshBuilder Brew(this MeshBuilder mesh)
    {
        mesh.Post(DarkWood, 1.3f, new(0.8f, 0, -1.5f), 0.12f).Lantern(new(0.8f, 1.3f, -1.5f));
        using var place = mesh.Place(Cauldron);
        // The flames stand in front of the cauldron's foot and reach about 0.47, roughly to its
        // widest part at 0.45.
        mesh.BothSides(side => side.Flame(new(0.25f, 0, -0.45f), size: 0.45f));
        using var glow = mesh.Glowing();
        return mesh.Face(Heal, Shapes.Circle(0.43f, 0.92f, 8));
    }
}
