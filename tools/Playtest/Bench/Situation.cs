using Hearthmarch.Content.Realm;
using Hearthmarch.Playtest.Play;

namespace Hearthmarch.Playtest.Bench;

/// <summary>A moment of the shipped game, kept going for as long as it takes to measure it.</summary>
internal sealed class Situation(Session session, Action playOn) : IDisposable
{
    /// <summary>So much might that nobody falls: the fight stays at its fullest.</summary>
    private const int Inexhaustible = 1_000_000_000;

    private const float SettlingTime = 2;

    public List<string> Errors => session.Errors;

    /// <summary>The hero with all who follow, and those whom they fight.</summary>
    public int Units { get; } =
        1 + session.World.All<FollowerUnit>().Count + GameplayManager.Instance.GetEnemyUnitsInBattle().Count;

    private static bool InBattle => GameplayManager.Instance.CurrentGameState == GameState.Battle;

    /// <summary>Round and round the village, with the army that a player has on leaving the first ring.</summary>
    public static Situation March()
    {
        var session = new Session(prepare: static save =>
        {
            Saves.Settled(save);
            (save.TreasureCapacityLevel, save.TreasuresCount, save.GetSquadLevels(SquadIds.Main).CrowdLevel) = (2, 20, 3);
        });
        var walker = new Walker(session, new Mouse(session));
        var besidePad = 2 * Sites.PadOffset;
        return new(session, () =>
        {
            walker.WalkTo(Sites.Market + besidePad);
            walker.WalkTo(Sites.TrainingTower + besidePad);
        });
    }

    /// <summary>The full army against the squad with the most units.</summary>
    /// <param name="crowding">Multiplies the soldiers, the carriers and the units of every camp.</param>
    public static Situation LargestFight(int crowding)
    {
        using var assets = new CrowdedAssets(crowding);
        var session = new Session(prepare: Saves.Late, assets: assets.Folder);

        // A step sends the hint about steering away, as it has long been for a player who gets this far.
        session.World.Input.Stick = Vector2.UnitX;
        session.Run(SettlingTime);
        session.World.Input.Stick = Vector2.Zero;
        var camps = session.World.All<EnemySpawnPoint>();
        foreach (var camp in camps.Where(camp => camp.CurrentSquad is EnemySquad { _enemies: [not Boss, ..] }))
        {
            camp._squadDatas.ForEach(kind => kind._unitsMaxCount *= crowding);
            camp.RecreateSquad();
        }

        session.Step();
        var enemy = session.World.All<EnemySquad>().MaxBy(squad => squad.GetUnits().Count)!;
        session.Hero.Teleport(enemy.Position - Vector3.UnitZ * enemy._aggroZoneRange, Quaternion.Identity);
        session.RunUntil(static () => InBattle, SettlingTime);
        enemy.Might.FillTo(Inexhaustible);
        session.Hero.Owner.Get<Might>().FillTo(Inexhaustible);
        session.Run(SettlingTime);
        return new(session, () =>
        {
            session.Step();
            if (!InBattle)
            {
                throw new InvalidOperationException("There is no fight to measure.");
            }
        });
    }

    /// <param name="draw">Follows each step, and is timed with it.</param>
    public FrameMeter Measure(Action<World>? draw = null)
    {
        var meter = new FrameMeter();
        session.Stepping += meter.Begin;
        session.Stepped += EndFrame;
        while (!meter.HasEnough)
        {
            playOn();
        }

        session.Stepping -= meter.Begin;
        session.Stepped -= EndFrame;
        return meter;

        void EndFrame()
        {
            draw?.Invoke(session.World);
            meter.End();
        }
    }

    /// <summary>Every unit that stands in the level, on either side.</summary>
    public int LevelUnits => session.World.All<Unit>().Count;

    /// <summary>The path grid scanned afresh again and again, as it is whenever something is built.</summary>
    public FrameMeter MeasureRescans()
    {
        var meter = new FrameMeter();
        while (!meter.HasEnough)
        {
            meter.Begin();
            session.World.Navigation.Scan();
            meter.End();
        }

        return meter;
    }

    public void Dispose() => session.Dispose();
}
