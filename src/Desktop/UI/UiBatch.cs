using System.Runtime.InteropServices;

namespace Hearthmarch.Desktop.UI;

/// <summary>A frame's triangles. They make one draw call, unless a camera's picture is among them.</summary>
internal sealed class UiBatch
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<(int End, RenderTexture? Source)> _runs = [];
    private Matrix3x2 _toScreen;
    private Vector4 _tint;
    private float _saturation;

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>Stretches of vertices with the picture that they show; null is the atlas.</summary>
    public ReadOnlySpan<(int End, RenderTexture? Source)> Runs => CollectionsMarshal.AsSpan(_runs);

    public void Clear()
    {
        _vertices.Clear();
        _runs.Clear();
    }

    public void EndRun(RenderTexture? source) => _runs.Add((_vertices.Count, source));

    /// <summary>Sets the space in which the next shapes are given.</summary>
    public void Place(in Matrix3x2 toScreen) => _toScreen = toScreen;

    /// <summary>Sets the colour of the next shapes, as the frame's groups and buttons leave it.</summary>
    public void Tint(Color color, in UiFrame frame)
    {
        _tint = new Vector4(color.Vector.AsVector3() * frame.Brightness, 1) * (color.A * frame.Alpha);
        _saturation = frame.Saturation;
    }

    public void AddQuad(Rect box, Rect texels)
    {
        if (box.Size is not { X: > 0, Y: > 0 })
        {
            return;
        }

        var bottomLeft = Corner(box, texels, Vector2.Zero);
        var topRight = Corner(box, texels, Vector2.One);
        _vertices.AddRange(
            bottomLeft, Corner(box, texels, Vector2.UnitX), topRight, topRight, Corner(box, texels, Vector2.UnitY), bottomLeft);
    }

    /// <summary>Adds the part of a quad that a clock's hand sweeps in a share of a turn.</summary>
    public void AddSweep(Rect box, Rect texels, float share)
    {
        // No eighth of a turn goes round a corner.
        const float Eighth = 1 / 8f;
        for (var from = 0f; from < share; from += Eighth)
        {
            _vertices.AddRange(
                Corner(box, texels, new(0.5f)),
                Corner(box, texels, OnEdge(from)),
                Corner(box, texels, OnEdge(MathF.Min(from + Eighth, share))));
        }
    }

    private static Vector2 OnEdge(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private UiVertex Corner(Rect box, Rect texels, Vector2 share) =>
        new(Vector2.Transform(box.Min + box.Size * share, _toScreen), texels.Min + texels.Size * share, _tint, _saturation);
}
