namespace Hearthmarch.Game.Foundation;

/// <summary>Configured data for gameplay as a whole; every setting so far belongs to one manager or another.</summary>
internal sealed class GameplaySettings;
