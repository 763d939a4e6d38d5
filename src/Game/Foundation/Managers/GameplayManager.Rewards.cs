/*
 * Works out the numbers around a fight from the hero's current strength and the gap between squad
 * and player levels. It also pays the player: experience turns into levels, and treasure is thrown
 * to a spot found by random tries, each tested for reach and for a clear path from where it drops.
 * After a defeat, other methods here hand control back and replace hurt squads.
 */
namespace Hearthmarch.Game.Foundation;

// What enemies are worth, what the player earns, and the way back after a defeat.
internal sealed partial class GameplayManager
{
    private const int MostLevelUpsPerGrant = 100;
    private const float LevelUpWindowDelay = 0.8f;
    private const int DropAttempts = 100;
    private const float ReachableShareOfRadius = 0.95f;
    private const float DropClearance = 0.2f;

    internal required EnemySquadBalance _enemySquadBalance;
    internal float _battleTime = 6;
    internal int _treasureToCoinsRatio = 10;
    internal required Template<DropObject> _dropPrefab;
    internal Vector2 _rewardRandomRange;

    private readonly Collider[] _reachableResults = new Collider[10];

    public int GetCurrentPlayersLevel() => PlayerData.Instance.PlayersLevel;

    /// <summary>At a ratio of 1, the hero needs the nominal battle time to drain this might.</summary>
    public int GetEnemyMightByLevel(int squadLevel) =>
        Scalar.Round(_enemySquadBalance.GetMightRatio(LevelGap(squadLevel)) * (_battleTime * Hero.GetCurrentDps()));

    /// <summary>At a ratio of 1, this damage drains the hero's full might in the nominal battle time.</summary>
    public int GetEnemyBaseDamageByLevel(int squadLevel) =>
        Scalar.Round(_enemySquadBalance.GetDamageRatio(LevelGap(squadLevel)) * Hero.GetCurrentMaxMight() / _battleTime);

    public int GetEnemyRewardByLevel(int squadLevel) => _enemySquadBalance.GetRewardForEntitySquad(squadLevel);

    public int GetPlayersMaxMight() => Hero.Owner.Get<Might>().MaxMight;

    public int GetCurrentMaxTreasuresCount() => Hero.GetMaxTreasureCount();

    public int ConvertTreasureToMoney(int chestCount) => Saturating.Multiply(chestCount, _treasureToCoinsRatio);

    public void AddPlayerExperience(int exp)
    {
        var player = PlayerData.Instance;
        var next = ExperienceForNextLevel();
        // A requirement of 0 means there is no further level, so the grant is dropped and no event
        // is raised.
        if (next == 0)
        {
            return;
        }

        var squad = player.GetSquadLevels(SquadIds.Main);
        var total = Saturating.Add(player.PlayerExperience, exp);
        var levelUps = 0;
        // With 90 stored, a grant of 50 and 100 needed, one level is gained and 40 carries over,
        // to be held against the next level's requirement. The cap ends the loop when requirements
        // are tiny; what is left is stored for the next grant.
        for (; next != 0 && total >= next && levelUps < MostLevelUpsPerGrant; levelUps++)
        {
            player.PlayersLevel++;
            AnalyticsEvents.PlayerLevelUp(
                player.PlayersLevel, squad.HealthLevel, squad.DamageLevel, squad.CrowdLevel, squad.ArmorLevel);
            total -= next;
            next = ExperienceForNextLevel();
        }

        if (levelUps > 0)
        {
            World.Bus.Raise(InGameEvents.PlayerLevelChanged);
            // One window is shown for the whole grant, however many levels it brought.
            this.After(LevelUpWindowDelay, () => UIManager.Instance.ShowView<PlayerLevelUpRewardUi>());
        }

        player.PlayerExperience = total;
        World.Bus.Raise(InGameEvents.PlayerExperienceChanged);
    }

    /// <summary>Throws chests to a reachable spot near the centre. An empty chest could never be picked up.</summary>
    public void DropTreasures(Vector3 centerPosition, int amount)
    {
        if (amount > 0)
        {
            var destination = FindLandingPlace(centerPosition);
            Spawn(_dropPrefab, centerPosition, yaw: 180).Drop(amount, centerPosition, destination);
        }
    }

    public bool IsPositionReachableByPlayer(Vector3 position)
    {
        // Without a castle the radius is infinite, so this test rejects nothing.
        if (position.DistanceTo(GetFogCenter()) > ReachableShareOfRadius * GetCurrentMaxMovementRadius())
        {
            return false;
        }

        var layers = LayersManager.Instance;
        var count = World.Physics.OverlapSphere(position, DropClearance, layers.CheckReachablePositionMask, _reachableResults);
        // One collider off the ground layers makes the spot unreachable; with no collider at all
        // the check passes.
        return _reachableResults.Take(count).All(collider => layers.CharacterGroundMask.Contains(collider.Owner.Layer));
    }

    /// <summary>
    /// Undoes what OnBattleFailed set up: the camera, the view and the blocked input. Might is
    /// restored before the input, so the player regains control of a healed hero.
    /// </summary>
    public void TeleportPlayerToCastleWithHeal()
    {
        CameraManager.Instance.SetMovementCamera();
        UIManager.Instance.HideView<BattleFailedUi>();
        Hero.RestoreMight(force: true);
        EnablePlayerInput();
    }

    /// <summary>Replaces every hurt squad of a spawn point with a fresh one.</summary>
    public void RecreateEnemiesSquadWithHalfMight()
    {
        foreach (var point in World.All<EnemySpawnPoint>())
        {
            // Any difference from the maximum counts as hurt, not only half.
            if (point.CurrentSquad is { Exists: true, Might: { } might } && might.CurrentMight != might.MaxMight)
            {
                point.RecreateSquad();
            }
        }
    }

    /// <summary>
    /// Positive when the squad outranks the player: squad 7 against player 5 gives 2.
    /// </summary>
    private int LevelGap(int squadLevel) => squadLevel - GetCurrentPlayersLevel();

    private int ExperienceForNextLevel() =>
        BalanceManager.Instance.GetPlayersLevelInfo(GetCurrentPlayersLevel()).ExpToEarnNextLevel;

    private Vector3 FindLandingPlace(Vector3 center)
    {
        for (var attempt = 0; attempt < DropAttempts; attempt++)
        {
            var candidate = center + World.Random.InsideUnitSphere().FlatDirection() * World.Random.Range(_rewardRandomRange);

            // Only its shore blocks a lake, so a spot in the middle of it touches no collider.
            if (IsPositionReachableByPlayer(candidate) && World.Navigation.IsClear(center, candidate))
            {
                return candidate;
            }
        }

        // After 100 failed tries the chest lands where it was thrown from.
        return center;
    }
}
