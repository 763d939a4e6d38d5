namespace Hearthmarch.Content.Windows;

/// <summary>
/// Widens the showcase's camera as the squad before it grows, so that even a few soldiers fill the picture, and never so
/// little that the ends of the front rank are cut off.
/// </summary>
internal sealed class ParadeZoom(Camera camera, IReadOnlyList<SquadShowcase> squads) : Component
{
    private const float ClosestView = 17;
    private const float WidestView = 26;
    private const float WidestAtCount = 14;
    private const float DegreesASecond = 20;

    /// <summary>From a unit's middle to the tip of its spear or the rim of its shield, and a little air beyond.</summary>
    private const float UnitReach = 1.5f;

    // In a portrait window the picture is a strip, with room to spare on both sides.
    private const float StripAspect = 2;
    private const float WidestStripView = 21;

    protected override void OnEnable() => camera.FieldOfView = WantedView();

    protected override void OnFrame() =>
        camera.FieldOfView = Scalar.MoveTowards(camera.FieldOfView, WantedView(), DegreesASecond * World.Clock.RealDeltaTime);

    private float WantedView()
    {
        var nearest = squads[0];
        for (var i = 1; i < squads.Count; i++)
        {
            nearest = squads[i].Position.DistanceTo(Position) < nearest.Position.DistanceTo(Position) ? squads[i] : nearest;
        }

        var count = nearest._units.FindLastIndex(static unit => unit.ActiveSelf) + 1;
        var widest = camera.Aspect > StripAspect ? WidestStripView : WidestView;
        return MathF.Max(float.Lerp(ClosestView, widest, Scalar.Clamp01(count / WidestAtCount)), ViewAcross(nearest));
    }

    /// <summary>The least view in which every shown unit fits between the picture's sides.</summary>
    private float ViewAcross(SquadShowcase squad)
    {
        var (right, forward) = (Vector3.UnitX.Rotated(camera.Owner.Rotation), camera.Owner.Forward);
        var spread = 0f;
        foreach (var unit in squad._units)
        {
            if (unit.ActiveSelf)
            {
                var offset = unit.Position - camera.Position;
                spread = MathF.Max(spread, (MathF.Abs(Vector3.Dot(offset, right)) + UnitReach) / Vector3.Dot(offset, forward));
            }
        }

        // The view is measured across the picture's height, unless the picture is narrow.
        var aspect = camera.Aspect;
        return 2 * float.RadiansToDegrees(MathF.Atan(spread * MathF.Min(aspect, 1) / aspect));
    }
}
