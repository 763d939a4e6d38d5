namespace Hearthmarch.Engine.Diagnostics;

/// <summary>Lines and solids that show a developer what is otherwise unseen. What is drawn lasts for one frame.</summary>
public sealed class Overlay : Renderer
{
    private const float LinePixels = 1.5f;

    /// <summary>Lines come this share of the way towards the eye, so that the ground they lie on does not swallow them.</summary>
    private const float LineLift = 0.01f;

    private static readonly Mesh Ribbon =
        new MeshBuilder().Face(Color.White, new(-0.5f, 0, 0), new(-0.5f, 0, 1), new(0.5f, 0, 1), new(0.5f, 0, 0)).Build();

    private static readonly Mesh Cube = new MeshBuilder().Box(Color.White, Vector3.One).Build();
    private static readonly Mesh Ball = new MeshBuilder().Ball(Color.White, Vector3.One, sides: 12, bands: 8).Build();

    private readonly List<Line> _lines = [];
    private readonly List<Body> _bodies = [];

    /// <summary>The colour of whatever is drawn next.</summary>
    public Color Color { get; set; } = Color.White;

    internal IReadOnlyList<Line> Lines => _lines;

    internal IReadOnlyList<Body> Bodies => _bodies;

    public override Bounds Bounds => new(Vector3.Zero, new Vector3(1e6f));

    public void DrawLine(Vector3 from, Vector3 to) => _lines.Add(new(from, to, Color));

    public void DrawCube(Vector3 center, Vector3 size, Quaternion rotation) => Add(Cube, center, size, rotation);

    public void DrawSphere(Vector3 center, float radius) => Add(Ball, center, new Vector3(radius), Quaternion.Identity);

    public override void Submit(DrawList list)
    {
        foreach (var (mesh, matrix, color) in _bodies)
        {
            // Neither material casts a shadow.
            list.Add(mesh, color.A < 1 ? Material.Translucent : Material.Ground, matrix, color);
        }

        if (Camera.MainOf(World) is { } camera)
        {
            SubmitLines(list, camera);
        }
    }

    internal void Clear()
    {
        _lines.Clear();
        _bodies.Clear();
    }

    private void Add(Mesh mesh, Vector3 center, Vector3 size, Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateScale(Vector3.Abs(size)) * Matrix4x4.CreateFromQuaternion(rotation);
        _bodies.Add(new(mesh, matrix with { Translation = center }, Color));
    }

    /// <summary>Each line is a ribbon that faces the eye, equally wide on the screen at any distance.</summary>
    private void SubmitLines(DrawList list, Camera camera)
    {
        var eye = camera.Position;
        var widthAtOne = LinePixels * 2 * camera.Spread.Y / camera.PixelSize.Y;
        foreach (var (from, to, color) in _lines)
        {
            var (start, along) = (Vector3.Lerp(from, eye, LineLift), (to - from) * (1 - LineLift));
            var toEye = eye - (start + along / 2);
            var across = Vector3.Cross(toEye, along).Direction() * (widthAtOne * toEye.Length());
            var matrix = Matrix4x4.Create(new(across, 0), new(toEye.Direction(), 0), new(along, 0), new Vector4(start, 1));
            list.Add(Ribbon, Material.Translucent, matrix, color);
        }
    }

    internal readonly record struct Line(Vector3 From, Vector3 To, Color Color);

    internal readonly record struct Body(Mesh Mesh, Matrix4x4 Matrix, Color Color);
}
