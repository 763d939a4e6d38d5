namespace Hearthmarch.Engine.UI;

/// <summary>
/// Marks a rectangle of a canvas in the world that draws nothing but stands for what its object shows there, such as the
/// figure under a hero's labels. A canvas that steps aside keeps clear of it, as of what is drawn (see
/// <see cref="MakingWay"/>); one that fades makes no way for it.
/// </summary>
public sealed class KeptClear : Component;
