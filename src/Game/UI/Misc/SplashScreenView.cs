namespace Hearthmarch.Game.UI;

/// <summary>A title picture with no behaviour of its own.</summary>
internal sealed class SplashScreenView : UIViewWrapper;
