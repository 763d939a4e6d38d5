namespace Hearthmarch.Game.Army;

/// <summary>The hero's gateway for chests and coins. Gains in quick succession show as one growing number.</summary>
internal sealed class CharacterInventory : Component
{
    private const float SummingTime = 1.5f;

    internal FeedbackSequence? _onAddChestsFeedback;
    internal FeedbackSequence? _onAddMoneyFeedback;

    private readonly Tally _chests = new();
    private readonly Tally _money = new();

    public int GetCurrentTreasuresCount() => PlayerData.Instance.TreasuresCount;

    public int GetMaxTreasuresCount() =>
        BalanceManager.Instance.GetTreasureCapacityInfo(PlayerData.Instance.TreasureCapacityLevel).Capacity;

    public int GetFreeChestsCount() => Math.Max(0, GetMaxTreasuresCount() - GetCurrentTreasuresCount());

    /// <summary>Adds as many as fit and says how many that was. A negative count pays.</summary>
    public int AddChests(int count)
    {
        var free = GetFreeChestsCount();
        if (count >= free)
        {
            UIManager.Instance.ShowMessage(UIManager.Instance.FullTreasuresMessage);
            count = free;
        }

        // A full hero who stands on a chest comes here every physics step.
        if (count != 0)
        {
            PlayerData.Instance.AddChests(count);
            ShowSum(_onAddChestsFeedback, _chests, count);
        }

        return count;
    }

    public int AddMoney(int count)
    {
        PlayerData.Instance.AddMoney(count);
        ShowSum(_onAddMoneyFeedback, _money, count);
        return count;
    }

    protected override void OnCreate()
    {
        _onAddChestsFeedback?.Initialize(Owner);
        _onAddMoneyFeedback?.Initialize(Owner);
    }

    protected override void OnStart() => World.Bus.Raise(InGameEvents.MaxChestsUpdated);

    private void ShowSum(FeedbackSequence? feedback, Tally tally, int count)
    {
        var now = World.Clock.Time;
        tally.Sum = now - tally.LastAddTime < SummingTime ? tally.Sum + count : count;
        tally.LastAddTime = now;
        feedback?.PlayMessage(Text.Format("{0}{1}", tally.Sum < 0 ? "" : "+", tally.Sum), Position);
    }

    /// <summary>Each kind keeps its own time, or a chest would revive a coin sum from minutes ago.</summary>
    private sealed class Tally
    {
        public int Sum { get; set; }

        public float LastAddTime { get; set; }
    }
}
