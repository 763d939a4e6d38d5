namespace Hearthmarch.Game.UI;

/// <summary>A passing warning that the carriers are full.</summary>
internal sealed class TreasureMaxWarningUi : TimedView;
