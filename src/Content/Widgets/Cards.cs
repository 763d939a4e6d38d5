using Hearthmarch.Content.Art;

namespace Hearthmarch.Content.Widgets;

/// <summary>The grounds that windows and notices are laid out on.</summary>
internal static class Cards
{
    private const float HeaderHeight = 64;
    private const float Padding = 20;
    private const float IconSide = 96;
    private const float EmblemSide = 148;

    /// <summary>What a header and the padding leave of a card.</summary>
    public static Place BodyPlace => Place.Fill.Inset(Padding, HeaderHeight + Padding - 6, Padding, Padding + Panels.Lip - 3);

    /// <summary>A card with nothing on it, over its shadow. It keeps the pointer from the buttons beneath.</summary>
    public static SceneObject BlankCard(this SceneObject parent, Place place, Place? portrait = null)
    {
        var card = parent.Box("Card", place, portrait);
        card.Picture(Panels.Card, Place.Fill.Moved(0, -6), Color.Black.WithAlpha(0.22f));
        card.Box("Paper", Place.Fill).Add(new Image { Sprite = Panels.Card, BlocksPointer = true });
        return card;
    }

    /// <summary>A card whose icon stands out of its top left corner.</summary>
    public static Card TitledCard(
        this SceneObject parent, string title, Sprite icon, Color color, Place place, Place? portrait = null)
    {
        var card = parent.BlankCard(place, portrait);
        var header = Header(card, color);
        var caption = header.Heading(title, Place.Fill.Inset(left: IconSide + 28, right: 52, bottom: 4), 32, TextAlignment.Left);
        var picture = header.Picture(icon, Place.BottomLeft.Sized(IconSide).Moved(18, 2));
        return new(card, caption, picture, card.Box("Body", BodyPlace));
    }

    /// <summary>A card for a great moment: its icon stands above it, large, in turning rays.</summary>
    public static Card CrownedCard(this SceneObject parent, string title, Sprite icon, Color color, Color rays, Vector2 size)
    {
        var whole = parent.Box("Crowned", Place.Center.Sized(size.X, size.Y).Moved(0, -EmblemSide / 3));
        var emblem = Place.Top.Pivoted(0.5f, 0.5f).Moved(0, EmblemSide / 2 - 14);
        whole.Picture(Icons.Rays, emblem.Sized(3 * EmblemSide), rays).Owner.Add(new Sway { Spin = 18 });
        var card = whole.BlankCard(Place.Fill);
        var caption = Header(card, color).Heading(title, Place.Fill.Inset(left: Padding, top: 4, right: Padding, bottom: 4), 36);
        var picture = whole.Picture(icon, emblem.Sized(EmblemSide));
        picture.Owner.Add(new Sway { Reach = new(0, 4), Seconds = 2.2f });
        return new(whole, caption, picture, card.Box("Body", BodyPlace));
    }

    /// <summary>Dims all that lies beneath and keeps the pointer from it.</summary>
    public static void Backdrop(this SceneObject view) =>
        view.Box("Backdrop", Place.Fill).Add(new Image { Color = UiColors.Dusk, BlocksPointer = true });

    /// <summary>A dark pill that stands over the world.</summary>
    public static SceneObject GlassPill(this SceneObject parent, string name, Place place, Place? portrait = null) =>
        parent.Box(name, place, portrait).Backed(Sprite.Pill, UiColors.Glass);

    private static SceneObject Header(SceneObject card, Color color) =>
        card.Box("Header", Place.TopEdge.Tall(HeaderHeight)).Backed(Panels.Header(color));
}
