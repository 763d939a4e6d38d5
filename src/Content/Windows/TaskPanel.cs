using Hearthmarch.Content.Art;
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Widgets;

namespace Hearthmarch.Content.Windows;

/// <summary>The current task at the top left, over the count of all that are done.</summary>
internal static class TaskPanel
{
    private const float Width = 400;
    private const float Height = 116;
    private const float ArrivalDrop = 100;

    /// <returns>The claim button, for the tutorial to point at, and the card, which swells as a new task comes.</returns>
    public static (Button Claim, SceneObject Card) AddTo(SceneObject canvas)
    {
        var view = canvas.View("Tasks", ViewStyle.SlideFrom(-200, 0));
        var panel = view.Box("Panel", Place.TopLeft.Sized(Width, Height).Moved(Views.Margin, -Views.Margin));

        // A new card swells from its corner, so that it stays on the screen, and short of the hero's labels.
        var holder = panel.Add(new SceneObject("Task")
        {
            new UiRect(Place.Fill) { Origin = Vector2.UnitY }, new SwellsClearOfTheHero(),
        });
        var card = holder.BlankCard(Place.Fill);
        var tile = card.Well("Tile", Place.Left.Sized(84).Moved(13, 3), UiColors.Blue);
        var icon = tile.Picture(null, Place.Fill.Inset(6));
        var description = card.Paragraph("", Place.Fill.Inset(108, 9, 14, 52), 22, TextAlignment.Left);
        var progress = card.Bar(Place.BottomEdge.Tall(28).Moved(0, 20).Inset(left: 108, right: 16), Palette.Confirm);
        var claim = holder.TextButton("Claim", "Claim", Place.BottomRight.Sized(176, 64).Moved(-12, -50), fontSize: 30);

        var total = holder.Bar(Place.BottomLeft.Sized(140, 26).Moved(26, -38), UiColors.Amber);
        var totalText = total.Owner.Heading("", Place.Center.Sized(100, 26), 17);
        total.Owner.Picture(Icons.Scroll, Place.Left.Sized(38).Moved(-26, 0));

        var complete = Feedbacks.TaskComplete();
        complete.Add(new PunchStep(tile, 0.3f, duration: 0.6f));
        var tasks = view.Add(new TasksUi
        {
            _mainCanvasGroup = panel.Add(new CanvasGroup()),
            _panelCanvasGroup = holder.Add(new CanvasGroup()),
            _panelRectTransform = holder.Get<UiRect>(),
            _mainSlider = total,
            _mainSliderText = totalText,
            _descriptionText = description,
            _taskIcon = icon,
            _taskProgressor = progress,
            _taskProgressorValueText = progress.Owner.Heading("", Place.Center.Sized(200, 28), 19),
            _claimRewardButton = claim.Button,
            _nextTaskActivatedFeedback = Feedbacks.NewTask(),
            _onTaskCompleteFeedback = complete,
            _yStartAnimation = -ArrivalDrop,
            _yEndAnimation = 0,
        });
        claim.Button.Clicked += tasks.ClaimReward;
        return (claim.Button, holder);
    }
}
