namespace Hearthmarch.Content.Widgets;

/// <summary>A button with the parts that a window changes: its background and the text on its face.</summary>
internal sealed record LabelledButton(Button Button, Image Background, Label Text)
{
    public SceneObject Owner => Button.Owner;

    /// <summary>Green while the player can pay, and grey otherwise.</summary>
    public PurchaseButton ForPurchases() => new(Button, Background, Panels.On, Panels.Off);
}
