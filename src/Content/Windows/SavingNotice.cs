using Hearthmarch.Content.Art;
using Hearthmarch.Content.Widgets;

namespace Hearthmarch.Content.Windows;

/// <summary>
/// A quiet line for as long as the saves fail. In play it stands at the top, between the task card and the coins, or under
/// the tutorial's card while there is one; the windows lie over it. The loading picture has a line of its own at the
/// bottom. Of the lines only one is seen at a time, and none takes the pointer.
/// </summary>
internal static class SavingNotice
{
    private const float Width = 520;
    private const float Height = 60;

    /// <summary>The middle of the room that the task card and the coins leave at the top, from the screen's middle.</summary>
    private const float BetweenCardAndCoins = 62;

    /// <summary>Below the tutorial's card, which takes that room.</summary>
    private const float UnderHint = Views.Margin + 96 + 8;

    /// <summary>In a portrait window, below the task card with its count of tasks, and above the tutorial's card.</summary>
    private const float UprightDrop = 180;

    /// <summary>Over the loading picture, clear of its status, which a portrait window has beneath it.</summary>
    private const float OverStatus = 84;

    private static Place Top => Place.Top.Sized(Width, Height);

    private static Place Upright => Top.Moved(0, -UprightDrop);

    /// <returns>The notice's view, for <see cref="AddOver"/>.</returns>
    public static SceneObject AddTo(SceneObject canvas, SceneObject taskCard, SceneObject tutorial)
    {
        var view = canvas.View("SavingTrouble", ViewStyle.SlideFrom(0, 60));
        var hint = tutorial.Get<AnimatedView>();
        view.Add(new SavingTroubleUi
        {
            _message = $"<color={UiColors.Sunlight.ToMarkup()}>Progress is not being saved:</color>\n{{0}}.",
            // Both make way for a task card that swells in.
            _texts =
            [
                Line(view, "InPlay", Top.Moved(BetweenCardAndCoins, -Views.Margin), Upright, () =>
                    hint.Visibility != Visibility.Hidden || taskCard.LocalScale.X > 1),
                Line(view, "UnderHint", Top.Moved(BetweenCardAndCoins, -UnderHint), Upright, () =>
                    hint.Visibility == Visibility.Hidden || taskCard.LocalScale.X > 1),
            ],
        });
        return view;
    }

    /// <summary>Gives a view that covers the screen a line of the notice's, seen while the notice is.</summary>
    public static void AddOver(SceneObject cover, SceneObject notice)
    {
        var shown = notice.Get<AnimatedView>();
        var place = Place.Bottom.Sized(Width, Height);
        var line = Line(cover, "OverTitle", place.Moved(0, Views.Margin + 8), place.Moved(0, OverStatus), () =>
            shown.Visibility == Visibility.Hidden);
        notice.Get<SavingTroubleUi>()._texts.Add(line);
    }

    private static Label Line(SceneObject view, string name, Place place, Place portrait, Func<bool> isInTheWay)
    {
        var pill = view.GlassPill(name, place, portrait);
        pill.Add(new GivesWay(isInTheWay));
        pill.Picture(Icons.Notice, Place.Left.Sized(50).Moved(8, 0));
        return pill.Heading("", Place.Fill.Inset(left: 68, top: 5, right: 24, bottom: 5), 21, TextAlignment.Left);
    }
}
