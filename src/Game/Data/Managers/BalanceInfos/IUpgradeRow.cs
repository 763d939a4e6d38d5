namespace Hearthmarch.Game.Data;

/// <summary>One level of something that coins improve.</summary>
internal interface IUpgradeRow : ILevelRow
{
    /// <summary>The price of the next level; 0 at the highest.</summary>
    int NextCost { get; }

    /// <summary>The experience that buying the next level grants.</summary>
    int Exp { get; }
}
