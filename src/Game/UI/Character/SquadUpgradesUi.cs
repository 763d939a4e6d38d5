/*
 * Draws four upgrade lines and two headline figures from the balance tables and the squad's
 * levels, and sells the next level of each line. A purchase goes through Buy in the base class,
 * whose event makes the upgrade screen call UpdateInfo again, so the Upgrade methods don't redraw
 * anything themselves.
 */
namespace Hearthmarch.Game.UI;

/// <summary>The page of a squad of soldiers: health, damage, crowd and armour.</summary>
internal sealed class SquadUpgradesUi : SquadUpgradesBaseUi
{
    /// <summary>
    /// Shown as health or damage when the table has no row for the squad's level.
    /// </summary>
    private const int ValueWithoutRow = 100;

    internal int _squadId = SquadIds.Main;
    internal required Label _generalHealthText;
    internal required Label _generalDamageText;
    internal required UpgradeLine _health;
    internal required UpgradeLine _damage;
    internal required UpgradeLine _crowd;
    internal required UpgradeLine _armor;

    public override int SquadId => _squadId;

    /// <summary>
    /// Buy gets a reference to a field of this record, so its increment lands in the player's own
    /// data before it saves.
    /// </summary>
    private PlayerData.PlayerSquadLevel Levels => PlayerData.Instance.GetSquadLevels(_squadId);

    public override void UpdateInfo()
    {
        UpdateHealthInfo();
        UpdateDamageInfo();
        UpdateCrowdInfo();
        UpdateArmorInfo();
    }

    public void UpgradeHealth() => Buy(Balance.WarriorMightInfos, ref Levels.HealthLevel);

    public void UpgradeDamage() => Buy(Balance.WarriorDamageInfos, ref Levels.DamageLevel);

    public void UpgradeCrowd() => Buy(Balance.WarriorCrowdUpgradeInfos, ref Levels.CrowdLevel);

    public void UpgradeArmor() => Buy(Balance.WarriorArmorUpgradeInfos, ref Levels.ArmorLevel, InGameEvents.OnUnitSkinChange);

    private void UpdateHealthInfo()
    {
        var (table, level) = (Balance.WarriorMightInfos, Levels.HealthLevel);
        _generalHealthText.Text = Text.Of(table.AtLevel(level)?.Might ?? ValueWithoutRow);
        _health.Show(table, level, _generalHealthText.Text);
    }

    private void UpdateDamageInfo()
    {
        var (table, level) = (Balance.WarriorDamageInfos, Levels.DamageLevel);
        var damage = table.AtLevel(level)?.Damage ?? ValueWithoutRow;
        // The headline takes the crowd level into account while the damage line shows the bare
        // figure, so a crowd purchase has to refresh this text too.
        _generalDamageText.Text = Text.Of(Balance.WithCrowd(damage, Levels.CrowdLevel));
        _damage.Show(table, level, Text.Of(damage));
    }

    private void UpdateCrowdInfo()
    {
        var (table, level) = (Balance.WarriorCrowdUpgradeInfos, Levels.CrowdLevel);
        _crowd.Show(table, level, Text.Format("DMG x{0:0.0}", table.AtLevel(level)?.CrowdMultiplier ?? 1));
    }

    private void UpdateArmorInfo()
    {
        var (table, level) = (Balance.WarriorArmorUpgradeInfos, Levels.ArmorLevel);
        _armor.Show(table, level, Text.Format("HEALTH x{0:0.0}", table.AtLevel(level)?.ArmorMultiplier ?? 1));
    }
}
