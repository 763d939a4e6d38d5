namespace Hearthmarch.Content.Widgets;

/// <summary>Keeps a label at the player's level.</summary>
internal sealed class PlayerLevelNumber(Label label) : Component
{
    protected override void OnEnable() =>
        Listen(InGameEvents.PlayerLevelChanged, () => label.Text = Text.Of(PlayerData.Instance.PlayersLevel));
}
