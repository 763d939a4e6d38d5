namespace Hearthmarch.Engine.Animation;

/// <summary>Draws a skin in the pose of the animator on its object or the nearest parent.</summary>
public sealed class SkinRenderer(Skin skin) : Renderer
{
    /// <summary>A clip hides a part by shrinking it below this share of its volume.</summary>
    private const float SmallestVolume = 1e-4f;

    private Animator _animator = null!;
    private Color _flash;
    private float _flashStart;
    private float _flashEnd;

    /// <inheritdoc cref="DrawItem.Edge"/>
    public Color Edge { get; set; }

    /// <summary>
    /// How far the skin is slanted away from a camera that looks straight down, in units for each unit of height. From high
    /// above, an upright figure is all hat; slanted, it shows its face and limbs and still stands on the same spot.
    /// </summary>
    public float Slant { get; init; }

    /// <summary>The colour in which the skin shows through whatever hides it; null for a skin that may be hidden.</summary>
    public Color? Silhouette { get; set; }

    public override Bounds Bounds => skin.Bounds.Transformed(Owner.Matrix);

    /// <summary>Covers the skin with a colour that fades on the game clock.</summary>
    public void Flash(Color color, float duration) =>
        (_flash, _flashStart, _flashEnd) = (color, World.Clock.Time, World.Clock.Time + duration);

    public override void Submit(DrawList list)
    {
        var flash = _flash.WithAlpha(_flash.A * (1 - Scalar.SmoothStep(_flashStart, _flashEnd, World.Clock.Time)));
        var matrices = _animator.BoneMatrices;
        var placement = Owner.Matrix;
        var view = Vector3.UnitZ.Rotated(list.ViewRotation);
        placement.Y += new Vector4(view.FlatDirection() * (Slant * view.Y * view.Y * placement.M22), 0);
        foreach (var (bone, mesh) in skin.Parts)
        {
            if (matrices[bone.Index].GetDeterminant() > SmallestVolume)
            {
                var matrix = matrices[bone.Index] * placement;
                list.Add(mesh, Material.Lit, matrix, Color.White, flash, Edge);
                if (Silhouette is { } color)
                {
                    list.Add(mesh, Material.Silhouette, matrix, Color.White, color);
                }
            }
        }
    }

    protected override void OnCreate() => _animator = Owner.GetInParents<Animator>();
}
