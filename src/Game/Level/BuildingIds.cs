namespace Hearthmarch.Game.Level;

/// <summary>The buildings that tasks and the tutorial look for by name.</summary>
internal static class BuildingIds
{
    public const string Castle = "castle";
    public const string Market = "market";
    public const string Servants = "servantsupgrades";
    public const string Tower = "unitstower";
}
