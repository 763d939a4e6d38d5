/*
 * Films a march and five fights, and saves the frames as numbered pictures. Play opens a new
 * session for a scene from a prepared save and points the studio at its world, so no scene
 * inherits losses from another. Fight builds on Play: it places the hero near a camp, charges,
 * films the battle, casts two abilities and films the end. Film sets the stick before it runs the
 * studio, so a call without a stick brings the hero to a halt.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Army;
using Hearthmarch.Content.Realm;
using Hearthmarch.Playtest.Play;

namespace Hearthmarch.Playtest.Shots;

/// <summary>Marches and fights in the real level, each as a strip of frames.</summary>
internal sealed class ArmyShots : IShotSet
{
    private const float RunUp = 9;

    public void Take(Studio studio)
    {
        Play(studio, crowdLevel: 6, chests: 60, _ =>
        {
            Film(studio, "march", frames: 2, every: 0.9f, stick: new(1, -0.3f));
            Film(studio, "turn", frames: 2, every: 0.6f, stick: new(-0.6f, -1));
            Film(studio, "halt", frames: 2, every: 1.2f);
        });
        Fight(studio, "bandits", crowdLevel: 1, Sites.Camps[2].At, from: new(1, 0, -0.5f), every: 0.7f);
        Fight(studio, "archers", crowdLevel: 4, Sites.Camps[6].At, from: new(-1, 0, 0), every: 0.4f);
        Fight(studio, "knights", crowdLevel: 11, Sites.Camps[^1].At, from: new(0, 0, -1), every: 0.8f);
        Fight(studio, "demon", crowdLevel: 8, Sites.DemonLair, from: new(-0.3f, 0, -1), every: 0.55f);
        Fight(studio, "dragon", crowdLevel: 11, Sites.DragonRoost, from: new(0.4f, 0, -1), every: 0.6f);
    }

    private static void Play(Studio studio, int crowdLevel, int chests, Action<Session> scene)
    {
        using var session = new Session(prepare: save =>
        {
            Saves.Settled(save);
            save.GetCastleLevelData(GameplayManager.CountryId).Level = 5;
            // Integer division gives armour levels 1, 2, 3 and 4 for crowds of 1, 4, 6 and 8; the
            // last term takes one off at 11, for 5 and not 6.
            var levels = save.GetSquadLevels(SquadIds.Main);
            (levels.CrowdLevel, levels.ArmorLevel) = (crowdLevel, (crowdLevel + 1) / 2 - crowdLevel / 11);
            // Strength grows by three levels for two of crowd, rounded down: crowd 4 gives 1 + 9 /
            // 2 = 5, and crowd 11 gives 16.
            levels.DamageLevel = levels.HealthLevel = save.PlayersLevel = 1 + (crowdLevel - 1) * 3 / 2;
            (save.TreasureCapacityLevel, save.TreasuresCount) = (7, chests);
        });
        studio.Use(session.World);
        session.Hero.Teleport(Sites.Revive, Quaternion.Identity);
        studio.Run(1.5f);
        scene(session);
    }

    private static void Fight(Studio studio, string name, int crowdLevel, Vector3 camp, Vector3 from, float every) =>
        Play(studio, crowdLevel, chests: 3 * crowdLevel, session =>
        {
            // Turns the wished-for side in steps of 10 degrees until a line of 11 units from the
            // camp is clear. First throws if no heading is.
            var approach = Enumerable.Range(0, 36).Select(turn => from.Direction().TurnedBy(10 * turn))
                .First(way => session.World.Navigation.IsClear(camp, camp + way * (RunUp + 2)));
            session.Hero.Teleport(camp + approach * RunUp, Quaternion.Identity);
            studio.Run(1);
            studio.Save($"army-{name}-00");
            // The hero stands on the approach side, so the opposite direction leads into the camp.
            // The stick stays there until Film resets it.
            session.World.Input.Stick = -approach.XZ();
            // The answer is not looked at: if no battle starts within 5 seconds, filming goes on
            // regardless.
            session.RunUntil(() => GameplayManager.Instance.CurrentGameState == GameState.Battle, seconds: 5);
            Film(studio, name, frames: 6, every);
            foreach (var ability in new[] { Ids.Thunder, Ids.Heal })
            {
                session.Hero.CharacterAbilitiesHandler.SetAbilityById(ability);
                session.World.Bus.Raise(InGameEvents.TryUseAbility, ability);
                Film(studio, $"{name}-{ability}", frames: 1, every: 0.2f);
            }

            session.RunUntil(() => GameplayManager.Instance.CurrentGameState != GameState.Battle, seconds: 60);
            Film(studio, $"{name}-over", frames: 3, every: 0.45f);
        });

    private static void Film(Studio studio, string name, int frames, float every, Vector2 stick = default)
    {
        studio.World.Input.Stick = stick;
        // Numbers start at 1 because Fight saves 00 itself, before the charge. Time runs before
        // the save, so at 0.7 seconds apart frame 01 shows 0.7 and frame 06 shows 4.2.
        for (var frame = 1; frame <= frames; frame++)
        {
            studio.Run(every);
            studio.Save($"army-{name}-{frame:00}");
        }
    }
}
