namespace Hearthmarch.Engine.UI;

/// <summary>Leads the pointer to the buttons, sliders and joystick of the screen's canvases.</summary>
public sealed class UiSystem(World world)
{
    private readonly MakingWay _makingWay = new(world);
    private IPointerTarget? _held;

    /// <summary>Silences the feedback of buttons and views.</summary>
    public bool Muted { get; set; }

    /// <summary>Fades every canvas that is pinned in the world, as for a cut-scene.</summary>
    public float WorldCanvasAlpha { get; set; } = 1;

    /// <summary>What the world's labels and pointers are faded by: the cut-scene, and the windows that hide them.</summary>
    internal float WorldAlpha
    {
        get
        {
            var hidden = 0f;
            foreach (var view in WorldHiders)
            {
                hidden = MathF.Max(hidden, view.Opacity);
            }

            return WorldCanvasAlpha * (1 - hidden);
        }
    }

    /// <summary>The enabled views that hide the world while they are shown.</summary>
    internal List<AnimatedView> WorldHiders { get; } = [];

    /// <summary>The button under the pointer, unless the pointer is busy with something else.</summary>
    public Button? Hovered { get; private set; }

    /// <summary>The window, in pixels.</summary>
    public Rect Screen => new(Vector2.Zero, world.Display.Size);

    /// <summary>What the interface's own animations advance by: real time, in which a stall is not a leap.</summary>
    internal float DeltaTime => MathF.Min(world.Clock.RealDeltaTime, Clock.LongestFrame);

    /// <summary>The button that a click at a pixel would land on, whether it is on or off.</summary>
    public Button? ButtonAt(Vector2 pixel) => ElementAt(pixel) as Button;

    /// <summary>Calls off the press in progress, so that the pointer starts afresh.</summary>
    public void RearmPointer() => Lift(onTarget: false);

    /// <summary>Whether a child belongs to its parent's canvas at this moment.</summary>
    internal static bool IsPartOfParent(SceneObject child) =>
        child.IsActive && child.Find<AnimatedView>() is not { Visibility: Visibility.Hidden } && child.Find<Canvas>() == null;

    /// <summary>Lets the canvases in the world make way for one another, once all has moved in a frame.</summary>
    internal void MakeWay() => _makingWay.Step();

    internal void Play(FeedbackSequence? feedback)
    {
        if (!Muted)
        {
            feedback?.Play();
        }
    }

    internal void HandleInput()
    {
        var events = world.Input.PointerEvents;
        for (var i = 0; i < events.Count; i++)
        {
            Handle(events[i]);
        }

        var under = ButtonAt(world.Input.PointerPosition);
        Hovered = _held == null || _held == under ? under : null;
        foreach (var joystick in world.All<Joystick>())
        {
            joystick.Read();
        }
    }

    private static UiElement? Topmost(SceneObject node, in UiFrame around, Vector2 pixel)
    {
        var frame = around.Enter(node);
        if (!frame.BlocksPointer)
        {
            return null;
        }

        UiElement? found = null;
        for (var i = node.Children.Count - 1; i >= 0 && found == null; i--)
        {
            found = IsPartOfParent(node.Children[i]) ? Topmost(node.Children[i], frame, pixel) : null;
        }

        // A panel that is part of a button does not shield the button.
        for (var i = 0; i < node.Components.Count && found is not IPointerTarget; i++)
        {
            if (node.Components[i] is UiElement { IsActive: true } element && element.Catches(frame) && frame.Contains(pixel))
            {
                found = element is IPointerTarget ? element : found ?? element;
            }
        }

        return found;
    }

    private UiElement? ElementAt(Vector2 pixel)
    {
        if (!Screen.Contains(pixel))
        {
            return null;
        }

        (UiElement? Element, int Order) top = (null, int.MinValue);
        foreach (var canvas in world.All<Canvas>())
        {
            if (canvas is not WorldCanvas && canvas.Order >= top.Order
                && Topmost(canvas.Owner, canvas.RootFrame()!.Value, pixel) is { } element)
            {
                top = (element, canvas.Order);
            }
        }

        return top.Element;
    }

    private void Handle(PointerEvent pointer)
    {
        var (action, pixel, button) = pointer;
        if (action == PointerAction.Move)
        {
            _held?.Drag(pixel);
        }
        else if (button == PointerButton.Primary && action == PointerAction.Press)
        {
            RearmPointer();
            _held = ElementAt(pixel) as IPointerTarget ?? ListeningJoystick();
            _held?.Press(pixel);
        }
        else if (button == PointerButton.Primary)
        {
            Lift(onTarget: ReferenceEquals(ElementAt(pixel), _held));
        }
    }

    private void Lift(bool onTarget)
    {
        (var lifted, _held) = (_held, null);
        lifted?.Lift(onTarget);
    }

    private Joystick? ListeningJoystick() => world.All<Joystick>().FirstOrDefault(joystick => joystick.IsListening);
}
