/*
 * Builds the obelisk window and the sight window on a canvas. Each public method lays out one
 * card, then adds the behaviour that drives it and hands over the texts, groups and buttons that
 * behaviour works on. Texts that vary are created empty, and clicks go straight to the behaviours'
 * own handlers.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Widgets;

namespace Hearthmarch.Content.Windows;

/// <summary>The windows of the places that give without asking a price: obelisks and sights.</summary>
internal static class WonderWindows
{
    private const int Options = 2;
    private const float OptionHeight = 72;

    public static void AddObelisk(SceneObject canvas)
    {
        var (view, card) = canvas.ZoneWindow("ObeliskWindow", "Ancient Obelisk", Icons.Obelisk, Palette.Thunder);

        // The ability's name comes in a light blue that needs a dark ground.
        var tablet = card.Body.Well("Tablet", Views.BesideAction, UiColors.Slate);
        var description = tablet.Paragraph("", Place.Fill.Inset(14), 27, color: Color.White);
        var take = card.Body.TextButton("TakeAbility", "Take", Views.ActionButton, fontSize: 38);
        take.Button.Clicked += view.Add(new AbilityObeliskUi { _abilityDescription = description }).TakeAbilityButtonClick;
    }

    public static void AddSight(SceneObject canvas)
    {
        var (view, card) = canvas.ZoneWindow("SightWindow", "A Discovery", Icons.Scroll, UiColors.Teal, height: 284);
        // The bottom inset of 82 keeps the story clear of the row of choices, 72 high, with a gap
        // of 10.
        var story = card.Body.Well("Story", Place.Fill.Inset(bottom: OptionHeight + 10));
        var choices = card.Body.Box("Choices", Place.BottomEdge.Tall(OptionHeight));
        // Fills the whole body, over both story and choices, which is why each of the three gets a
        // CanvasGroup of its own.
        var result = card.Body.Well("Result", Place.Fill, UiColors.Slate);
        view.Add(new LevelSightUi
        {
            _descriptionText = story.Paragraph("", Place.Fill.Inset(14, 8, 14, 8), 22),
            _descriptionCanvasGroup = story.Add(new CanvasGroup()),
            _optionsUi = [.. Enumerable.Range(0, Options).Select(i => Option(choices, i))],
            _buttonsCanvasGroup = choices.Add(new CanvasGroup()),
            _resultText = result.Paragraph("", Place.Fill.Inset(18), 26, color: Color.White),
            _resultCanvasGroup = result.Add(new CanvasGroup()),
            _resultRectTransform = result.Get<UiRect>(),
            _resultStartEndY = new(-18, 0),
        });
    }

    private static SightOptionUi Option(SceneObject choices, int index)
    {
        // With two options, index 0 spans 0 to 0.5 of the row and index 1 spans 0.5 to 1. The
        // division must be done in float, as whole numbers would give 0 for both left edges.
        var place = Place.Between(new((float)index / Options, 0), new((index + 1f) / Options, 1)).Inset(left: 6, right: 6);
        var color = index == 0 ? Palette.Confirm : UiColors.Blue;
        var choice = choices.TextButton($"Option{index + 1}", "", place, color, fontSize: 25);
        var option = choice.Owner.Add(new SightOptionUi { _optionText = choice.Text, _optionBackground = choice.Background });
        choice.Button.Clicked += option.OnOptionClicked;
        return option;
    }
}
