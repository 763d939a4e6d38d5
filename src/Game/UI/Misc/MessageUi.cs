namespace Hearthmarch.Game.UI;

/// <summary>One short line that says why something was refused.</summary>
internal sealed class MessageUi : TimedView
{
    internal required Label _text;

    private string _lastMessage = "";

    /// <summary>The text for the next showing.</summary>
    public void SetMessage(string message) => _lastMessage = message;

    public override void ShowView(bool force)
    {
        base.ShowView(force);
        _text.Text = _lastMessage;
    }
}
