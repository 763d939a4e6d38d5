namespace Hearthmarch.Game.UI;

/// <summary>The price of the building above it, shown in the world.</summary>
internal sealed class EnvironmentCostUi : Component
{
    internal required Label _cost;

    protected override void OnCreate() => _cost.Text = Text.Format("{0} " + Text.Chest, Owner.GetInParents<BuildingBase>().Cost);
}
