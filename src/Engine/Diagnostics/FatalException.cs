namespace Hearthmarch.Engine.Diagnostics;

/// <summary>
/// The game cannot go on. Unlike any other exception it passes through the frame to the host, which shows its
/// message, so that message is one plain line meant for the player.
/// </summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause);
