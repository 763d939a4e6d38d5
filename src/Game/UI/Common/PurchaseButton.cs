namespace Hearthmarch.Game.UI;

/// <summary>A button that is on while the player can pay, with the two looks of its background.</summary>
internal sealed record PurchaseButton(Button Button, Image Background, Sprite EnableBackground, Sprite DisableBackground)
{
    public void SetAffordable(bool affordable)
    {
        Button.Interactable = affordable;
        Background.Sprite = affordable ? EnableBackground : DisableBackground;
    }
}
