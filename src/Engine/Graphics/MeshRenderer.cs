/*
 * Pairs meshes with materials by index and hands each pair to a DrawList with the owner's matrix
 * and one shared tint. The local box is merged once at construction and moved by the owner's
 * matrix at each read, so Bounds follows the object. Submit reads Materials afresh, so a replaced
 * element shows at the next call.
 */
namespace Hearthmarch.Engine.Graphics;

/// <summary>Draws meshes at its object, each with the material in the slot of the same number.</summary>
public class MeshRenderer : Renderer
{
    private readonly Mesh[] _meshes;
    private readonly Bounds _localBounds;

    public MeshRenderer(Mesh mesh, Material? material = null)
        : this([(mesh, material ?? Material.Lit)]) { }

    public MeshRenderer(IReadOnlyList<(Mesh Mesh, Material Material)> slots)
    {
        _meshes = [.. slots.Select(slot => slot.Mesh)];
        Materials = [.. slots.Select(slot => slot.Material)];
        // Aggregate has no seed here, so an empty slot list throws.
        _localBounds = Bounds.FromCorners(
            _meshes.Select(mesh => mesh.Bounds.Min).Aggregate(Vector3.Min),
            _meshes.Select(mesh => mesh.Bounds.Max).Aggregate(Vector3.Max));
    }

    public Material[] Materials { get; }

    public Color Tint { get; set; } = Color.White;

    public override Bounds Bounds => _localBounds.Transformed(Owner.Matrix);

    public override void Submit(DrawList list)
    {
        for (var i = 0; i < _meshes.Length; i++)
        {
            list.Add(_meshes[i], Materials[i], Owner.Matrix, Tint);
        }
    }
}
