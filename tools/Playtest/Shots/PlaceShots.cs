/*
 * Plays one prepared game and moves the hero from place to place in it. The castle comes first,
 * upgraded level by level with a picture of each, and then `Visit` goes through `Places`. Since
 * the same session runs throughout, each picture shows whatever the earlier steps have led to. The
 * studio owns the session and disposes of it.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Art.Buildings;
using Hearthmarch.Content.Realm;
using Hearthmarch.Content.Realm.Places;
using Hearthmarch.Playtest.Play;

namespace Hearthmarch.Playtest.Shots;

/// <summary>The castle at each of its levels, and every other place as it stands late in a game.</summary>
internal static class PlaceShots
{
    /// <summary>When the camera has come to the upgraded castle, and when it is back with the hero.</summary>
    private const float CastleInView = 1.9f;
    private const float RestOfCutScene = 5;

    private const float ArmyHasSettled = 2.5f;

    /// <summary>
    /// Added to a pad's position, so that the hero stands next to the pad and not on it.
    /// </summary>
    private static readonly Vector3 BesidePad = new(-3.6f, 0, -0.8f);

    private static readonly (string Name, Vector3 Pad)[] Places =
    [
        ("market", Sites.Market + Sites.PadOffset),
        ("training-tower", Sites.TrainingTower + Sites.PadOffset),
        ("servants-house", Sites.ServantsHouse + Sites.PadOffset),
        ("heal-obelisk", Sites.HealObelisk + Sites.PadOffset),
        ("recluse-hut", Sites.RecluseHut + Sites.PadOffset),
        ("bridge", Sites.Bridge.Plot),
        ("thunder-obelisk", Sites.ThunderObelisk + Sites.PadOffset),
        ("sword-in-stone", Sites.SwordInStone + Sites.PadOffset),
        ("causeway", Sites.Causeway.Plot),
        ("peak-spring", Sites.PeakSpring + Sites.PadOffset),
    ];

    public static void Take(Studio studio)
    {
        var session = studio.Play(static save =>
        {
            Saves.Settled(save);
            Saves.Build(save, Ids.Bridge, Ids.Causeway);
            save.PlayersLevel = PlaceTerms.SwordLevel;
        });
        // Saved pictures include the UI, so these two views are put away before the first one.
        UIManager.Instance.HideView<MovementHint>();
        UIManager.Instance.HideView<TasksUi>();
        Visit("castle-1", Sites.CastlePad);
        for (var level = 2; level <= CastleModel.HighestLevel; level++)
        {
            // The upgrade starts a cut scene. The picture is taken 1.9 seconds in, and the
            // remaining 5 seconds pass before the next upgrade, so that two scenes don't overlap.
            PlayerData.Instance.UpgradeCastleLevel(GameplayManager.CountryId);
            session.Run(CastleInView);
            studio.Save($"place-castle-{level}");
            session.Run(RestOfCutScene);
        }

        Array.ForEach(Places, place => Visit(place.Name, place.Pad));

        void Visit(string name, Vector3 pad)
        {
            session.Hero.Teleport(pad + BesidePad, Angles.Yaw(90));
            // Teleporting moves only the hero, so the army needs this time to catch up with him.
            session.Run(ArmyHasSettled);
            studio.Save($"place-{name}");
        }
    }
}
