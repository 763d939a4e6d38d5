namespace Hearthmarch.Engine.Graphics;

/// <summary>Part of a ring that lies in its object's ground plane, drawn as short straight pieces.</summary>
public sealed class TorusArc : Renderer
{
    private const int PiecesInRing = 48;

    private static readonly Mesh Piece =
        new MeshBuilder().Rod(Color.White, -Vector3.UnitZ / 2, Vector3.UnitZ / 2, radius: 1, sides: 6).Build();

    public float Radius { get; init; } = 1;

    /// <summary>The radius of the tube.</summary>
    public float Thickness { get; init; } = 0.1f;

    public Color Color { get; init; } = Color.White;

    /// <summary>In radians, from +z towards +x.</summary>
    public float StartAngle { get; set; }

    public float EndAngle { get; set; } = MathF.Tau;

    public override Bounds Bounds => new Bounds(Vector3.Zero, new Vector3(Radius + Thickness)).Transformed(Owner.Matrix);

    public override void Submit(DrawList list)
    {
        var pieces = Scalar.Ceiling((EndAngle - StartAngle) / MathF.Tau * PiecesInRing);
        for (var i = 0; i < pieces; i++)
        {
            var step = (EndAngle - StartAngle) / pieces;
            var place = Matrix4x4.CreateScale(Thickness, Thickness, step * (Radius + Thickness))
                * Matrix4x4.CreateTranslation(-Radius, 0, 0)
                * Matrix4x4.CreateRotationY(StartAngle + (i + 0.5f) * step + MathF.PI / 2);
            list.Add(Piece, Material.Lit, place * Owner.Matrix, Color);
        }
    }
}
