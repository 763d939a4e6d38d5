namespace Hearthmarch.Playtest.Play;

/// <summary>How the bot spends and how much care it takes.</summary>
internal enum PlayStyle
{
    /// <summary>Buys what makes the army stronger, and heals before a fight that needs it.</summary>
    Sound,

    /// <summary>Buys only what a task demands, and gives up when that is not enough.</summary>
    Frugal,

    /// <summary>Buys armour first, and in every task marches on unhealed until it has lost a battle and its chests.</summary>
    Careless,
}
