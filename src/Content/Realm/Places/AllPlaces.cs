using Hearthmarch.Content.Art.Buildings;
using static Hearthmarch.Game.Level.Castle;

namespace Hearthmarch.Content.Realm.Places;

/// <summary>Every place of the realm, wired to its rules.</summary>
internal static class AllPlaces
{
    /// <param name="switchOn">The spawn points that the castle wakes as it grows.</param>
    /// <param name="switchOff">Those that it retires.</param>
    /// <param name="starterChests">They lie about until the castle is built, and are among the objects returned.</param>
    public static SceneObject[] Build(
        List<SpawnPointsPerLevel> switchOn, List<SpawnPointsPerLevel> switchOff, SceneObject starterChests)
    {
        // The village waits for the castle, so that the starter chests cannot be spent on it. The crossings need not: they
        // lie beyond the first movement circle.
        SceneObject[] village = [Village.Market(), Village.TrainingTower(), Village.ServantsHouse()];
        return
        [
            CastleSite.Build(switchOn, switchOff, untilBuilt: [starterChests], onceBuilt: village),
            starterChests,
            .. village,
            Crossings.Bridge(),
            Crossings.Causeway(),
            Springs.At(Sites.HomeSpring, SpringModel.Meadow),
            Springs.At(Sites.HighlandSpring, SpringModel.Highlands),
            Springs.At(Sites.PeakSpring, SpringModel.Snow),
            Obelisks.Heal(),
            Obelisks.Thunder(),
            Sights.Recluse(),
            Sights.SwordInStone(),
        ];
    }
}
