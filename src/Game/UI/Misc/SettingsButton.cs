/*
 * Opens the settings view through UIManager when the button is pressed.
 */
namespace Hearthmarch.Game.UI;

internal sealed class SettingsButton : UIViewWrapper
{
    public void OnSettingsButtonDown() => UIManager.Instance.ShowView<SettingsUi>();
}
