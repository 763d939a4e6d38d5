using static Hearthmarch.Content.Art.Cast.Tones;

namespace Hearthmarch.Content.Art.Cast.Folk;

/// <summary>A masked rogue in a knotted headscarf, with a curved blade.</summary>
internal static class BanditModel
{
    private static readonly Color Stubble = Color.Hex(0xA8806B);

    public static (string, Skin)[] Skins { get; } = Livery.Ranks(livery => new SkinBuilder()
        .OnHead(mesh => mesh.Noggin(Tanned, Soot).Placed(Mask).Glare(Color.White, Palette.Ink).Nose(Blush, 0.1f).Placed(Sneer))
        .Hat(mesh => Headscarf(mesh, livery))
        .Torso(livery.Hide, livery.Cloth, Palette.Theirs)
        .Boots(Soot, livery.Hide)
        .Sleeves(livery.Cloth, Tanned, girth: 0.14f)
        .Scimitar(livery.Metal, OldGold));

    private static void Mask(MeshBuilder mesh) =>
        mesh.Band(Soot, Sculpting.Rounded(Faces.Radius + 0.006f, 0.23f), Sculpting.Rounded(Faces.Radius + 0.006f, 0.46f));

    private static void Sneer(MeshBuilder mesh) => mesh
        .Stroke(Stubble, Faces.Underpaint, new(-0.26f, 0.14f), new(0.26f, 0.14f), 0.1f)
        .Patch(Color.White, Faces.Paint, new(-0.1f, 0.15f), new(0.15f, 0.19f), new(0.11f, 0.11f), new(-0.06f, 0.11f));

    private static void Headscarf(MeshBuilder mesh, Livery livery)
    {
        var (cloth, band, knot) = (livery.Cloth, livery.IsElite ? livery.Trim : livery.Cloth.Shaded(0.8f), new Vector3(-0.34f, 0.12f, -0.3f));
        mesh.Stack((band, 0.45f, 0), (band, 0.45f, 0.11f), (cloth, 0.34f, 0.29f), (cloth, 0, 0.37f))
            .Tube(Palette.Theirs, 3, (knot, 0.05f), (knot + new Vector3(-0.2f, 0.16f, -0.1f), 0.14f), (knot + new Vector3(-0.42f, 0.2f, -0.2f), 0))
            .Tube(Palette.Theirs, 3, (knot, 0.05f), (knot + new Vector3(-0.18f, -0.08f, -0.14f), 0.13f), (knot + new Vector3(-0.26f, -0.3f, -0.26f), 0));
        foreach (var yaw in (float[])[0, 90, 180, 270])
        {
            mesh.Placed(dot => dot.Spot(livery.Trim, new(0, 0, 0.008f), 0.14f, 0.14f, sides: 4), DotAt(yaw), turn: new(-30, yaw, 0));
        }

        static Vector3 DotAt(float yaw) => (Vector3.UnitZ.TurnedBy(yaw) * 0.395f * new Vector3(1, 0, yaw == 0 ? 0.9f : 0.95f)) with { Y = 0.2f };
    }
}
