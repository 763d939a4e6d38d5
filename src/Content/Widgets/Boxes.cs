using Hearthmarch.Content.Art;

namespace Hearthmarch.Content.Widgets;

/// <summary>Rectangles and pictures. Each call adds a child over the parent's earlier ones.</summary>
internal static class Boxes
{
    /// <summary>An empty rectangle that holds others.</summary>
    public static SceneObject Box(this SceneObject parent, string name, Place place, Place? portrait = null) =>
        parent.Add(new SceneObject(name) { new UiRect(place) { Portrait = portrait } });

    public static Image Picture(this SceneObject parent, Sprite? sprite, Place place, Color? tint = null) =>
        parent.Box("Picture", place).Add(new Image { Sprite = sprite, Color = tint ?? Color.White, NeedsSprite = true });

    /// <summary>Gives the object itself a background.</summary>
    public static SceneObject Backed(this SceneObject box, Sprite sprite, Color? tint = null)
    {
        box.Add(new Image { Sprite = sprite, Color = tint ?? Color.White });
        return box;
    }

    /// <summary>A hollow in a card that sets its content apart.</summary>
    public static SceneObject Well(this SceneObject parent, string name, Place place, Color? color = null) =>
        parent.Box(name, place).Backed(Panels.Well, color ?? UiColors.Sand);

    /// <summary>A bar in its track. What is added to the bar's object lies over it.</summary>
    public static Slider Bar(this SceneObject parent, Place place, Color color)
    {
        var track = parent.Box("Bar", place).Backed(Sprite.Pill, Palette.Ink);
        track.Picture(Sprite.Pill, Place.Fill.Inset(Panels.Rim), UiColors.Slate);
        return track.Box("Fill", Place.Fill.Inset(Panels.Rim)).Add(new Slider { Sprite = Panels.Filling, Color = color });
    }

    /// <summary>A number on an icon or a disc.</summary>
    public static Label Badge(this SceneObject parent, Sprite sprite, Place place, float fontSize) =>
        parent.Picture(sprite, place).Owner.Heading("", Place.Between(new(0.2f, 0.2f), new(0.8f, 0.8f)), fontSize);
}
