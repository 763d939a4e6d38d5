namespace Hearthmarch.Game.Foundation;

/// <summary>
/// Wire frames and solids for the world's <see cref="Overlay"/>; in a world without one, nothing is drawn. Where no colour
/// is given, the overlay's current one is used.
/// </summary>
internal static partial class DebugGizmos
{
    private const float PlaneThickness = 0.001f;

    public static Color Yellow => new(1, 0.92156863f, 0.015686275f);

    public static Color Red => new(1, 0, 0);

    private static Overlay? Overlay => World.Current.Overlay;

    public static void DrawLine(Vector3 from, Vector3 to, Color color = default)
    {
        using var scope = new ColorScope(color);
        Overlay?.DrawLine(from, to);
    }

    public static void DrawRay(Vector3 position, Vector3 direction, Color color = default) =>
        DrawLine(position, position + direction, color);

    public static void DrawPoint(Vector3 position, Color color = default, float scale = 1)
    {
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            DrawRay(position - axis * (scale / 2), axis * scale, color);
        }
    }

    public static void DrawDirection(Vector3 position, Vector3 direction, float distance = 1, Color color = default) =>
        DrawRay(position, direction.Direction() * distance, color);

    public static void DrawDirection(SceneObject self, Color color = default) =>
        DrawDirection(self.Position, self.Forward, self.Scale.Z, color);

    /// <param name="angle">Between the shaft and the head's sides; 0 for no head.</param>
    /// <param name="headLength">As a share of the arrow.</param>
    public static void DrawArrow(
        Vector3 position, Vector3 direction, Color color = default, float angle = 15, float headLength = 0.3f)
    {
        if (direction.IsZero())
        {
            return;
        }

        DrawRay(position, direction, color);
        if (angle != 0)
        {
            DrawCone(position + direction, -direction * Scalar.Clamp01(headLength), color, MathF.Abs(angle));
        }
    }

    /// <summary>A solid box.</summary>
    public static void DrawCube(Vector3 center, Vector3 size, Color color = default)
    {
        using var scope = new ColorScope(color);
        Overlay?.DrawCube(center, size, Quaternion.Identity);
    }

    /// <summary>A solid ball.</summary>
    public static void DrawSphere(Vector3 position, float radius, Color color = default)
    {
        using var scope = new ColorScope(color);
        Overlay?.DrawSphere(position, radius);
    }

    public static void DrawSphere(SceneObject self, Color color = default) => DrawSphere(self.Position, self.Scale.X, color);

    /// <summary>A solid sheet that stands on the line from start to end and leans towards upward.</summary>
    public static void DrawPlane(Vector3 start, Vector3 end, Vector3 upward, float height = 1, Color color = default)
    {
        var along = (end - start).Direction();
        var up = (upward - along * Vector3.Dot(upward, along)).Direction();
        if (!along.IsZero() && !up.IsZero())
        {
            using var scope = new ColorScope(color);
            var rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -along, up));
            Overlay?.DrawCube((start + end + up * height) / 2, new(PlaneThickness, height, start.DistanceTo(end)), rotation);
        }
    }

    public static void DrawPlane(SceneObject self, float width, float height = 1, Color color = default) =>
        DrawPlane(self.Position, self.Position + self.Forward * width, self.Up, height, color);

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        point.RotatePointAroundPivot(pivot, rotation);

    /// <summary>Sets the overlay's colour until it is disposed. <see cref="Color.Clear"/> leaves the colour as it is.</summary>
    internal readonly struct ColorScope : IDisposable
    {
        private readonly Overlay? _overlay = Overlay;
        private readonly Color _oldColor;

        public ColorScope(Color color)
        {
            _oldColor = _overlay?.Color ?? default;
            _overlay?.Color = color == Color.Clear ? _oldColor : color;
        }

        public void Dispose() => _overlay?.Color = _oldColor;
    }
}
