namespace Hearthmarch.Game.Army;

/// <summary>The boss that carries a <see cref="DemonBossAttack"/>.</summary>
internal sealed class DemonBoss : Boss;
