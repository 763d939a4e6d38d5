namespace Hearthmarch.Game.Army;

/// <summary>A visit to an ability's sight halves that ability's cooldown for good.</summary>
internal sealed class CharacterSightVisitHandler : Component
{
    internal required string _excaliburId;
    internal required string _recluseSightId;

    public float GetThunderTimeRatio() => RatioFor(_excaliburId);

    public float GetHealAbilityTimeRatio() => RatioFor(_recluseSightId);

    private static float RatioFor(string sightId) => PlayerData.Instance.GetSightInfo(sightId).Visited ? 0.5f : 1;
}
