/*
 * Counts collected bags of gold up to _bagsCount and points at the nearest ones still needed.
 */
namespace Hearthmarch.Game.Level;

internal sealed class FindBagOfGoldTask : TaskBase
{
    internal required int _bagsCount;

    private readonly Cadence _check = new(1);

    public override int TaskEventsCount => _bagsCount;

    public override void ActivateTask()
    {
        base.ActivateTask();
        PointAtBags();
    }

    protected override void OnEnable() => Listen(InGameEvents.BagOfGoldCollected, () => CountIf(true));

    protected override void OnFrame()
    {
        // Bags may come and go after activation, so the targets are looked up again, on the
        // cadence rather than every frame.
        if (Activated && _check.IsDue(World.Clock))
        {
            PointAtBags();
        }
    }

    private void PointAtBags() => PointAtNearest<GoldBag>(Remaining, static bag => bag.Owner);
}
