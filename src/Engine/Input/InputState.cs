namespace Hearthmarch.Engine.Input;

/// <summary>
/// The player's devices. The host reports what happens at any time; a frame sees all that was reported before it, in
/// order, so a click shorter than a frame is not lost. Positions are pixels from the bottom left.
/// </summary>
public sealed class InputState
{
    private List<PointerEvent> _reported = [];
    private List<PointerEvent> _events = [];
    private bool _backReported;

    /// <summary>The direction held on keys or a gamepad, y up, no longer than 1.</summary>
    public Vector2 Stick { get; set; }

    public Vector2 PointerPosition { get; private set; } = new(-1, -1);

    /// <summary>What the pointer did since the last frame.</summary>
    public IReadOnlyList<PointerEvent> PointerEvents => _events;

    /// <summary>Whether the back key went down since the last frame.</summary>
    public bool BackPressed { get; private set; }

    public void ReportMove(Vector2 position) => _reported.Add(new(PointerAction.Move, position, default));

    public void ReportPress(Vector2 position, PointerButton button = PointerButton.Primary) =>
        _reported.Add(new(PointerAction.Press, position, button));

    public void ReportRelease(Vector2 position, PointerButton button = PointerButton.Primary) =>
        _reported.Add(new(PointerAction.Release, position, button));

    public void ReportBack() => _backReported = true;

    internal void BeginFrame()
    {
        (BackPressed, _backReported) = (_backReported, false);
        (_events, _reported) = (_reported, _events);
        _reported.Clear();
        PointerPosition = _events is [.., var last] ? last.Position : PointerPosition;
    }
}
