using Hearthmarch.Content.Art;
using Hearthmarch.Content.Effects;

namespace Hearthmarch.Content.Widgets;

/// <summary>The buttons of the game. A button's name is its object's, by which tests and the bot find it.</summary>
internal static class Buttons
{
    /// <summary>The part of a button above its lip.</summary>
    public static Place Face => Place.Fill.Inset(left: 12, top: Panels.Rim, right: 12, bottom: Panels.Rim + Panels.Lip);

    /// <summary>The room for an icon on a round button.</summary>
    public static Place DiscFace => Place.Between(new(0.2f, 0.24f), new(0.8f, 0.84f));

    public static LabelledButton TextButton(
        this SceneObject parent, string name, string text, Place place, Color? color = null, float fontSize = 32,
        FeedbackSequence? sound = null)
    {
        var button = parent.BareButton(name, Panels.Button(color ?? Palette.Confirm), place, sound);
        return new(button, button.Owner.Get<Image>(), button.Owner.Heading(text, Face, fontSize));
    }

    /// <summary>An action above its price, which is the button's text. Plain figures get their currency as an icon.</summary>
    public static LabelledButton PriceButton(
        this SceneObject parent, string name, string action, Place place, Sprite? currency = null)
    {
        var button = parent.BareButton(name, Panels.On, place, Feedbacks.Purchase());
        var face = button.Owner.Box("Face", Face);
        face.Heading(action, Place.Between(new(0, 0.56f), new(1, 0.96f)), 26);
        var price = face.Box("Price", Place.Between(new(0, 0.05f), new(1, 0.58f)));
        if (currency == null)
        {
            return new(button, button.Owner.Get<Image>(), price.Heading("", Place.Fill, 32));
        }

        price.Picture(currency, Place.Center.Sized(42).Moved(-26, 0));
        var figures = price.Heading("", Place.Between(new(0.5f, 0), Vector2.One), 36, TextAlignment.Left);
        return new(button, button.Owner.Get<Image>(), figures);
    }

    public static Button RoundButton(
        this SceneObject parent, string name, Sprite icon, Place place, Color color, FeedbackSequence? sound = null)
    {
        var button = parent.BareButton(name, Panels.Disc(color), place, sound);
        button.Owner.Picture(icon, DiscFace);
        return button;
    }

    /// <summary>Sits on the top right corner of a card.</summary>
    public static Button CloseButton(this SceneObject card, string name) =>
        card.RoundButton(name, Icons.Close, Place.TopRight.Sized(58).Moved(10, 12), UiColors.Red, Feedbacks.Close());

    /// <param name="sound">What a click sounds like, if not like any other.</param>
    public static Button BareButton(
        this SceneObject parent, string name, Sprite background, Place place, FeedbackSequence? sound = null) =>
        parent.Box(name, place).Backed(background).Add(new Button
        {
            PressFeedback = sound ?? Feedbacks.Click(),
            RefusalFeedback = Feedbacks.Refusal(),
        });
}
