namespace Hearthmarch.Game.Army;

/// <summary>The boss that carries a <see cref="DragonBossAttack"/>.</summary>
internal sealed class DragonBoss : Boss;
