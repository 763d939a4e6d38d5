namespace Hearthmarch.Game.Foundation;

internal static partial class DebugGizmos
{
    private const float CircleStep = 4;

    /// <summary>Cones are the heads of arrows, of which a trail has hundreds, so their circles are coarse.</summary>
    private const float ConeStep = 45;

    private const float WidestCone = 89;

    /// <param name="up">The circle's axis; the vertical if it is zero.</param>
    public static void DrawCircle(Vector3 position, Vector3 up, Color color = default, float radius = 1) =>
        DrawRing(position, new Axes(up), radius, CircleStep, color);

    public static void DrawCylinder(Vector3 start, Vector3 end, Color color = default, float radius = 1)
    {
        DrawTube(start, end, radius, color);
        DrawCircle((start + end) / 2, end - start, color, radius);
    }

    /// <summary>The apex is at the position, and the middle of the base at the direction's end.</summary>
    public static void DrawCone(Vector3 position, Vector3 direction, Color color = default, float angle = 45)
    {
        var axes = new Axes(direction);
        var radius = direction.Length() * MathF.Tan(float.DegreesToRadians(Math.Clamp(angle, 0, WidestCone)));
        for (var turn = 0; turn < 360; turn += 90)
        {
            DrawRay(position, direction + axes.Outwards(turn) * radius, color);
        }

        DrawRing(position + direction, axes, radius, ConeStep, color);
        DrawRing(position + direction / 2, axes, radius / 2, ConeStep, color);
    }

    /// <summary>The points are the middles of the two round ends.</summary>
    public static void DrawCapsule(Vector3 point1, Vector3 point2, float radius, Color color = default)
    {
        var axes = new Axes(point2 - point1);
        if (point1 == point2)
        {
            DrawRing(point1, axes, radius, CircleStep, color);
        }
        else
        {
            DrawTube(point1, point2, radius, color);
        }

        foreach (var side in (ReadOnlySpan<Vector3>)[axes.First, axes.Second])
        {
            DrawCurve(point1, side * radius, -axes.Along * radius, 180, CircleStep, color);
            DrawCurve(point2, side * radius, axes.Along * radius, 180, CircleStep, color);
        }
    }

    private static void DrawTube(Vector3 start, Vector3 end, float radius, Color color)
    {
        var axes = new Axes(end - start);
        DrawRing(start, axes, radius, CircleStep, color);
        DrawRing(end, axes, radius, CircleStep, color);
        for (var turn = 0; turn < 360; turn += 90)
        {
            DrawRay(start + axes.Outwards(turn) * radius, end - start, color);
        }
    }

    private static void DrawRing(Vector3 center, in Axes axes, float radius, float step, Color color) =>
        DrawCurve(center, axes.First * radius, axes.Second * radius, 360, step, color);

    /// <summary>Part of a circle, from one spoke by way of another that is square to it.</summary>
    private static void DrawCurve(Vector3 center, Vector3 first, Vector3 second, float sweep, float step, Color color)
    {
        using var scope = new ColorScope(color);
        var from = center + first;
        for (var angle = step; angle <= sweep; angle += step)
        {
            var to = center + Spoke(first, second, angle);
            Overlay?.DrawLine(from, to);
            from = to;
        }
    }

    private static Vector3 Spoke(Vector3 first, Vector3 second, float angle)
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        return first * cos + second * sin;
    }

    /// <summary>A direction, and two more that are square to it and to each other.</summary>
    private readonly struct Axes
    {
        public Axes(Vector3 direction)
        {
            Along = direction.IsZero() ? Vector3.UnitY : direction.Direction();
            First = Vector3.Cross(MathF.Abs(Along.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ, Along).Direction();
            Second = Vector3.Cross(Along, First);
        }

        public Vector3 Along { get; }

        public Vector3 First { get; }

        public Vector3 Second { get; }

        public Vector3 Outwards(float angle) => Spoke(First, Second, angle);
    }
}
