/*
 * Adds up gains while active and incomplete; spending takes nothing back, so +60, -50, +40 makes
 * 100.
 */
namespace Hearthmarch.Game.Level;

internal sealed class GainMoneyTask : TaskBase
{
    internal int _moneyCount = 100;

    public override int TaskEventsCount => _moneyCount;

    protected override void OnEnable() =>
        Listen<int>(InGameEvents.MoneyUpdated, change => CountIf(Activated && change > 0 && !IsComplete, change));
}
