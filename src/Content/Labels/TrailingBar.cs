namespace Hearthmarch.Content.Labels;

/// <summary>Lets a second bar trail behind a falling one, which shows how fast it falls.</summary>
internal sealed class TrailingBar : Component
{
    private const float CatchUpRate = 3;
    private const float SlowestFall = 0.04f;

    private float _level;

    public required Slider Bar { get; init; }

    public required Slider Trail { get; init; }

    protected override void OnLateFrame()
    {
        var gap = _level - Bar.Value;
        _level = gap > 0
            ? Scalar.MoveTowards(_level, Bar.Value, (gap * CatchUpRate + SlowestFall) * World.Clock.DeltaTime)
            : Bar.Value;

        // Left under a bar of the same length, the trail would show along its smoothed edge.
        Trail.Value = _level > Bar.Value ? _level : 0;
    }
}
