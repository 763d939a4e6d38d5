namespace Hearthmarch.Game.Army;

/// <summary>How strong a roaming squad is beside the player.</summary>
internal enum SpawnType
{
    Week,
    Medium,
    Strong,
}
