/*
 * Puts the game into chosen states and saves a picture of each window that comes up. Take plays
 * five scenarios in turn, and each builds a Visit, which starts its own session from a save the
 * scenario has prepared. The scenario then moves the hero, clicks buttons and shoots. Its steps
 * share that one session, so their order matters: a click needs the window that earlier steps
 * opened.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Realm;
using Hearthmarch.Playtest.Play;

namespace Hearthmarch.Playtest.Shots;

/// <summary>Every window over the real game; those that sell also with too few coins and at the highest level.</summary>
internal static class WindowShots
{
    private const int BeyondEveryTable = 99;

    public static void Take(Studio studio)
    {
        NewPlayer(studio);
        FirstReward(studio);
        Affordable(studio);
        Unaffordable(studio);
        HighestLevels(studio);
    }

    private static void NewPlayer(Studio studio)
    {
        var visit = new Visit(studio, static _ => { });
        visit.Shoot("tutorial", after: 2);
        visit.Enter<Castle>().Shoot("build");
        visit.Go(Sites.Revive).Click("Settings").Click("Music").Shoot("settings");
        // Shown straight through the UI manager, so the picture does not depend on catching the
        // game while it loads.
        UIManager.Instance.ShowView<LoadingUi>();
        visit.Shoot("loading");
    }

    private static void FirstReward(Studio studio)
    {
        var visit = new Visit(studio, static save =>
        {
            // Settled comes first because the lines after it adjust the save it prepares; called
            // last, it could overwrite them.
            Saves.Settled(save);
            save.TutorialStage = Saves.AfterTutorial - 1;
            save.GetLevelTaskInfo(GameplayManager.CountryId, "first-fight").ProgressCount = 1;
        });
        visit.Go(Sites.Revive).Shoot("task-done", after: 3);
        visit.Click("Claim").Shoot("task-reward");
    }

    private static void Affordable(Studio studio)
    {
        var visit = new Visit(studio, static save =>
        {
            Saves.Settled(save);
            (save.Money, save.TreasuresCount, save.TreasureCapacityLevel, save.PlayerExperience) = (480, 18, 2, 20);
        });
        visit.Enter<Castle>().Shoot("castle");
        visit.Enter<Market>().Shoot("market");
        visit.Enter<ServantsUpgradesEnv>().Shoot("servants");
        visit.Enter<SquadUpgradesBuilding>().Shoot("soldiers");
        visit.Click("UpgradeCrowd").Shoot("level-up", after: 2);
        // The level-up window from the last shot is dealt with first, and only then does the click
        // move on to the next squad.
        visit.Click("ClaimLevelReward").Click("NextSquad").Shoot("carriers");
    }

    private static void Unaffordable(Studio studio)
    {
        // Settled is used as it is, whereas Affordable puts 480 coins and 18 chests on top of it
        // before visiting the same places.
        var visit = new Visit(studio, Saves.Settled);
        visit.Enter<Market>().Shoot("message");
        visit.Enter<Castle>().Shoot("castle-unaffordable", after: 2);
        visit.Enter<ServantsUpgradesEnv>().Shoot("servants-unaffordable");
        visit.Enter<SquadUpgradesBuilding>().Shoot("soldiers-unaffordable");
        visit.Go(Sites.Revive);
        // Brings the window up directly, so no battle has to be fought and lost for this picture.
        UIManager.Instance.ShowView<BattleFailedUi>();
        visit.Shoot("defeat");
    }

    private static void HighestLevels(Studio studio)
    {
        var visit = new Visit(studio, static save =>
        {
            Saves.Late(save);
            (save.Money, save.PlayersLevel) = (128_450, 20);
            var squad = save.GetSquadLevels(SquadIds.Main);
            // All four levels become 99 on the object the save hands out, after Late has run, so
            // that its own values do not replace them.
            squad.HealthLevel = squad.DamageLevel = squad.CrowdLevel = squad.ArmorLevel = BeyondEveryTable;
        });
        visit.Enter<AbilityHolderEnvironment>().Shoot("obelisk");
        visit.Click("TakeAbility");
        GameplayManager.Instance.CurrentCharacter!.CharacterAbilitiesHandler.SetAbilityById(Ids.Thunder);
        visit.Enter<RecluseSight>().Shoot("sight");
        visit.Click("Option2").Shoot("sight-result");
        visit.Enter<ServantsUpgradesEnv>().Shoot("servants-highest", after: 3);
        visit.Enter<SquadUpgradesBuilding>().Shoot("soldiers-highest");
        visit.Click("NextSquad").Shoot("carriers-highest");
    }

    /// <summary>A game in the studio, in which the hero skips the marches.</summary>
    private sealed class Visit(Studio studio, Action<PlayerData> prepare)
    {
        private const float Patience = 5;

        private readonly Session _session = studio.Play(prepare);

        public Visit Enter<T>()
            where T : Component => Go(Zones.Of(_session.World.Find<T>()!));

        /// <summary>
        /// Only places the hero; the frames in which the game can react to the new position come
        /// from a later Shoot or Click.
        /// </summary>
        public Visit Go(Vector3 to)
        {
            UIManager.Instance.HideView<MovementHint>();
            _session.Hero.Teleport(to, Quaternion.Identity);
            return this;
        }

        /// <summary>
        /// Throws when the button cannot be clicked within Patience, so a scenario stops there
        /// instead of saving a picture of the wrong window.
        /// </summary>
        public Visit Click(string button) => new Mouse(_session).Click(button, Patience)
            ? this
            : throw new InvalidOperationException($"No '{button}' button could be clicked.");

        public void Shoot(string name, float after = 1.5f)
        {
            // The game runs on for this many seconds before the picture is taken, which gives
            // windows time to open; slower ones ask for 2 or 3.
            _session.Run(after);
            studio.Save($"window-{name}");
        }
    }
}
