namespace Hearthmarch.Engine.Graphics;

/// <summary>Collects flat-shaded, coloured faces into a mesh. <see cref="Shapes"/> has the solids.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Pen _pen = new(Matrix4x4.Identity, Mirrored: false, Glow: 0, Sway: null);

    public bool IsEmpty => _indices.Count == 0;

    /// <summary>Until the scope is disposed, what is added is scaled, turned (Euler degrees) and then moved.</summary>
    public Scope Place(Vector3 at = default, Vector3 turn = default, Vector3? scale = null)
    {
        var local = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Angles.Euler(turn));
        local.Translation = at;
        var matrix = local * _pen.Matrix;
        return Use(_pen with { Matrix = matrix, Mirrored = matrix.GetDeterminant() < 0 });
    }

    /// <summary>Until the scope is disposed, what is added shines by itself.</summary>
    public Scope Glowing(float glow = 1) => Use(_pen with { Glow = glow });

    /// <summary>Until the scope is disposed, the wind moves each vertex as far as the function says of its position.</summary>
    public Scope Swaying(Func<Vector3, float> sway) => Use(_pen with { Sway = sway });

    /// <summary>Builds something twice: as it is, and mirrored from right to left.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> build)
    {
        build(this);
        using var mirror = Place(scale: new(-1, 1, 1));
        build(this);
        return this;
    }

    /// <summary>A flat convex face whose corners run clockwise as seen from its front.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners) => Face([color], corners);

    /// <summary>A face with one colour for all corners, or one for each.</summary>
    public MeshBuilder Face(ReadOnlySpan<Color> colors, ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        var area = Vector3.Zero;
        for (var i = 0; i < corners.Length; i++)
        {
            placed[i] = Vector3.Transform(corners[i], _pen.Matrix);
            area += i < 2 ? Vector3.Zero : Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        }

        if (area.LengthSquared() < 1e-14f)
        {
            return this;
        }

        var normal = Vector3.Normalize(_pen.Mirrored ? -area : area);
        var first = _vertices.Count;
        for (var i = 0; i < corners.Length; i++)
        {
            var sway = _pen.Sway?.Invoke(placed[i]) ?? 0;
            _vertices.Add(new(placed[i], normal, colors[i % colors.Length].Packed, (Half)_pen.Glow, (Half)sway));
            if (i >= 2)
            {
                AddTriangle(first, first + i - 1, first + i);
            }
        }

        return this;
    }

    /// <summary>A face that shows from both sides, such as a flag or a blade of grass.</summary>
    public MeshBuilder Sheet(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> reversed = stackalloc Vector3[corners.Length];
        corners.CopyTo(reversed);
        reversed.Reverse();
        return Face(color, corners).Face(color, reversed);
    }

    /// <summary>Merges a copy of a finished mesh.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 at = default, Vector3 turn = default, Vector3? scale = null, Color? tint = null)
    {
        using var place = Place(at, turn, scale);
        Matrix4x4.Invert(_pen.Matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            _vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, _pen.Matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, normalMatrix).Direction(),
                Color = tint is { } color ? (Color.Unpack(vertex.Color) * color).Packed : vertex.Color,
            });
        }

        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }

        return this;
    }

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    private void AddTriangle(int a, int b, int c) => _indices.AddRange(a, _pen.Mirrored ? c : b, _pen.Mirrored ? b : c);

    private Scope Use(Pen pen)
    {
        var scope = new Scope(this);
        _pen = pen;
        return scope;
    }

    /// <summary>Puts the builder's settings back when it is disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder _builder;
        private readonly Pen _before;

        internal Scope(MeshBuilder builder) => (_builder, _before) = (builder, builder._pen);

        public void Dispose() => _builder._pen = _before;
    }

    private readonly record struct Pen(Matrix4x4 Matrix, bool Mirrored, float Glow, Func<Vector3, float>? Sway);
}
