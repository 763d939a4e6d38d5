/*
 * Describes one kind of enemy squad: the object initializer must supply the unit limit and type,
 * while the skin falls back to DefaultSkin.
 */
namespace Hearthmarch.Game.Army;

/// <summary>A kind of enemy squad.</summary>
internal sealed class EnemySquadData
{
    public const string DefaultSkin = "default";

    internal required int _unitsMaxCount;
    internal required string _unitTypeId;
    internal string _unitSkinId = DefaultSkin;

    public int UnitsMaxCount => _unitsMaxCount;

    public string UnitTypeId => _unitTypeId;

    public string UnitSkinId => _unitSkinId;

    public float GetDamageMultiplier() => 1;
}
