namespace Hearthmarch.Game.Foundation;

// Handles are what an editing tool lets one grab and read. The game's overlay has none, so these draw nothing.
internal static partial class DebugGizmos
{
    public static bool IsHandleHackAvailable => false;

    public static float GetHandleSize(Vector3 center) => 1;

    public static void DrawCircleWithHandles(Vector3 position, Vector3 up, Color color = default, float radius = 1) { }

    public static void DrawCylinderWithHandles(Vector3 start, Vector3 end, Color color = default, float radius = 1) { }

    public static void DrawLabel(Vector3 position, string text, Color color = default) { }

    public static void DrawArc(Vector3 center, Vector3 normal, Vector3 from, float angle, float radius, Color color = default) { }

    public static void DrawAngleBetween(Vector3 center, Vector3 from, Vector3 to, float radius, Color color = default) { }

    internal readonly struct HandleColorScope() : IDisposable
    {
        public Color OldColor { get; } = Color.White;

        public void Dispose() { }
    }
}
