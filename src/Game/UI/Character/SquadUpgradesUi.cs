namespace Hearthmarch.Game.UI;

/// <summary>The page of a squad of soldiers: health, damage, crowd and armour.</summary>
internal sealed class SquadUpgradesUi : SquadUpgradesBaseUi
{
    private const int ValueWithoutRow = 100;

    internal int _squadId = SquadIds.Main;
    internal required Label _generalHealthText;
    internal required Label _generalDamageText;
    internal required UpgradeLine _health;
    internal required UpgradeLine _damage;
    internal required UpgradeLine _crowd;
    internal required UpgradeLine _armor;

    public override int SquadId => _squadId;

    private PlayerData.PlayerSquadLevel Levels => PlayerData.Instance.GetSquadLevels(_squadId);

    public override void UpdateInfo()
    {
        var levels = Levels;
        var might = Balance.WarriorMightInfos.AtLevel(levels.HealthLevel)?.Might ?? ValueWithoutRow;
        var damage = Balance.WarriorDamageInfos.AtLevel(levels.DamageLevel)?.Damage ?? ValueWithoutRow;
        var crowd = Balance.WarriorCrowdUpgradeInfos.AtLevel(levels.CrowdLevel)?.CrowdMultiplier ?? 1;
        var armor = Balance.WarriorArmorUpgradeInfos.AtLevel(levels.ArmorLevel)?.ArmorMultiplier ?? 1;

        _generalHealthText.Text = Text.Of(might);
        _generalDamageText.Text = Text.Of(Balance.WithCrowd(damage, levels.CrowdLevel));
        _health.Show(Balance.WarriorMightInfos, levels.HealthLevel, Text.Of(might));
        _damage.Show(Balance.WarriorDamageInfos, levels.DamageLevel, Text.Of(damage));
        _crowd.Show(Balance.WarriorCrowdUpgradeInfos, levels.CrowdLevel, Text.Format("DMG x{0:0.0}", crowd));
        _armor.Show(Balance.WarriorArmorUpgradeInfos, levels.ArmorLevel, Text.Format("HEALTH x{0:0.0}", armor));
    }

    public void UpgradeHealth() => Buy(Balance.WarriorMightInfos, ref Levels.HealthLevel);

    public void UpgradeDamage() => Buy(Balance.WarriorDamageInfos, ref Levels.DamageLevel);

    public void UpgradeCrowd() => Buy(Balance.WarriorCrowdUpgradeInfos, ref Levels.CrowdLevel);

    public void UpgradeArmor() => Buy(Balance.WarriorArmorUpgradeInfos, ref Levels.ArmorLevel, InGameEvents.OnUnitSkinChange);
}
