namespace Hearthmarch.Engine.UI;

/// <summary>
/// Marks a tree of the screen's canvas that the canvases in the world do not make way for (see <see cref="MakingWay"/>),
/// such as a stick that follows the player's thumb: the words it crosses come back as soon as it moves on, and to fade them
/// for it would only hide the hero's own labels for as long as the player steers.
/// </summary>
public sealed class SeeThrough : Component;
