namespace Hearthmarch.Game.UI;

/// <summary>The defeat window. Only its button closes it.</summary>
internal sealed class BattleFailedUi : UIViewWrapper
{
    public void OnReturnToCastle()
    {
        GameplayManager.Instance.RecreateEnemiesSquadWithHalfMight();
        GameplayManager.Instance.TeleportPlayerToCastleWithHeal();
    }
}
