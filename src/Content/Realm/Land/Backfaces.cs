namespace Hearthmarch.Content.Realm.Land;

/// <summary>
/// The camera never yaws, so some faces of what never turns are never seen. The sun stands behind the camera, and does not miss
/// them either.
/// </summary>
internal static class Backfaces
{
    /// <summary>Towards the camera from the picture's corners.</summary>
    private static readonly Vector3[] Sightlines =
        [new(-0.5f, 0.45f, -0.75f), new(0.5f, 0.45f, -0.75f), new(-0.45f, 0.85f, -0.3f), new(0.45f, 0.85f, -0.3f)];

    public static Mesh WithoutBackfaces(this Mesh mesh)
    {
        var vertices = new List<Vertex>(mesh.Vertices.Length);
        var newIndices = new int[mesh.Vertices.Length];
        for (var i = 0; i < newIndices.Length; i++)
        {
            newIndices[i] = CanBeSeen(mesh.Vertices[i].Normal) ? vertices.Count : -1;
            if (newIndices[i] >= 0)
            {
                vertices.Add(mesh.Vertices[i]);
            }
        }

        // The corners of a flat face share its normal, so they stay or go together.
        return new([.. vertices], [.. mesh.Indices.ToArray().Select(index => newIndices[index]).Where(index => index >= 0)]);
    }

    private static bool CanBeSeen(Vector3 normal)
    {
        foreach (var sightline in Sightlines)
        {
            if (Vector3.Dot(normal, sightline) > 0)
            {
                return true;
            }
        }

        return false;
    }
}
