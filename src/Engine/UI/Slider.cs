namespace Hearthmarch.Engine.UI;

/// <summary>
/// The filled part of a bar: a panel that covers a share of its rectangle and keeps its round ends at any value. The
/// track is an image behind it.
/// </summary>
public sealed class Slider : Image, IPointerTarget
{
    private float _value;

    public Slider() => Sprite = Sprite.Pill;

    /// <summary>Raised with the new value whenever it changes.</summary>
    public event Action<float>? Changed;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    /// <summary>Whether the player can set the value with the pointer.</summary>
    public bool Draggable { get; init; }

    /// <summary>Whether the pointer sets only whole numbers.</summary>
    public bool WholeNumbers { get; init; }

    /// <summary>Kept between <see cref="Min"/> and <see cref="Max"/>; what is not a number counts as the least.</summary>
    public float Value
    {
        get => _value > Min ? MathF.Min(_value, Max) : Min;
        set
        {
            var before = Value;
            _value = value;
            if (Value != before)
            {
                Changed?.Invoke(Value);
            }
        }
    }

    void IPointerTarget.Press(Vector2 pixel) => SetFrom(pixel);

    void IPointerTarget.Drag(Vector2 pixel) => SetFrom(pixel);

    void IPointerTarget.Lift(bool onTarget) { }

    internal override bool Catches(in UiFrame frame) => Draggable && frame.IsSeen;

    internal override UiFrame? Prepare(in UiFrame frame)
    {
        // The least value above none is a dot, so a sliver of health is still seen.
        var width = float.Lerp(MathF.Min(frame.Size.X, frame.Size.Y), frame.Size.X, (Value - Min) / (Max - Min));
        return Value > Min ? frame with { Size = frame.Size with { X = width } } : null;
    }

    private void SetFrom(Vector2 pixel)
    {
        if (UiFrame.Of(Owner) is { Interactable: true } frame)
        {
            var value = float.Lerp(Min, Max, frame.ToLocal(pixel).X / frame.Size.X);
            World.Log.Guard(this, WholeNumbers ? MathF.Round(value) : value, chosen => Value = chosen);
        }
    }
}
