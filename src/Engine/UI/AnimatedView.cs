namespace Hearthmarch.Engine.UI;

/// <summary>
/// A tree that comes and goes on the real clock. It starts hidden. While hidden it stays enabled and subscribed but is
/// neither drawn nor hit, and from the moment it starts hiding the pointer passes through it.
/// </summary>
public sealed class AnimatedView : UiElement
{
    /// <summary>The share of the way in by which the view is opaque, so that its bounce is seen in full colour.</summary>
    private const float OpaqueAt = 0.6f;

    private float _presence;

    public ViewStyle Style { get; init; } = ViewStyle.Fade;

    /// <summary>The part that grows or slides while the whole view fades: a card before its backdrop. All, when null.</summary>
    public SceneObject? Body { get; init; }

    /// <summary>Played when the view starts an animated show.</summary>
    public FeedbackSequence? ShowFeedback { get; init; }

    /// <summary>
    /// Whether the world's labels and pointers fade out as it comes in, so that nothing of the world shows over or between
    /// its panels: a window's, not a heads-up display's.
    /// </summary>
    public bool HidesWorld { get; init; }

    public Visibility Visibility { get; private set; }

    internal float Opacity => Scalar.SmoothStep(0, OpaqueAt, _presence);

    /// <param name="force">At once, without the animation.</param>
    public void Show(bool force = false)
    {
        if (force)
        {
            (Visibility, _presence) = (Visibility.Visible, 1);
        }
        else if (Visibility is Visibility.Hidden or Visibility.Hiding)
        {
            Visibility = Visibility.Showing;
            World.Ui.Play(ShowFeedback);
        }
    }

    /// <param name="force">At once, without the animation.</param>
    public void Hide(bool force = false)
    {
        if (force)
        {
            (Visibility, _presence) = (Visibility.Hidden, 0);
        }
        else if (Visibility != Visibility.Hidden)
        {
            Visibility = Visibility.Hiding;
        }
    }

    internal override void Shape(ref UiFrame frame)
    {
        frame.View = this;
        frame.Alpha *= Opacity;
        frame.BlocksPointer &= Visibility is Visibility.Showing or Visibility.Visible;
    }

    /// <summary>Applies the style's motion if the object is the one that moves.</summary>
    internal void Move(SceneObject node, ref UiFrame frame)
    {
        if (_presence < 1 && node == (Body ?? Owner))
        {
            var arrival = Ease.OutBack.Evaluate(_presence);
            frame.Shift(Style.HiddenOffset * (1 - arrival));
            frame.Enlarge(float.Lerp(Style.HiddenScale, 1, arrival), UiRect.Middle);
        }
    }

    protected override void OnCreate() => ShowFeedback?.Initialize(Owner);

    protected override void OnEnable()
    {
        if (HidesWorld)
        {
            World.Ui.WorldHiders.Add(this);
        }
    }

    protected override void OnDisable() => World.Ui.WorldHiders.Remove(this);

    protected override void OnFrame()
    {
        if (Visibility == Visibility.Showing)
        {
            _presence = Scalar.MoveTowards(_presence, 1, World.Ui.DeltaTime / Style.ShowSeconds);
            Visibility = _presence == 1 ? Visibility.Visible : Visibility;
        }
        else if (Visibility == Visibility.Hiding)
        {
            _presence = Scalar.MoveTowards(_presence, 0, World.Ui.DeltaTime / Style.HideSeconds);
            Visibility = _presence == 0 ? Visibility.Hidden : Visibility;
        }
    }
}
