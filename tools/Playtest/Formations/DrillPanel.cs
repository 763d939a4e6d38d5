/*
 * Lays out the panel and ties it to a RankwellControls. The constructor builds the card, both
 * sliders and the hint; the caller then puts the sliders and labels into the controls and passes
 * those to Wire, which subscribes them to the sliders and adds the layout buttons. Wire needs to
 * be called just once, as each call would add another set of handlers and buttons.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Widgets;
using Molvane.Rankwell;

namespace Hearthmarch.Playtest.Formations;

/// <summary>The card along the bottom of the drill field: two sliders, and a button for each layout.</summary>
internal sealed class DrillPanel
{
    private const float Margin = 24;
    private const float SliderWidth = 220;
    private const float ButtonWidth = 132;
    private const float Gap = 8;
    private const float KnobSide = 40;

    private readonly SceneObject _card;

    public DrillPanel()
    {
        var place = Place.Bottom.Sized(1230, 112).Moved(0, 14);
        // Comes before the sliders, because AddSlider puts its boxes on this card.
        _card = Canvas.BlankCard(place, portrait: place.Zoomed(0.57f));
        Count = AddSlider("Count", column: 0, UiColors.Blue, max: 30, value: 12);
        Spacing = AddSlider("Spacing", column: 1, UiColors.Amber, max: 4, value: 2);
        Canvas.GlassPill("Hint", Place.Top.Sized(620, 40).Moved(0, -12))
            .Heading("Hold the right button and drag to place and aim the squad", Place.Fill, 19);
    }

    public SceneObject Canvas { get; } = new("Canvas") { new Canvas() };

    public (Slider Slider, Label Text) Count { get; }

    public (Slider Slider, Label Text) Spacing { get; }

    public RankwellControls Wire(RankwellControls controls)
    {
        // The handler drops the new value, since the controls were given the slider itself.
        Count.Slider.Changed += _ => controls.UpdateUnitCountText();
        Spacing.Slider.Changed += _ => controls.UpdateUnitSpacing();
        AddLayouts(
            ("Line", controls.LineFormationSelected),
            ("Circle", controls.CircleFormationSelected),
            ("Triangle", controls.TriangleFormationSelected),
            ("5 abreast", controls.RectangleFormationFirstConfigSelected),
            ("2 abreast", controls.RectangleFormationSecondConfigSelected));
        return controls;
    }

    private (Slider, Label) AddSlider(string name, int column, Color color, int max, int value)
    {
        // Column 0 starts 24 from the left and column 1 at 24 + 244 = 268.
        var box = _card.Box(name, Place.Left.Sized(SliderWidth, 70).Moved(Margin + column * (SliderWidth + Margin), Panels.Lip));
        var track = box.Box("Track", Place.BottomEdge.Tall(30)).Backed(Sprite.Pill, Palette.Ink);
        var slider = track.Box("Fill", Place.Fill.Inset(Panels.Rim))
            .Add(new Slider { Color = color, Min = 1, Max = max, Draggable = true, WholeNumbers = true });
        var knob = track.Picture(Panels.Disc(Palette.Panel), Place.Left).Owner.Get<UiRect>();
        slider.Changed += now => knob.Place = Place.At(now.ReMap(slider.Min, slider.Max, 0, 1), 0.5f).Sized(KnobSide);
        // Set only after the handler is attached, so that the first value also places the knob. A
        // count of 12 between 1 and 30 puts it at 11/29, about 0.38 of the track.
        slider.Value = value;
        return (slider, box.Paragraph("", Place.TopEdge.Tall(32), align: TextAlignment.Left));
    }

    /// <summary>The chosen layout's button is green.</summary>
    private void AddLayouts(params (string Name, Action Select)[] layouts)
    {
        var buttons = new List<LabelledButton>();
        foreach (var (name, select) in layouts)
        {
            // The list's count serves as the index, as each button joins it at the end of its
            // turn. Of five layouts the first sits 4 * 140 + 24 = 584 from the right edge and the
            // last 24.
            var fromRight = (layouts.Length - 1 - buttons.Count) * (ButtonWidth + Gap) + Margin;
            var place = Place.Right.Sized(ButtonWidth, 66).Moved(-fromRight, Panels.Rim);
            var button = _card.TextButton(name, name, place, fontSize: 22);
            button.Button.Clicked += select;
            button.Button.Clicked += () => Choose(button);
            buttons.Add(button);
        }

        // This only paints the first button and does not run its action, so the first layout has
        // to be the one that the controls start with.
        Choose(buttons[0]);

        // Repaints the whole list, which also clears the button chosen before.
        void Choose(LabelledButton chosen) =>
            buttons.ForEach(button => button.Background.Sprite = button == chosen ? Panels.On : Panels.Button(UiColors.Blue));
    }
}
