/*
 * Holds a squad's chest count and, when asked, drops that many chests at its own position.
 */
namespace Hearthmarch.Game.Level;

/// <summary>The chests that an enemy squad leaves behind.</summary>
internal sealed class Reward : Component
{
    public event Action? OnRewardChanged;

    public int CurrentReward { get; private set; }

    public void SetReward(int reward)
    {
        CurrentReward = reward;
        // The count is stored first, so handlers read the new one.
        OnRewardChanged?.Invoke();
    }

    public void DropReward() => GameplayManager.Instance.DropTreasures(Position, CurrentReward);
}
