namespace Hearthmarch.Content.Windows;

/// <summary>Widens the showcase's camera as the squad before it grows, so that even a few soldiers fill the picture.</summary>
internal sealed class ParadeZoom(Camera camera, IReadOnlyList<SquadShowcase> squads) : Component
{
    private const float ClosestView = 17;
    private const float WidestView = 26;
    private const float WidestAtCount = 14;
    private const float DegreesASecond = 20;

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
        return float.Lerp(ClosestView, widest, Scalar.Clamp01(count / WidestAtCount));
    }
}
