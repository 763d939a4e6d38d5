/*
 * Sets up one still scene by hand, with trees, a tower, water, translucent and additive shapes,
 * soldiers and fog, and photographs it three times. Only the camera changes between the pictures,
 * so a difference in one material can be followed from view to view.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Art.Cast;

namespace Hearthmarch.Playtest.Shots;

/// <summary>Plain shapes that show each thing the renderer does: shadows, every shading, and the fog.</summary>
internal sealed class RendererShots : IShotSet
{
    public void Take(Studio studio)
    {
        const int Trees = 70;
        var tree = new MeshBuilder()
            .Cylinder(Palette.Wood, 0.25f, 1)
            .Cone(Palette.GrassDark.Shaded(0.7f), 1.5f, 2.4f, at: new(0, 1, 0))
            .Cone(Palette.GrassDark.Shaded(0.8f), 1.1f, 2.2f, at: new(0, 2.3f, 0))
            .Build();
        for (var i = 0; i < Trees; i++)
        {
            // Positions are hashed from the index and not drawn at random, so the wood looks the
            // same in each run and pictures can be compared.
            studio.Add(tree, new(2 + 26 * Noise.Hash(i, 1), 0, 32 * Noise.Hash(i, 2) - 10));
        }

        var tower = new MeshBuilder().Cylinder(Palette.Stone, 1.5f, 5).Cone(Palette.Ours, 2, 3, at: new(0, 5, 0));
        studio.Add(tower.Box(Palette.Stone, new(4, 3, 3), at: new(3, 1.5f, 1)).Build(), new(-8, 0, 5));
        studio.Add(Pond(), new(-10, 0, -5), material: Material.Water);
        studio.Add(new MeshBuilder().Ring(Palette.Theirs, 3, 3.2f).Build(), new(-1, 0.02f, -4), material: Material.Translucent);
        var orb = new MeshBuilder().Ball(Palette.Thunder, new(0.7f)).Build();
        studio.Add(orb, new(-1, 1, -4));
        studio.Add(orb, new(-3, 1, -4), material: Material.Additive);

        for (var i = 0; i < 8; i++)
        {
            // Two rows of four, by remainder and integer division: soldier 5 gets column 1 and row
            // 1, which is x = -2.8 and z = 1.2.
            studio.Add(Figures.Soldier().Root).Position = new(i % 4 * 1.2f - 4, 0, i / 4 * 1.2f);
        }

        var fog = new Material("Fog") { Color = Palette.Fog };
        fog.SetFloat(FogCircle.ClearShare, 0.28f);
        studio.Add(new SceneObject("Fog", at: new(-18, 0, -4), scale: 200) { new FogCircle { Material = fog } });
        studio.Save("renderer");
        studio.PlayCamera(new(8, 0, -12));
        studio.Save("renderer-fog");
        studio.CloseUp(new(-6, 1, 0), distance: 18, yaw: -30);
        studio.Save("renderer-close");
    }

    private static Mesh Pond()
    {
        var shore = Shapes.Circle(4, 0.02f, 20);
        Vertex Water(Vector3 at, float foam) => new(at, Vector3.UnitY, Color.Hex(0x45B8E4).Packed, Half.Zero, (Half)foam);
        // A fan of triangles around a centre vertex that comes after the shore, at index
        // `shore.Length`. The remainder closes the circle: with 20 shore points the last triangle
        // is 19, 0, 20. Foam runs from 1 at the shore to -1 in the centre.
        return new Mesh(
            [.. shore.Select(at => Water(at, 1)), Water(new(0, 0.02f, 0), -1)],
            [.. Enumerable.Range(0, shore.Length).SelectMany(i => new[] { i, (i + 1) % shore.Length, shore.Length })]);
    }
}
