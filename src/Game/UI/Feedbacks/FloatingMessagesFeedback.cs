namespace Hearthmarch.Game.UI;

/// <summary>The step of a feedback sequence that shows a floating message.</summary>
internal sealed class FloatingMessagesFeedback : FeedbackStep
{
    /// <summary>Rewrites a message that is showing on the channel instead of taking another.</summary>
    public bool Stack;

    public bool RandomPosition;
    public int ChannelId;
    public string Text = "";

    /// <summary>The world's first pool when null.</summary>
    public FloatingMessagesUi? FloatingMessagesUi;

    /// <summary>Shows the message where the sequence is played, and not at the parent.</summary>
    public bool UseFeedbackPosition;

    /// <summary>What the message travels with.</summary>
    internal SceneObject? _parent;

    protected override void Play(FeedbackCue cue)
    {
        var position = UseFeedbackPosition ? cue.Position : _parent?.Position ?? Vector3.Zero;
        var pool = FloatingMessagesUi ?? cue.World.Find<FloatingMessagesUi>();
        pool?.ShowMessage(_parent, position, Text, ChannelId, Stack, RandomPosition);
    }
}
