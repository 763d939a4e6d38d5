using Hearthmarch.Content;
using Hearthmarch.Content.Army;
using Hearthmarch.Content.Art.Buildings;
using Hearthmarch.Content.Realm;
using Hearthmarch.Content.Realm.Places;
using Hearthmarch.Playtest.Play;

namespace Hearthmarch.Playtest.Shots;

/// <summary>The castle as it grows, and every other place as the player finds it and leaves it.</summary>
internal sealed class PlaceShots : IShotSet
{
    private const int Country = GameplayManager.CountryId;

    private static readonly (string Name, Vector3 Pad)[] Tour =
    [
        ("market", Sites.Market + Sites.PadOffset),
        ("tower", Sites.TrainingTower + Sites.PadOffset),
        ("servants", Sites.ServantsHouse + Sites.PadOffset),
        ("heal-obelisk", Sites.HealObelisk + Sites.PadOffset),
        ("hut", Sites.RecluseHut + Sites.PadOffset),
        ("bridge", Sites.Bridge.Plot),
        ("thunder-obelisk", Sites.ThunderObelisk + Sites.PadOffset),
        ("sword", Sites.SwordInStone + Sites.PadOffset),
        ("causeway", Sites.Causeway.Plot),
        ("peak-spring", Sites.PeakSpring + Sites.PadOffset),
    ];

    public void Take(Studio studio)
    {
        using var session = new Session(prepare: save =>
            (save.TutorialStage, save.PlayersLevel) = (Saves.AfterTutorial, PlaceTerms.SwordLevel));
        studio.Use(session.World);
        UIManager.Instance.HideView<MovementHint>();
        Approach(studio, session, Sites.CastlePad, "castle-0");
        PlayerData.Instance.BuildEnvironment(Country, BuildingIds.Castle);
        studio.Run(0.15f);
        studio.Save("place-castle-arriving");
        studio.Run(7);
        studio.Save("place-castle-1");
        for (var level = 2; level <= CastleModel.HighestLevel; level++)
        {
            PlayerData.Instance.UpgradeCastleLevel(Country);
            studio.Run(1.9f);
            studio.Save($"place-castle-{level}");
            studio.Run(1.8f);
            studio.Save($"place-fog-{level}");
            studio.Run(3);
        }

        Array.ForEach(Tour, stop => Approach(studio, session, stop.Pad, $"before-{stop.Name}"));
        UseEverything(session.World);
        Array.ForEach(Tour, stop => Approach(studio, session, stop.Pad, $"after-{stop.Name}"));
        Approach(studio, session, Sites.CastlePad, "after-castle");
        session.Hero.Teleport(Sites.Castle + Vector3.UnitZ * 7.5f, Quaternion.Identity);
        studio.Run(1);
        studio.Save("place-behind-castle");
    }

    private static void UseEverything(World world)
    {
        foreach (var building in world.All<BuildingBase>().Where(building => !building.Built).ToArray())
        {
            PlayerData.Instance.BuildEnvironment(Country, building.BuildingId);
        }

        foreach (var sight in world.All<LevelSight>())
        {
            PlayerData.Instance.SightVisit(Country, sight.SightId, optionId: 0);
        }

        world.Bus.Raise(InGameEvents.AbilityTaken, Ids.Heal);
    }

    private static void Approach(Studio studio, Session session, Vector3 pad, string name)
    {
        session.Hero.Teleport(pad + new Vector3(-3.6f, 0, -0.8f), Angles.Yaw(90));
        studio.Run(2.5f);
        studio.Save($"place-{name}");
    }
}
