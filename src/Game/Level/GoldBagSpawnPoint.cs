/*
 * Activates itself at the start, and Occupy builds a bag, fills it with a random number of coins
 * and adds it under this point's owner. The point counts as occupied for as long as that bag
 * exists, and rests for a fixed time rather than a drawn one.
 */
namespace Hearthmarch.Game.Level;

/// <summary>Keeps one gold bag.</summary>
internal sealed class GoldBagSpawnPoint : SpawnPoint
{
    internal required Template<GoldBag> _goldBagPrefab;
    internal float _timeToCreateBag = 60;

    /// <summary>The coins are drawn from the first up to but not including the second.</summary>
    internal (int Min, int Max) _minMaxreward = (10, 15);

    internal bool _drawGizmos = true;

    private GoldBag? _currentBag;

    protected override bool IsOccupied => _currentBag is { Exists: true };

    protected override void OnStart() => Activate();

    protected override void OnPreview()
    {
        if (_drawGizmos)
        {
            DebugGizmos.DrawCircle(Position, Vector3.UnitY, DebugGizmos.Yellow);
        }
    }

    protected override float DrawRestTime() => _timeToCreateBag;

    protected override void Occupy()
    {
        _currentBag = _goldBagPrefab.Build();
        // The default range gives 10 to 14 coins, set before the bag joins the owner.
        _currentBag.SetCount(World.Random.Range(_minMaxreward.Min, _minMaxreward.Max));
        Owner.Add(_currentBag.Owner);
    }
}
