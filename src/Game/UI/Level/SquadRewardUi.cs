/*
 * Keeps a label in step with the Reward found among its parents, listening for changes only while
 * enabled.
 */
namespace Hearthmarch.Game.UI;

/// <summary>The chests that the enemy squad above it is worth.</summary>
internal sealed class SquadRewardUi : Component
{
    internal required Label _rewardText;

    private Reward _reward = null!;

    public void UpdateInfo() => _rewardText.Text = Text.Format(Text.Chest + "{0}", _reward.CurrentReward);

    protected override void OnCreate() => _reward = Owner.GetInParents<Reward>();

    protected override void OnEnable()
    {
        _reward.OnRewardChanged += UpdateInfo;
        // Changes made while this was disabled went unheard, so the label is refreshed at once.
        UpdateInfo();
    }

    protected override void OnDisable() => _reward.OnRewardChanged -= UpdateInfo;
}
