namespace Hearthmarch.Engine.UI;

/// <summary>
/// A canvas pinned to its object's place in the world: a point round which its rectangles are placed. It faces the
/// viewer and keeps its size at any distance, lies under the screen's canvases, fades into the fog and while a window hides
/// the world, and takes no clicks. Where its words lie under another canvas in the world, it makes way (see
/// <see cref="MakingWay"/>).
/// </summary>
public sealed class WorldCanvas : Canvas
{
    /// <summary>How far outside the window, in canvas units, the point may lie with some of its tree still in sight.</summary>
    private const float Reach = 200;

    private const float FogFadeWidth = 1.5f;

    /// <summary>
    /// Whether it holds passing words, such as a number that rises and fades: they neither make way nor are made way for.
    /// </summary>
    public bool IsPassing { get; init; }

    /// <summary>
    /// Whether, where its words would lie under a canvas drawn over it, it moves aside on the screen, clear of that canvas,
    /// rather than fade.
    /// </summary>
    public bool StepsAside { get; set; }

    /// <summary>How far it stands aside on the screen, in pixels, from where it is pinned.</summary>
    internal Vector2 Aside { get; set; }

    /// <summary>1 while it is clear of the canvases over it, falling to 0 while it makes way for one.</summary>
    internal float Presence { get; set; } = 1;

    internal override UiFrame? RootFrame() => IsActive && Sight.Of(World) is { } sight ? RootFrame(sight, out _) : null;

    internal UiFrame? RootFrame(in Sight sight, out float depth) =>
        PlacedFrame(sight, out depth) is { } frame && Presence > 0 ? frame with { Alpha = frame.Alpha * Presence } : null;

    /// <summary>Where it stands, aside or not, and how clearly, as if it faded for nothing.</summary>
    internal UiFrame? PlacedFrame(in Sight sight, out float depth)
    {
        var viewport = sight.Camera.WorldToViewport(Position);
        var pixel = viewport.XY() * World.Display.Size;
        var clearness = Scalar.Clamp01((sight.ClearRadius - Position.FlatDistanceTo(sight.ClearCenter)) / FogFadeWidth + 1);
        var alpha = clearness * World.Ui.WorldAlpha;
        depth = viewport.Z;
        if (depth < sight.Camera.Near || alpha == 0 || !World.Ui.Screen.Grown(Reach * Scale).Contains(pixel))
        {
            return null;
        }

        // On a whole pixel, the parts of a moving label stay sharp and do not shiver against each other.
        var toScreen = Matrix3x2.CreateScale(Owner.Scale.XY() * Scale)
            * Matrix3x2.CreateTranslation(Vector2.Round(pixel + Aside));
        return WindowFrame() with { ToScreen = toScreen, Size = Vector2.Zero, Alpha = alpha };
    }

    /// <summary>What decides where and whether any world canvas is seen, looked up once for all of them.</summary>
    internal readonly record struct Sight(Camera Camera, Vector3 ClearCenter, float ClearRadius)
    {
        public static Sight? Of(World world)
        {
            var fog = world.Find<FogCircle>();
            return Camera.MainOf(world) is { } camera
                ? new Sight(camera, fog?.Position ?? default, fog?.ClearRadius ?? float.PositiveInfinity)
                : null;
        }
    }
}
