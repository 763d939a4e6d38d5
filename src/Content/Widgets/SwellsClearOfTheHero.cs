using Hearthmarch.Content.Labels;

namespace Hearthmarch.Content.Widgets;

/// <summary>
/// Keeps a card that swells from its top left corner off the hero's labels, so that the hero's words stay in sight while
/// the card is larger than at rest: it swells only so far as they leave room. Where the card at rest would lie over them, it
/// swells no more than that.
/// </summary>
internal sealed class SwellsClearOfTheHero : Component
{
    /// <summary>Between the card and the hero's labels, in canvas units.</summary>
    private const float Clearance = 8;

    private Canvas _canvas = null!;
    private UiRect _rect = null!;
    private SceneObject? _hero;
    private Graphic[] _labels = [];

    protected override void OnCreate() => (_canvas, _rect) = (Owner.GetInParents<Canvas>(), Owner.Get<UiRect>());

    protected override void OnLateFrame()
    {
        var scale = Owner.LocalScale.X;
        if (scale <= 1)
        {
            return;
        }

        if (World.Find<Character>()?.Owner is { } hero && hero != _hero)
        {
            (_hero, _labels) = (hero, [.. hero.GetInChildren<LabelAnchor>().Owner.AllInChildren<Graphic>()]);
        }

        var card = _rect.ScreenRect;
        var corner = new Vector2(card.Min.X, card.Max.Y);
        var size = card.Size / scale;
        var largest = scale;
        foreach (var label in _labels)
        {
            // Pixels are counted up the screen, and the card grows rightwards and down from its corner.
            var words = label.ScreenRect.Grown(Clearance * _canvas.Scale);
            if (words.Max.X > corner.X && words.Min.Y < corner.Y && label.IsVisible)
            {
                largest = MathF.Min(largest, MathF.Max((words.Min.X - corner.X) / size.X, (corner.Y - words.Max.Y) / size.Y));
            }
        }

        Owner.LocalScale = new Vector3(MathF.Max(largest, 1));
    }
}
