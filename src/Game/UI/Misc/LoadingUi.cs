namespace Hearthmarch.Game.UI;

/// <summary>Covers the screen until the level is ready.</summary>
internal sealed class LoadingUi : UIViewWrapper;
