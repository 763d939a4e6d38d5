namespace Hearthmarch.Playtest.Play;

/// <summary>What a player learns from the castle's sign and from experience. It only reads.</summary>
internal static class Appraisal
{
    /// <summary>The pools drain four times a second, each time rounded up.</summary>
    private const float DrainsPerSecond = 4;

    /// <summary>The enemy may get its first blow in before the last soldier has run up.</summary>
    private const float HeadStart = 0.6f;

    /// <summary>The might that beating a squad would cost the hero.</summary>
    public static float CostOf(EnemySquad squad, Character hero)
    {
        var unhurt = !squad.ConstantValues && squad.Might.Ratio >= 1;
        var might = unhurt ? GameplayManager.Instance.GetEnemyMightByLevel(squad.CurrentLevel) : squad.Might.CurrentMight;
        var ourDrain = Drain(hero.GetCurrentSquadsToBattle().Sum(ours => ours.GetSquadsDamage()));
        return (might / ourDrain + HeadStart) * Drain(squad.GetSquadsDamage());
    }

    public static int CastlePrice() => BalanceManager.Instance.CastleLevelInfos
        .First(row => row.CastleLevel == PlayerData.Instance.GetCastleLevel(GameplayManager.CountryId)).Cost;

    private static float Drain(int damage) => MathF.Ceiling(damage / DrainsPerSecond) * DrainsPerSecond;
}
