using Hearthmarch.Content.Art;
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Widgets;

namespace Hearthmarch.Content.Windows;

/// <summary>What shows the player the way: the task's markers and the tutorial's hints.</summary>
internal static class Guides
{
    private const int MarkerCount = 3;

    public static SceneObject AddMarkers(SceneObject canvas)
    {
        var view = canvas.View("TaskMarkers", ViewStyle.Fade);
        var all = view.Box("Markers", Place.Fill);

        // Pointers lie beneath the world's labels: a label over a pointer leaves both legible, a pointer over a label does not.
        all.Add(new WorldLayer());
        view.Add(new TasksMarkersUi
        {
            _mainCanvas = all.Add(new CanvasGroup()),
            _markers = [.. Enumerable.Range(0, MarkerCount).Select(_ => Marker(all))],
        });
        return view;
    }

    /// <returns>The tutorial's view, which shows its hints.</returns>
    public static SceneObject AddTutorial(SceneObject canvas, Button claimButton, SceneObject markers)
    {
        var view = canvas.View("Tutorial", ViewStyle.Fade, Feedbacks.Message());

        // A newcomer is shown one way at a time, and nobody needs showing the way to a fight that is under way.
        var tutorial = view.Get<AnimatedView>();
        markers.Add(new GivesWay(() => tutorial.Visibility != Visibility.Hidden || IsEyeElsewhere()));
        view.Add(new TutorialUi
        {
            _tutorialHints =
            [
                WorldHint(view, stage: 1, Icons.Castle, "Gather the chests, then step on the plot to build your castle"),
                WorldHint(view, stage: 2, Icons.Swords, "March into a red ring and defeat the squad inside"),
                ClaimHint(view, stage: 3, claimButton),
            ],
        });
        return view;
    }

    private static bool IsEyeElsewhere() => GameStatus.IsBattleOn() || GameStatus.IsCutSceneOn();

    private static UiRect Marker(SceneObject parent)
    {
        var marker = parent.Box("Marker", Place.Center);
        var body = marker.Box("Body", Place.Center.Sized(96));
        var pin = body.Picture(Icons.Pin, Place.Fill);
        body.Heading("!", Place.Fill, 30);
        body.Add(new TargetPointer { Needle = pin.Owner, Distance = 110 });
        return marker.Get<UiRect>();
    }

    private static TutorialHintUi WorldHint(SceneObject view, int stage, Sprite icon, string text)
    {
        var hint = Hint(view, stage, icon, text);
        var arrow = hint.Owner.Box("Arrow", Place.Center.Sized(92));
        arrow.Add(new WorldLayer());
        arrow.Picture(Icons.Pointer, Place.Fill).Owner.Add(new Sway { Reach = new(0, 10), Seconds = 0.8f });
        arrow.Add(new TargetPointer { Needle = arrow, Distance = 72 });
        arrow.Add(new GivesWay(IsEyeElsewhere));
        return hint;
    }

    private static TutorialHintUi ClaimHint(SceneObject view, int stage, Button claimButton)
    {
        var hint = Hint(view, stage, Icons.Coins, "Pick up the loot, then claim your reward at the top left");
        var tip = hint.Owner.Box("Tip", Place.Center);
        tip.Picture(Icons.Hand, Place.Center.Sized(88).Moved(40, -58)).Owner.Add(new Sway { Reach = new(0, 8), Seconds = 0.8f });
        tip.Add(new CanvasGroup());
        tip.Add(new ButtonPointer { Target = claimButton });
        return hint;
    }

    /// <summary>The hint's object follows its target, while its words stay where they can be read.</summary>
    private static TutorialHintUi Hint(SceneObject view, int stage, Sprite icon, string text)
    {
        var hint = view.Box($"Hint {stage}", Place.Fill);
        var card = hint.BlankCard(Place.Top.Sized(470, 96).Moved(60, -Views.Margin), Place.Top.Sized(560, 104).Moved(0, -250));
        card.Picture(icon, Place.Left.Sized(68).Moved(16, 3));
        card.Paragraph(text, Place.Fill.Inset(96, 10, 16, 16), 22, TextAlignment.Left);
        card.Add(new HeldInPlace());
        card.Add(new GivesWay(GameStatus.IsCutSceneOn));
        return hint.Add(new TutorialHintUi { _tutorialStageId = stage });
    }
}
