namespace Hearthmarch.Game.UI;

/// <summary>The channels of floating messages that the rules choose; any other is a feedback's own setting.</summary>
internal static class MessageChannels
{
    public const int Loss = 1;
    public const int Gain = 2;
    public const int Ability = 5;
}
