/*
 * Draws a flat arrow from From to To out of three meshes that all lines share. Submit builds one
 * matrix that turns +z along the line and moves it to the start, and places each mesh by it.
 */
namespace Molvane.Rankwell;

/// <summary>A line on the ground, with a disc where it starts and a head where it ends.</summary>
internal sealed class GroundLine : Renderer
{
    private const float Width = 0.3f;
    private const float CapSize = 0.55f;
    private const float Lift = 0.05f;

    private static readonly Mesh Disc = new MeshBuilder().Ring(Color.White, 0, CapSize).Build();

    /// <summary>
    /// One unit long on z, so that scaling z by the line's length gives the full shaft.
    /// </summary>
    private static readonly Mesh Shaft = new MeshBuilder()
        .Face(Color.White, new(-Width / 2, 0, 0), new(-Width / 2, 0, 1), new(Width / 2, 0, 1), new(Width / 2, 0, 0))
        .Build();

    private static readonly Mesh Head =
        new MeshBuilder().Face(Color.White, new(-CapSize, 0, 0), new(0, 0, 2 * CapSize), new(CapSize, 0, 0)).Build();

    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    /// <summary>
    /// The padding of 1.1 is how far the head reaches past To.
    /// </summary>
    public override Bounds Bounds => new((From + To) / 2, Vector3.Abs(To - From) / 2 + new Vector3(2 * CapSize));

    public override void Submit(DrawList list)
    {
        var length = From.DistanceTo(To);
        var place = Matrix4x4.CreateFromQuaternion(Angles.LookAlong(To - From));
        place.Translation = From + Vector3.UnitY * Lift;
        list.Add(Disc, Material.Translucent, place, Color.White);
        if (length > CapSize)
        {
            // The scale comes first in the product, so it stretches the shaft along its own z
            // before the turn.
            list.Add(Shaft, Material.Translucent, Matrix4x4.CreateScale(1, 1, length) * place, Color.White);
            list.Add(Head, Material.Translucent, Matrix4x4.CreateTranslation(0, 0, length) * place, Color.White);
        }
    }
}
