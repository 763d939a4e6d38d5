/*
 * Builds two views over the same columns: one of ability buttons, one of timers that stand beneath
 * them. AddTo makes each slot's pieces and hands them to the component of their view as an array,
 * in slot order. Both arrays run over the same slots and both place themselves through Column,
 * which keeps a button over the timer of its own index.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Widgets;

namespace Hearthmarch.Content.Windows;

/// <summary>The buttons of the hero's abilities at the bottom right, each over the time for which it is still held.</summary>
internal static class AbilityBar
{
    private const int Slots = 2;
    private const float Side = 112;
    private const float TimerHeight = 34;

    /// <summary>
    /// The discs are made once and shared by the slots.
    /// </summary>
    private static readonly Sprite HealDisc = Panels.Disc(UiColors.Teal);
    private static readonly Sprite ThunderDisc = Panels.Disc(Palette.Thunder);

    public static void AddTo(SceneObject canvas)
    {
        var slots = Enumerable.Range(0, Slots);
        var buttons = canvas.View("AbilityButtons", ViewStyle.Fade);
        buttons.Add(new CharacterAbilityButtonsUi { _abilityButtons = [.. slots.Select(i => Slot(buttons, i))] });
        var timers = canvas.View("AbilityTimers", ViewStyle.Fade);
        timers.Add(new CharacterAbilityTimersUi { _abilityTimers = [.. slots.Select(i => Timer(timers, i))] });
    }

    /// <summary>
    /// Slot 0 stands nearest the right edge, and each further slot lies one button's width and one
    /// margin to the left.
    /// </summary>
    private static Place Column(int slot) =>
        Place.BottomRight.Moved(-Views.Margin - 8 - slot * (Side + Views.Margin), Views.Margin);

    private static AbilityButtonUi Slot(SceneObject view, int slot)
    {
        // The button is raised by the timer's 34 units and 6 more, which leaves the timer room
        // below it.
        var place = Column(slot).Sized(Side).Moved(0, TimerHeight + 6);
        var button = view.BareButton($"Ability{slot + 1}", ThunderDisc, place);
        var icon = button.Owner.Picture(null, Buttons.DiscFace);
        // The disc is chosen from the icon that is shown, not from the slot: healing gets the teal
        // one, and anything else the thunder one that the button starts with.
        button.Owner.Add(new IconBackground(icon, shown => shown == Icons.Heal ? HealDisc : ThunderDisc));
        var shade = button.Owner.Box("Cooldown", Place.Fill);
        var ability = button.Owner.Add(new AbilityButtonUi
        {
            _canvasGroup = button.Owner.Add(new CanvasGroup()),
            _button = button,
            _icon = icon,
            _cooldownImage = shade.Add(new Image { Sprite = Sprite.Pill, Color = UiColors.Dusk, FillMode = FillMode.Radial }),
        });
        button.Clicked += ability.ApplyAbility;
        return ability;
    }

    /// <summary>
    /// The icon is 26 wide and starts 10 from the left, so it ends at 36, where the text's inset
    /// begins.
    /// </summary>
    private static AbilityCooldownUi Timer(SceneObject view, int slot)
    {
        var pill = view.GlassPill($"Timer{slot + 1}", Column(slot).Sized(Side, TimerHeight));
        return pill.Add(new AbilityCooldownUi
        {
            _canvasGroup = pill.Add(new CanvasGroup()),
            _icon = pill.Picture(null, Place.Left.Sized(26).Moved(10, 0)),
            _cooldownTimerText = pill.Heading("", Place.Fill.Inset(left: 36, right: 10), 21),
        });
    }
}
