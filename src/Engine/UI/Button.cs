namespace Hearthmarch.Engine.UI;

/// <summary>
/// Makes its object's rectangle clickable. It swells, sinks and greys only in the picture, so the object's scale stays
/// free for tweens.
/// </summary>
public sealed class Button : UiElement, IPointerTarget
{
    private const float HoverSwell = 0.045f;
    private const float HoverGlow = 0.07f;
    private const float PressSink = 0.11f;
    private const float PressShade = 0.15f;
    private const float LoopSwell = 0.07f;
    private const float LoopSeconds = 0.9f;
    private const float RefusalShake = 6;
    private const float RefusalSeconds = 0.3f;
    private const float RefusalSwings = 5;
    private const float OffSaturation = 0.25f;
    private const float ResponseSeconds = 0.08f;

    private bool _isHeld;
    private float _hover;
    private float _press;
    private float _refusal;
    private float _loopPhase;

    /// <summary>Raised once for a press and a release inside the button.</summary>
    public event Action? Clicked;

    /// <summary>A button that is off looks so, and refuses clicks.</summary>
    public bool Interactable { get; set; } = true;

    public FeedbackSequence? PressFeedback { get; init; }

    public FeedbackSequence? RefusalFeedback { get; init; }

    public bool IsLooping { get; private set; }

    /// <summary>Whether a click on the button's middle would run its action now.</summary>
    public bool IsClickable => Interactable && Listens && World.Ui.ButtonAt(ScreenRect.Center) == this;

    private bool Listens => IsActive && UiFrame.Of(Owner) is { Interactable: true };

    /// <summary>Starts pulsing to draw the eye.</summary>
    public void StartLoop() => IsLooping = true;

    public void StopLoop() => IsLooping = false;

    void IPointerTarget.Press(Vector2 pixel)
    {
        if (Listens && Interactable)
        {
            // Sinking at once shows even a click that is shorter than a frame.
            (_isHeld, _press) = (true, 1);
        }
        else if (Listens)
        {
            _refusal = 1;
            World.Ui.Play(RefusalFeedback);
        }
    }

    void IPointerTarget.Drag(Vector2 pixel) { }

    void IPointerTarget.Lift(bool onTarget)
    {
        var isClick = _isHeld && onTarget && Interactable && Listens;
        _isHeld = false;
        if (isClick)
        {
            World.Ui.Play(PressFeedback);
            World.Log.GuardEach(this, Clicked);
        }
    }

    internal override bool Catches(in UiFrame frame) => frame.IsSeen;

    internal override void Shape(ref UiFrame frame)
    {
        if (frame.IsForDrawing)
        {
            var pulse = (1 - MathF.Cos(_loopPhase * MathF.Tau)) / 2;
            frame.Enlarge(1 + _hover * HoverSwell - _press * PressSink + pulse * LoopSwell, UiRect.Middle);
            frame.Shift(Vector2.UnitX * (MathF.Sin(_refusal * RefusalSwings * MathF.PI) * _refusal * RefusalShake));
            frame.Brightness *= 1 + _hover * HoverGlow - _press * PressShade;
            frame.Saturation *= Interactable ? 1 : OffSaturation;
        }
    }

    protected override void OnCreate()
    {
        PressFeedback?.Initialize(Owner);
        RefusalFeedback?.Initialize(Owner);
    }

    protected override void OnDisable() => (_isHeld, _hover, _press, _refusal) = (false, 0, 0, 0);

    protected override void OnFrame()
    {
        var elapsed = World.Ui.DeltaTime;
        var isHovered = Interactable && World.Ui.Hovered == this;
        _hover = Scalar.MoveTowards(_hover, isHovered ? 1 : 0, elapsed / ResponseSeconds);
        _press = Scalar.MoveTowards(_press, isHovered && _isHeld ? 1 : 0, elapsed / ResponseSeconds);
        _refusal = Scalar.MoveTowards(_refusal, 0, elapsed / RefusalSeconds);

        // A stopped loop finishes its pulse rather than snapping back.
        if (IsLooping || _loopPhase > 0)
        {
            _loopPhase += elapsed / LoopSeconds;
            _loopPhase = _loopPhase < 1 ? _loopPhase : 0;
        }
    }
}
