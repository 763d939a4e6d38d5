using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Widgets;

namespace Hearthmarch.Content.Windows;

/// <summary>
/// The kinds of view, and the places on the screen that they share out. Every view covers the canvas. A window lies over
/// all that stands in the world, and the world's labels and pointers make way for it: none shows over or between its panels.
/// </summary>
internal static class Views
{
    /// <summary>Between the screen's edge and what stands at it.</summary>
    public const float Margin = 16;

    private const float ZoneWindowWidth = 660;

    /// <summary>In a portrait window the ability buttons take the bottom of the screen.</summary>
    public const float PortraitFloor = 190;

    /// <summary>The right of a zone window's body, where its one button stands.</summary>
    public static Place ActionButton => Place.Right.Sized(206, 108);

    /// <summary>What the <see cref="ActionButton"/> leaves of the body.</summary>
    public static Place BesideAction => Place.Fill.Inset(right: 222);

    /// <param name="isWindow">Whether the world's labels and pointers make way while it is shown.</param>
    public static SceneObject View(
        this SceneObject canvas, string name, ViewStyle style, FeedbackSequence? sound = null, bool isWindow = false) =>
        canvas.Add(new SceneObject(name) { new AnimatedView { Style = style, ShowFeedback = sound, HidesWorld = isWindow } });

    /// <summary>A card that rises at the bottom, where it hides neither the hero nor the place it has come to.</summary>
    public static (SceneObject View, Card Card) ZoneWindow(
        this SceneObject canvas, string name, string title, Sprite icon, Color color, float height = 216)
    {
        var view = canvas.View(name, ViewStyle.SlideFrom(0, -160), Feedbacks.Open(), isWindow: true);
        var place = Place.Bottom.Sized(ZoneWindowWidth, height);
        return (view, view.TitledCard(title, icon, color, place.Moved(0, Margin + 4), place.Moved(0, PortraitFloor)));
    }

    /// <summary>A view that dims the game. What is put on its stage pops up in front.</summary>
    public static (SceneObject View, SceneObject Stage) Modal(
        this SceneObject canvas, string name, FeedbackSequence? sound = null)
    {
        var view = canvas.Add(new SceneObject(name));
        view.Backdrop();
        var stage = view.Box("Stage", Place.Fill, portrait: Place.Fill.Zoomed(1.2f));
        view.Add(new AnimatedView { Style = ViewStyle.Pop, Body = stage, ShowFeedback = sound, HidesWorld = true });
        return (view, stage);
    }
}
