/*
 * Boots the game into a bare scene and drives it frame by frame for the army tests. The
 * constructor writes a save, registers the scene, boots it and runs two seconds, after which the
 * hero and soldiers can be used. Tests then add squads and walk the hero about; Run, Engage and
 * March all end in RunUntil, the loop that steps the world.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Army;
using Hearthmarch.Playtest.Play;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Army;

/// <summary>The shipped hero, managers and windows on bare ground in place of the realm. The hero starts at the origin.</summary>
internal sealed class Arena : IDisposable
{
    public static readonly int[] FrameRates = [20, 60, 144];

    private readonly TestWorld _test;

    public Arena(int soldiers = 4, int chests = 0, int fps = 60, int seed = 1, SceneObject[]? obstacles = null)
    {
        _test = new TestWorld(fps, seed);
        Saves.Write(World.Settings.DataDirectory, save =>
        {
            Saves.Settled(save);
            (save.TreasuresCount, save.TreasureCapacityLevel) = (chests, 10);
            // The level is worked back from the head count: 4 soldiers need level 1 and 10 need
            // level 4. An odd count is rounded down by the division and fails the assertion below.
            save.GetSquadLevels(SquadIds.Main).CrowdLevel = soldiers / 2 - 1;
        });

        World.Scenes.Register("Arena", () =>
            [Terrain.Ground(size: 140), new("Start", tag: GameplayManager.FirstStartPositionTag), .. obstacles ?? []]);
        World.Scenes.Active.AddTogether(BootScene.Build("Arena", debug: false));
        Run(2);
        Assert.Equal(soldiers, Soldiers.Count);
    }

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public World World => _test.World;

    public Character Hero => World.Find<Character>()!;

    public Might Might => Hero.Owner.Get<Might>();

    public List<Unit> Soldiers => Hero.GetCurrentSquadUnits();

    public bool InBattle => GameplayManager.Instance.CurrentGameState == GameState.Battle;

    public EnemySquad AddSquad(Vector3 at, string unitId, int count, int might, int damage, int reward = 5)
    {
        var squad = (unitId is Ids.Demon or Ids.Dragon ? EnemySquads.Boss(unitId) : EnemySquads.Band()).Build();
        (squad.Owner.Position, squad.Owner.Yaw) = (at, EnemySquad.GuardYaw);
        World.Add(squad.Owner);
        squad.Initialize(Enemies.Squad(unitId, count), reward, level: 1, realignByCenter: true);
        // Comes after Initialize so that the might and damage asked for hold, whatever the unit id
        // and level would give.
        squad.SetConstantHealthAndDamage(might, damage);
        return squad;
    }

    /// <summary>Walks up to a squad until the battle starts.</summary>
    public void Engage(EnemySquad squad) => Steer(squad.Position, until: () => InBattle);

    /// <summary>Walks straight from point to point, and stops.</summary>
    public void March(params Vector3[] points) =>
        Array.ForEach(points, point => Steer(point, until: () => Hero.Position.DistanceTo(point) < 0.5f));

    public void Run(float seconds)
    {
        var end = World.Clock.Time + seconds;
        // The extra second keeps the time limit from striking before the end is reached.
        RunUntil(() => World.Clock.Time >= end, seconds + 1);
    }

    public void RunUntil(Func<bool> condition, float seconds, Action? eachFrame = null)
    {
        // The condition is tested before each frame, so one that already holds costs no frame at
        // all.
        for (var end = World.Clock.Time + seconds; !condition();)
        {
            Assert.True(World.Clock.Time < end, $"It did not happen within {seconds} s.");
            eachFrame?.Invoke();
            _test.Step();
            Stepped?.Invoke();
        }
    }

    public void Dispose() => _test.Dispose();

    private void Steer(Vector3 goal, Func<bool> until)
    {
        // The direction is worked out anew before each frame, so the hero keeps heading for the
        // goal even when pushed aside.
        RunUntil(until, seconds: 15, () => World.Input.Stick = (goal - Hero.Position).FlatDirection().XZ());
        World.Input.Stick = Vector2.Zero;
    }
}
