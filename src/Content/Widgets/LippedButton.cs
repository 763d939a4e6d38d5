namespace Hearthmarch.Content.Widgets;

/// <summary>A button with the parts that a window changes: its background and the text on its face.</summary>
internal sealed record LippedButton(Button Button, Image Background, Label Text)
{
    public SceneObject Owner => Button.Owner;
}
