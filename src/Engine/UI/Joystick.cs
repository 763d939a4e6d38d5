namespace Hearthmarch.Engine.UI;

/// <summary>
/// A floating stick; its object is the base. A drag that starts anywhere but on a button brings it there, and keys or a
/// gamepad tilt it where it rests. It works only while its view is shown.
/// </summary>
public sealed class Joystick : UiElement, IPointerTarget
{
    /// <summary>How far the knob moves for full tilt, in canvas units.</summary>
    private const float Travel = 56;

    /// <summary>The share of the travel that counts as a click's tremor.</summary>
    private const float DeadZone = 0.1f;

    /// <summary>Dragged further than this many travels, the base trails along, so that turning back is always quick.</summary>
    private const float Leash = 1.6f;

    private const float FadeSeconds = 0.12f;

    private Vector2? _center;
    private Vector2 _pointer;
    private bool _isHeld;
    private bool _isDragged;
    private float _presence;

    public required UiRect Knob { get; init; }

    /// <summary>Y up, no longer than 1.</summary>
    public Vector2 Direction { get; private set; }

    internal bool IsListening => IsActive && UiFrame.Of(Owner) is { BlocksPointer: true, Interactable: true };

    private float TravelInPixels => Travel * Owner.GetInParents<Canvas>().Scale;

    /// <summary>Lets go as if the pointer had been lifted.</summary>
    public void Release() => (_isHeld, _isDragged, Direction) = (false, false, Vector2.Zero);

    void IPointerTarget.Press(Vector2 pixel) => (_isHeld, _pointer) = (true, pixel);

    void IPointerTarget.Drag(Vector2 pixel)
    {
        if (_isHeld && !_isDragged && Vector2.Distance(pixel, _pointer) > DeadZone * TravelInPixels)
        {
            (_isDragged, _center) = (true, _pointer);
        }

        if (_isDragged && _center is { } center)
        {
            _pointer = pixel;
            _center = pixel - AtMost(pixel - center, Leash * TravelInPixels);
        }
    }

    void IPointerTarget.Lift(bool onTarget) => Release();

    /// <summary>Settles this frame's direction, before anything reads it.</summary>
    internal void Read()
    {
        var stick = World.Input.Stick;
        if ((!_isHeld && stick == Vector2.Zero) || !IsListening)
        {
            Release();
        }
        else if (_isDragged && _center is { } center)
        {
            var tilt = AtMost((_pointer - center) / TravelInPixels, 1);
            Direction = tilt.Length() > DeadZone ? tilt : Vector2.Zero;
        }
        else
        {
            (Direction, _center) = (AtMost(stick, 1), null);
        }

        Knob.AnchoredPosition = Direction * Travel;
        var isInUse = _isDragged || Direction != Vector2.Zero;
        _presence = Scalar.MoveTowards(_presence, isInUse ? 1 : 0, World.Ui.DeltaTime / FadeSeconds);
        _center = _isDragged || _presence > 0 ? _center : null;
    }

    internal override void Shape(ref UiFrame frame)
    {
        frame.Alpha *= _presence;
        if (_center is { } center)
        {
            frame.ToScreen.Translation += center - frame.Bounds.Center;
        }
    }

    protected override void OnDisable() => Release();

    // Nobody releases a button in a window that has lost the pointer.
    protected override void OnFocus(bool focused) => Release();

    private static Vector2 AtMost(Vector2 vector, float length) =>
        vector.Length() > length ? Vector2.Normalize(vector) * length : vector;
}
