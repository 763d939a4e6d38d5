/*
 * Provides the head shape and the features that the folk models paint on it. BareHead comes first,
 * and the features follow at fixed depths in front of it: Underpaint, Paint, then Overpaint.
 * Heights are measured on the unscaled head, since Anatomy.OnHead and Blinking apply its tilt and
 * scale afterwards. Features that should close in a blink, such as KindEyes and Glare, go through
 * Blinking.
 */
using static Hearthmarch.Content.Art.Cast.FigureColors;
using static Hearthmarch.Content.Art.Cast.Sculpting;

namespace Hearthmarch.Content.Art.Cast.Folk;

/// <summary>Heads, and the features that are painted on their flat front in layers.</summary>
internal static class Faces
{
    public const float Radius = 0.41f;
    /// <summary>
    /// Each layer lies 0.005 in front of the one before, since marks at one depth would flicker
    /// through each other. Something drawn over a feature needs a higher layer than that feature.
    /// </summary>
    public const float Underpaint = Radius * Front + 0.005f;
    public const float Paint = Underpaint + 0.005f;
    public const float Overpaint = Paint + 0.005f;

    /// <summary>Keeps a face warm in the blue shade of a hat.</summary>
    private const float Warmth = 0.4f;

    private static readonly Vector2[] NarrowedEye =
        [new(0.04f, 0.35f), new(0.24f, 0.44f), new(0.24f, 0.3f), new(0.18f, 0.25f), new(0.07f, 0.26f)];

    public static Vector3 BetweenEyes => new(0, 0.3f, Paint);

    /// <summary>A head that is open at both ends, for a hat and a collar to close.</summary>
    public static MeshBuilder BareHead(this MeshBuilder mesh, Color skin, Color hair)
    {
        // The glow covers only what is added before this method returns, so features chained after
        // it are not warmed.
        using var warm = mesh.Glowing(Warmth);
        return mesh.TwoTone(skin, hair, Rounded(0.26f, -0.04f), Rounded(Radius, 0.09f), Rounded(Radius, 0.54f));
    }

    /// <summary>
    /// Closes the top for a figure without a hat. It begins with the same ring, Radius at 0.54, on
    /// which BareHead ends, so the two must change together.
    /// </summary>
    public static MeshBuilder Scalp(this MeshBuilder mesh, Color color) => mesh
        .Band(color, Rounded(Radius, 0.54f), Rounded(0.3f, 0.7f))
        .Band(color, Rounded(0.3f, 0.7f), Rounded(0, 0.76f));

    /// <summary>
    /// The glints are placed singly because mirroring would turn one round: with the eyes at 0.135
    /// and -0.135, both glints sit 0.015 to the same side, as if from one light.
    /// </summary>
    public static void KindEyes(MeshBuilder mesh) => mesh
        .BothSides(side => side.Spot(Palette.Ink, new(0.135f, 0.32f, Paint), 0.125f, 0.2f))
        .Shining(glints => glints
            .Spot(Color.White, new(0.15f, 0.36f, Overpaint), 0.055f, 0.07f, sides: 4)
            .Spot(Color.White, new(-0.12f, 0.36f, Overpaint), 0.055f, 0.07f, sides: 4));

    /// <summary>Eyes that slant down to the nose.</summary>
    public static MeshBuilder Glare(this MeshBuilder mesh, Color white, Color? pupil = null) => mesh.BothSides(side =>
    {
        // Only the white shines. Without a pupil the whole eye is one bright shape, as the dark
        // knight has it.
        side.Shining(eye => eye.Mark(white, Paint, NarrowedEye));
        if (pupil is { } color)
        {
            side.Spot(color, new(0.125f, 0.325f, Overpaint), 0.09f, 0.13f, sides: 4);
        }
    });

    /// <summary>
    /// A larger frown lowers the inner end only: 0 leaves the brow nearly level, at 0.46 against
    /// 0.47, and 0.1 drops it to 0.36.
    /// </summary>
    public static MeshBuilder Brows(this MeshBuilder mesh, Color color, float frown) =>
        mesh.BothSides(side => side.Stroke(color, Overpaint, new(0.05f, 0.46f - frown), new(0.24f, 0.47f), 0.045f));

    public static MeshBuilder Smile(this MeshBuilder mesh) => mesh
        .Mark(Mouth, Paint, new(-0.07f, 0.175f), new(0.07f, 0.175f), new(0.035f, 0.115f), new(-0.035f, 0.115f))
        .BothSides(side => side.Shining(Cheek, Warmth));

    /// <summary>
    /// The teeth are triangles that point up to 0.23, past the mouth's upper edge at 0.19.
    /// </summary>
    public static MeshBuilder Grin(this MeshBuilder mesh) => mesh
        .Mark(Mouth, Paint, new(-0.2f, 0.19f), new(0.2f, 0.19f), new(0.12f, 0.095f), new(-0.12f, 0.095f))
        .BothSides(side => side.Mark(Color.White, Overpaint, new(0.08f, 0.1f), new(0.16f, 0.12f), new(0.14f, 0.23f)));

    /// <summary>
    /// The base widens with the length: 0.07 gives 0.054, and the bandit's 0.1 gives 0.06.
    /// </summary>
    public static MeshBuilder Nose(this MeshBuilder mesh, Color skin, float length = 0.07f) =>
        mesh.Spike(skin, new(0, 0.25f, Radius * Front), new(0, 0.24f, Radius * Front + length), 0.04f + length / 5, sides: 3);

    /// <summary>
    /// Two triangles that overlap between x -0.1 and 0.08, so no skin shows between them at the
    /// hairline.
    /// </summary>
    public static MeshBuilder Fringe(this MeshBuilder mesh, Color hair) => mesh
        .Mark(hair, Overpaint, new(-0.27f, 0.55f), new(0.08f, 0.55f), new(-0.24f, 0.42f))
        .Mark(hair, Overpaint, new(-0.1f, 0.55f), new(0.27f, 0.55f), new(0.06f, 0.43f));

    private static void Cheek(MeshBuilder mesh) => mesh.Spot(Blush, new(0.2f, 0.18f, Underpaint), 0.12f, 0.08f, sides: 4);
}
