namespace Hearthmarch.Game.Level;

internal enum EnemyLevelType
{
    /// <summary>The squad has the drawn level.</summary>
    Constant,

    /// <summary>The drawn level is added to the player's.</summary>
    DiffFromPlayerLevel,

    /// <summary>The squad has the drawn level, but a fixed might and damage.</summary>
    ConstantHealthAndDamage,
}
