namespace Hearthmarch.Content.Realm.Land;

/// <summary>How the wilderness climbs, in cliffs with level ground between them, by <see cref="Terrain.Inland"/>.</summary>
internal static class Terraces
{
    public const float CliffDepth = 0.9f;

    private const float CliffHeight = 1.9f;

    /// <summary>Where each cliff begins.</summary>
    public static readonly IReadOnlyList<float> Feet = [0, 4.6f, 10];

    public static float Height(float inland) => Feet.Sum(foot => CliffHeight * Scalar.Clamp01((inland - foot) / CliffDepth));

    /// <summary>Whether no cliff comes within the margin.</summary>
    public static bool IsLevel(float inland, float margin) =>
        Feet.All(foot => inland < foot - margin || inland > foot + CliffDepth + margin);
}
