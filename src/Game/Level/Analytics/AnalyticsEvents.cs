/*
 * Each public method puts the values of one moment into an ordered dictionary and hands it to
 * Note, the one way out to the world's analytics. Level-ups and finished missions pass through
 * AddCommonParameters first, while tutorial stages, purchases and ratings do not. No event name
 * goes along, so a set is known only by its keys.
 */
using Parameters = System.Collections.Generic.OrderedDictionary<string, object>;

namespace Hearthmarch.Game.Level;

/// <summary>Builds the parameter sets for moments of progress. No service is connected, so none leaves the game.</summary>
internal static class AnalyticsEvents
{
    public static void PlayerLevelUp(
        int playerLevel, int squadHealthLevel, int squadDamageLevel, int squadCrowdLevel, int squadArmorLevel) =>
        Note(AddCommonParameters(new()
        {
            ["player_level"] = playerLevel,
            ["health_level"] = squadHealthLevel,
            ["damage_level"] = squadDamageLevel,
            ["crowd_level"] = squadCrowdLevel,
            ["armor_level"] = squadArmorLevel,
        }));

    /// <summary>
    /// Stage 3 gives the number 3 and the text "stage_3".
    /// </summary>
    public static void SendTutorialStage(int stage) =>
        Note(new() { ["stepNumber"] = stage, ["step"] = Text.Format("stage_{0}", stage) });

    public static void CompleteMission(string missionId, int missionsCompleted) =>
        Note(AddCommonParameters(new() { ["mission_id"] = missionId, ["completed_missions_count"] = missionsCompleted }));

    public static void ServantsLevelUp(int servantsLevel) =>
        Note(AddCommonParameters(new() { ["servant_level"] = servantsLevel }));

    public static void SendPurchaseEvent(string inappId, string currency, string price) =>
        Note(new() { ["inapp_id"] = inappId, ["currency"] = currency, ["price"] = price });

    /// <summary>
    /// Attempts of 0 or 1 give "new_player", and 2 or more give "retry".
    /// </summary>
    public static void SendRateUs(int rateResult) => Note(new()
    {
        ["show_reason"] = PlayerData.Instance.RateUsAttempts < 2 ? "new_player" : "retry",
        ["rate_result"] = rateResult,
    });

    /// <summary>
    /// Fills and returns the dictionary it was given. The values are read at the moment of the
    /// call, and Add throws on a key already present, so no caller may use these three names
    /// itself.
    /// </summary>
    private static Parameters AddCommonParameters(Parameters parameters)
    {
        var player = PlayerData.Instance;
        parameters.Add("character_level", player.PlayersLevel);
        parameters.Add("castle_level", player.GetCastleLevel(GameplayManager.CountryId));
        parameters.Add("money", player.Money);
        return parameters;
    }

    private static void Note(Parameters parameters) => World.Current.Analytics.Note(parameters);
}
