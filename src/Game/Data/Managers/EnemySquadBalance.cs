namespace Hearthmarch.Game.Data;

/// <summary>How strong and how rich enemy squads are. A row holds from its level up to the next row's.</summary>
internal sealed class EnemySquadBalance
{
    internal required List<LevelRatio> _damageRatio;
    internal required List<LevelRatio> _mightRatio;
    internal required List<RewardByLevel> _rewardByLevels;

    public float GetMightRatio(int levelDif) => RowFor(_mightRatio, levelDif, static row => row.LevelDif).Ratio;

    public float GetDamageRatio(int levelDif) => RowFor(_damageRatio, levelDif, static row => row.LevelDif).Ratio;

    public int GetRewardForEntitySquad(int level)
    {
        var (least, most) = RowFor(_rewardByLevels, level, static row => row.Level).MinMaxReward;
        return World.Current.Random.Range(least, most + 1);
    }

    /// <summary>The last row with the greatest key not above the value; below all keys, the first row as configured.</summary>
    private static T RowFor<T>(List<T> rows, int value, Func<T, int> key)
        where T : class
    {
        T? best = null;
        foreach (var row in rows)
        {
            if (key(row) <= value && (best == null || key(row) >= key(best)))
            {
                best = row;
            }
        }

        return best ?? rows[0];
    }

    /// <param name="LevelDif">The squad's level less the player's.</param>
    internal sealed record LevelRatio(int LevelDif, float Ratio);

    /// <param name="MinMaxReward">Chests, both ends included.</param>
    internal sealed record RewardByLevel(int Level, (int X, int Y) MinMaxReward);
}
