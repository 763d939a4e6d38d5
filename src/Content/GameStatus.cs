namespace Hearthmarch.Content;

/// <summary>What cameras, labels and places ask of the rules.</summary>
internal static class GameStatus
{
    public static int CastleLevel => PlayerData.Instance.GetCastleLevel(GameplayManager.CountryId);

    /// <summary>One of those that the hero is fighting.</summary>
    public static Unit? Foe => GameplayManager.Instance.GetEnemyUnitsInBattle().FirstOrDefault();

    public static bool IsBattleOn() => World.Current.Find<GameplayManager>()?.CurrentGameState == GameState.Battle;

    /// <summary>The castle's cut-scene clears the picture by fading the world's labels.</summary>
    public static bool IsCutSceneOn() => World.Current.Ui.WorldCanvasAlpha < 1;
}
