namespace Hearthmarch.Game.UI;

/// <summary>The parts of one line of the upgrade screen.</summary>
internal sealed record UpgradeLine(
    Label LevelText, Label ValueText, PurchaseButton UpgradeButton, Label UpgradeCostText, Slider Slider)
{
    /// <summary>A level without a row shows like the highest.</summary>
    public void Show(IReadOnlyList<IUpgradeRow> table, int level, string value)
    {
        var row = table.AtLevel(level);
        var steps = table.HighestLevel() - 1;
        LevelText.Text = Text.Of(level);
        ValueText.Text = value;
        UpgradeCostText.Text = row is { NextCost: not 0 } ? Text.Format(Text.Coin + "{0}", row.NextCost) : "MAX";
        Slider.Value = steps <= 0 ? 1 : Scalar.Clamp01((level - 1) / (float)steps);
        UpgradeButton.SetAffordable(row.IsAffordable());
    }
}
