namespace Hearthmarch.Game.Level;

/// <summary>The servants' house, which sells room for more chests.</summary>
internal sealed class ServantsUpgradesEnv : BuildingWithWindow<ServantsUpgradeUi>;
