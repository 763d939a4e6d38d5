namespace Hearthmarch.Playtest.Play;

/// <summary>Ready-made records, for starting in the middle of a game.</summary>
internal static class Saves
{
    public const int AfterTutorial = 4;

    /// <summary>The tutorial is over, and the castle and its village stand.</summary>
    public static void Settled(PlayerData save)
    {
        save.TutorialStage = AfterTutorial;
        Build(save, BuildingIds.Castle, BuildingIds.Market, BuildingIds.Tower, BuildingIds.Servants);
    }

    public static void Build(PlayerData save, params ReadOnlySpan<string> buildingIds)
    {
        foreach (var id in buildingIds)
        {
            save.GetEnvironmentData(GameplayManager.CountryId, id).Built = true;
        }
    }
}
