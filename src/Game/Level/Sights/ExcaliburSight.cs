namespace Hearthmarch.Game.Level;

/// <summary>The sword in the stone.</summary>
internal sealed class ExcaliburSight : PayingSight;
