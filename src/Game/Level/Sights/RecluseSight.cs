namespace Hearthmarch.Game.Level;

/// <summary>The recluse's hut.</summary>
internal sealed class RecluseSight : PayingSight;
