namespace Hearthmarch.Content.Art.Cast.Bosses;

/// <summary>The leathery wings and the barbed tail that both bosses have.</summary>
internal static class BeastParts
{
    /// <summary>How far the edge between two fingers is drawn in towards the wrist.</summary>
    private const float Scallop = 0.2f;

    /// <summary>Skin that fans out from a wrist to each pair of neighbouring tips, paler towards its edge.</summary>
    public static MeshBuilder Membrane(this MeshBuilder mesh, Color inner, Color outer, Vector3 wrist, params Vector3[] tips)
    {
        using var thin = mesh.Glowing(0.25f);
        foreach (var (tip, next) in tips.Zip(tips.Skip(1)))
        {
            var notch = Vector3.Lerp((tip + next) / 2, wrist, Scallop) - new Vector3(0, 0.12f, 0);
            foreach (var end in (Vector3[])[tip, next])
            {
                mesh.Face([inner, outer, outer], [wrist, end, notch]).Face([inner, outer, outer], [wrist, notch, end]);
            }
        }

        return mesh;
    }

    /// <summary>A flat arrowhead that points up.</summary>
    public static MeshBuilder Barb(this MeshBuilder mesh, Color color) => mesh.Loft(
        color, Sculpting.Diamond(0, -0.15f), Sculpting.Diamond(0.42f, 0.08f), Sculpting.Diamond(0, 0.85f));

    public static MeshBuilder Fingers(this MeshBuilder mesh, Color color, float radius, Vector3 wrist, params Vector3[] tips)
    {
        foreach (var tip in tips)
        {
            mesh.Spike(color, wrist, Vector3.Lerp(wrist, tip, 1.1f), radius);
        }

        return mesh;
    }
}
