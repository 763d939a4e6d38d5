namespace Hearthmarch.Content.Widgets;

/// <summary>Gives its object's image the background that goes with whatever icon is shown on it.</summary>
internal sealed class IconBackground(Image icon, Func<Sprite?, Sprite> backgroundFor) : Component
{
    protected override void OnLateFrame() => Owner.Get<Image>().Sprite = backgroundFor(icon.Sprite);
}
