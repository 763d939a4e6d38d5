namespace Hearthmarch.Content.Art;

/// <summary>
/// Finishes meshes without the faces that are never seen. The camera never yaws, and the sun, which stands behind it, does
/// not miss them either.
/// </summary>
internal static class HiddenFaces
{
    /// <summary>Towards the camera from the picture's corners.</summary>
    private static readonly Vector3[] Sightlines =
        [new(-0.5f, 0.45f, -0.75f), new(0.5f, 0.45f, -0.75f), new(-0.45f, 0.85f, -0.3f), new(0.45f, 0.85f, -0.3f)];

    /// <summary>For a model that may be turned any way.</summary>
    public static Mesh BuildUpright(this MeshBuilder mesh) => mesh.BuildWithout(IsUnderside);

    /// <summary>For a model that always faces -z.</summary>
    public static Mesh BuildFront(this MeshBuilder mesh) => mesh.BuildWithout(normal => IsUnderside(normal) || IsBack(normal));

    /// <summary>For the land, where every triangle counts: it keeps only what the play camera sees.</summary>
    public static Mesh BuildInSight(this MeshBuilder mesh) => mesh.BuildWithout(IsOutOfSight);

    private static bool IsUnderside(Vector3 normal) => normal.Y < -0.85f;

    private static bool IsBack(Vector3 normal) => normal is { Y: < 0.05f, Z: > 0.65f };

    private static bool IsOutOfSight(Vector3 normal)
    {
        foreach (var sightline in Sightlines)
        {
            if (Vector3.Dot(normal, sightline) > 0)
            {
                return false;
            }
        }

        return true;
    }

    private static Mesh BuildWithout(this MeshBuilder builder, Predicate<Vector3> isHidden)
    {
        const int Dropped = -1;
        var whole = builder.Build();
        var kept = new List<Vertex>(whole.Vertices.Length);
        var newIndices = new int[whole.Vertices.Length];
        for (var i = 0; i < newIndices.Length; i++)
        {
            newIndices[i] = isHidden(whole.Vertices[i].Normal) ? Dropped : kept.Count;
            if (newIndices[i] != Dropped)
            {
                kept.Add(whole.Vertices[i]);
            }
        }

        // The corners of a flat face share its normal, so they stay or go together.
        return new([.. kept], [.. whole.Indices.ToArray().Select(index => newIndices[index]).Where(index => index != Dropped)]);
    }
}
