/*
 * Keeps each name in one constant, so that the code that defines a thing and the code that looks
 * it up agree on the exact string; a changed value no longer matches saves that hold the old one.
 */
namespace Hearthmarch.Content;

/// <summary>The names by which squads, tasks, places and saves know units, abilities, sights and crossings.</summary>
internal static class Ids
{
    public const string Soldier = "soldier";
    public const string Carrier = "carrier";

    public const string Bandit = "bandit";
    public const string Goblin = "goblin";
    public const string Archer = "archer";
    public const string Skeleton = "skeleton";
    public const string Knight = "knight";
    public const string Demon = "demon";
    public const string Dragon = "dragon";

    public const string Heal = "heal";
    public const string Thunder = "thunder";

    public const string Excalibur = "excalibur";
    public const string Recluse = "recluse";

    public const string Bridge = "bridge";
    public const string Causeway = "causeway";
}
