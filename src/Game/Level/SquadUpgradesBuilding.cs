namespace Hearthmarch.Game.Level;

/// <summary>The training tower, which opens the upgrade screen.</summary>
internal sealed class SquadUpgradesBuilding : BuildingWithWindow<PlayerUnitUpgradesUi>;
