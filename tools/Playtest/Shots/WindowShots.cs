using Hearthmarch.Content;
using Hearthmarch.Content.Army;
using Hearthmarch.Content.Realm;
using Hearthmarch.Playtest.Play;

namespace Hearthmarch.Playtest.Shots;

/// <summary>Every window over the real game: for newcomers, for the poor and the rich, and at the highest levels.</summary>
internal sealed class WindowShots : IShotSet
{
    private const int BeyondEveryTable = 99;

    public void Take(Studio studio)
    {
        Newcomer(new Visit(studio, "new", static _ => { }));
        Pupil(new Visit(studio, "pupil", static save =>
        {
            Saves.Settled(save);
            save.TutorialStage = 3;
            save.GetLevelTaskInfo(GameplayManager.CountryId, "first-fight").ProgressCount = 1;
        }));
        Poor(new Visit(studio, "poor", Saves.Settled));
        Rich(new Visit(studio, "rich", static save =>
        {
            Saves.Settled(save);
            (save.Money, save.TreasuresCount, save.TreasureCapacityLevel, save.PlayerExperience) = (480, 18, 2, 20);
        }));
        Veteran(new Visit(studio, "veteran", static save =>
        {
            Saves.Settled(save);
            (save.Money, save.TreasuresCount, save.TreasureCapacityLevel, save.PlayersLevel) = (128_450, 260, 10, 20);
            save.GetCastleLevelData(GameplayManager.CountryId).Level = Sites.MovementRadii.Count;
            var squad = save.GetSquadLevels(SquadIds.Main);
            squad.HealthLevel = squad.DamageLevel = squad.CrowdLevel = squad.ArmorLevel = BeyondEveryTable;
        }));
    }

    private static void Newcomer(Visit visit)
    {
        using var _ = visit;
        visit.Shoot("hints", after: 2);
        visit.Enter<Castle>().Shoot("build");
        visit.Go(new(14, 0, -6)).Shoot("hint-far");
        visit.Click("Settings").Click("Music").Shoot("settings");
        UIManager.Instance.ShowView<LoadingUi>();
        visit.Shoot("loading");
    }

    private static void Pupil(Visit visit)
    {
        using var _ = visit;
        visit.Shoot("claim", after: 3);
        visit.Click("Claim").Shoot("task-reward");
        visit.Click("ClaimTaskReward").Shoot("coins", after: 0.6f);
        visit.Shoot("next-task", after: 2.2f);
    }

    private static void Rich(Visit visit)
    {
        using var _ = visit;
        visit.Enter<Castle>().Shoot("castle");
        visit.Enter<Market>().Shoot("market");
        visit.Click("Sell").Shoot("sold", after: 0.6f);
        visit.Enter<ServantsUpgradesEnv>().Shoot("servants");
        visit.Enter<SquadUpgradesBuilding>().Shoot("soldiers");
        visit.Click("UpgradeCrowd").Shoot("level-up", after: 2);
        visit.Click("ClaimLevelReward").Click("NextSquad").Shoot("carriers");
    }

    private static void Poor(Visit visit)
    {
        using var _ = visit;
        visit.Enter<Market>().Shoot("message");
        visit.Enter<Castle>().Shoot("castle", after: 2);
        visit.Enter<ServantsUpgradesEnv>().Shoot("servants");
        visit.Enter<SquadUpgradesBuilding>().Shoot("soldiers");
        visit.Go(Sites.Revive);
        UIManager.Instance.ShowView<BattleFailedUi>();
        visit.Shoot("defeat");
    }

    private static void Veteran(Visit visit)
    {
        using var _ = visit;
        visit.Enter<AbilityHolderEnvironment>().Shoot("obelisk");
        visit.Click("TakeAbility");
        GameplayManager.Instance.CurrentCharacter!.CharacterAbilitiesHandler.SetAbilityById(Ids.Thunder);
        visit.Enter<RecluseSight>().Shoot("sight");
        visit.Click("Option2").Shoot("sight-result");
        visit.Enter<ServantsUpgradesEnv>().Shoot("servants", after: 3);
        visit.Enter<SquadUpgradesBuilding>().Shoot("soldiers");
        visit.Click("NextSquad").Shoot("carriers");
    }

    /// <summary>A game in the studio, in which the hero skips the marches.</summary>
    private sealed class Visit : IDisposable
    {
        private const float Patience = 5;

        private readonly Studio _studio;
        private readonly string _player;
        private readonly Session _session;
        private readonly Mouse _mouse;

        public Visit(Studio studio, string player, Action<PlayerData> prepare)
        {
            (_studio, _player, _session) = (studio, player, new Session(prepare: prepare));
            _mouse = new Mouse(_session);
            studio.Use(_session.World);
        }

        public Visit Enter<T>()
            where T : Component => Go(Zones.Of(_session.World.Find<T>()!));

        public Visit Go(Vector3 to)
        {
            UIManager.Instance.HideView<MovementHint>();
            _session.Hero.Teleport(to, Quaternion.Identity);
            return this;
        }

        public Visit Click(string button) => _mouse.Click(button, Patience)
            ? this
            : throw new InvalidOperationException($"No '{button}' button could be clicked.");

        public void Shoot(string name, float after = 1.5f)
        {
            _session.Run(after);
            _studio.Save($"window-{_player}-{name}");
        }

        public void Dispose()
        {
            _session.Errors.ForEach(Console.Error.WriteLine);
            _session.Dispose();
        }
    }
}
