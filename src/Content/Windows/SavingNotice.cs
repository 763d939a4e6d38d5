using Hearthmarch.Content.Art;
using Hearthmarch.Content.Widgets;

namespace Hearthmarch.Content.Windows;

/// <summary>
/// A quiet line for as long as the saves fail. In play it stands at the top, between the task card and the coins, or under
/// the tutorial's card while there is one; over the loading picture, at the bottom. It never takes the pointer, and makes
/// way for a task card that swells in. Each of its places has a line of its own, and only one is seen at a time.
/// </summary>
internal static class SavingNotice
{
    private const float Width = 520;
    private const float Height = 60;

    /// <summary>The middle of the room that the task card and the coins leave at the top, from the middle of the screen.</summary>
    private const float BetweenCardAndCoins = 62;

    /// <summary>Below the tutorial's card, which takes that room.</summary>
    private const float UnderHint = Views.Margin + 96 + 8;

    /// <summary>In a portrait window, below the task card and the coins, and above the tutorial's card.</summary>
    private const float UprightDrop = 150;

    /// <summary>Over the loading picture, clear of its status, which a portrait window has beneath it.</summary>
    private const float OverStatus = 84;

    public static void AddTo(SceneObject canvas, SceneObject taskCard, SceneObject tutorial, SceneObject loading)
    {
        var view = canvas.View("SavingTrouble", ViewStyle.SlideFrom(0, 60));
        var (hint, title) = (tutorial.Get<AnimatedView>(), loading.Get<AnimatedView>());
        var top = Place.Top.Sized(Width, Height);
        var upright = top.Moved(0, -UprightDrop);
        var bottom = Place.Bottom.Sized(Width, Height);
        Label[] lines =
        [
            Line(view, "InPlay", top.Moved(BetweenCardAndCoins, -Views.Margin), upright, () =>
                IsUp(title) || IsUp(hint) || taskCard.LocalScale.X > 1),
            Line(view, "UnderHint", top.Moved(BetweenCardAndCoins, -UnderHint), upright, () =>
                IsUp(title) || !IsUp(hint) || taskCard.LocalScale.X > 1),
            Line(view, "OverTitle", bottom.Moved(0, Views.Margin + 8), bottom.Moved(0, OverStatus), () => !IsUp(title)),
        ];
        view.Add(new SavingTroubleUi
        {
            _message = $"<color={UiColors.Sunlight.ToMarkup()}>Progress is not being saved:</color>\n{{0}}.",
            _texts = lines,
        });
    }

    private static bool IsUp(AnimatedView view) => view.Visibility != Visibility.Hidden;

    private static Label Line(SceneObject view, string name, Place place, Place portrait, Func<bool> isInTheWay)
    {
        var pill = view.GlassPill(name, place, portrait);
        pill.Add(new GivesWay(isInTheWay));
        pill.Picture(Icons.Notice, Place.Left.Sized(50).Moved(8, 0));
        return pill.Heading("", Place.Fill.Inset(left: 68, top: 5, right: 24, bottom: 5), 21, TextAlignment.Left);
    }
}
