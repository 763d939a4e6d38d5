/*
 * Lists the root objects of the level: land, places, enemies, gold bags, tasks and the two start
 * points.
 */
using Hearthmarch.Content.Army;
using Hearthmarch.Content.Realm.Land;
using Hearthmarch.Content.Realm.Places;

namespace Hearthmarch.Content.Realm;

/// <summary>The game's one level.</summary>
internal static class RealmScene
{
    public const string Path = "Realm";

    private const int CoinsInBagPerRing = 12;
    private const int SecondsToNextBag = 120;

    public static IEnumerable<SceneObject> Build()
    {
        // Made before the list because the places need its arrivals and departures, while its root
        // goes into the scene separately. The starter chests reach the scene only through
        // AllPlaces.
        var opposition = new Opposition();
        var starterChests = new SceneObject("Starter chests")
        {
            new StarterChests(), Sites.StarterChests.Select(at => Loot.Chest(count: 1, at)),
        };
        return
        [
            Landscape.Build(),
            .. AllPlaces.Build(opposition.Arrivals, opposition.Departures, starterChests),
            opposition.Root,
            .. Sites.GoldBags.Select(GoldBagSpot),
            TaskList.Build(),
            new("First start", Sites.FirstStart, tag: GameplayManager.FirstStartPositionTag),
            new("Revive point", Sites.Revive, tag: GameplayManager.RevivePositionTag),
        ];
    }

    private static SceneObject GoldBagSpot(Vector3 at)
    {
        var ring = Sites.RingAt(at);
        // Grows by the triangular numbers 1, 3, 6, 10, 15: ring 1 pays 12 to 18 coins, ring 3 pays
        // 72 to 108. The sum is a multiple of 12, so the halving loses nothing.
        var coins = CoinsInBagPerRing * ring * (ring + 1) / 2;
        return RingContent.Of(ring, new SceneObject("Gold bag spot", at)
        {
            new GoldBagSpawnPoint
            {
                _goldBagPrefab = Loot.GoldBag(), _minMaxreward = (coins, coins * 3 / 2), _timeToCreateBag = SecondsToNextBag,
            },
        });
    }
}
