namespace Hearthmarch.Game.UI;

internal static class FeedbackMessages
{
    /// <summary>Fills the sequence's floating message in, if it has one, and plays the sequence.</summary>
    /// <param name="channel">The message keeps its configured channel when null.</param>
    public static void PlayMessage(this FeedbackSequence sequence, string text, Vector3 position, int? channel = null)
    {
        if (sequence.Find<FloatingMessagesFeedback>() is { } message)
        {
            (message.Text, message.ChannelId) = (text, channel ?? message.ChannelId);
        }

        sequence.Play(position);
    }
}
