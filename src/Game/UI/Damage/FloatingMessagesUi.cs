namespace Hearthmarch.Game.UI;

/// <summary>The pool of floating messages. When all are out, a new one takes over the oldest.</summary>
internal sealed class FloatingMessagesUi : Component
{
    private const int PoolSize = 10;

    /// <summary>Where idle messages wait; this object when null.</summary>
    internal SceneObject? _parent;

    internal required FloatingMessagesSettings _settings;

    private readonly List<FloatingMessage> _messagesList = [];
    private readonly List<FloatingMessage> _shownMessages = [];

    private SceneObject Container => _parent ?? Owner;

    /// <param name="parent">What the message travels with; it stays in place when null.</param>
    /// <param name="stack">Rewrites a message that is showing on the channel instead of taking another.</param>
    public void ShowMessage(SceneObject? parent, Vector3 position, string text, int channel, bool stack, bool randomPos)
    {
        var message = (stack ? _shownMessages.Find(shown => shown.Exists && shown.Channel == channel) : null) ?? Take(parent);
        var look = _settings.ForChannel(channel);
        var start = parent == null || position.IsZero() ? position : parent.ToLocal(position);
        message.SetChannel(channel);
        message.ShowText(start, text, look.Size, look.Icon, look.Color, look.LifeTime, randomPos);
    }

    public void ReturnMessageToPool(FloatingMessage floatingMessage)
    {
        floatingMessage.Owner.SetActive(false);
        floatingMessage.Owner.SetParent(Container);
        _shownMessages.Remove(floatingMessage);
        _messagesList.Add(floatingMessage);
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < PoolSize; i++)
        {
            AddMessage();
        }
    }

    private void AddMessage()
    {
        var message = _settings.Prefab.Build();
        message.Owner.SetActive(false);
        message.SetUi(this);
        message.SetCuve(_settings.CanvasGroupFadeCurve, _settings.MessageMoveCurve);
        Container.Add(message.Owner);
        _messagesList.Add(message);
    }

    private FloatingMessage Take(SceneObject? parent)
    {
        // A message is destroyed with whatever it was travelling with.
        for (var lost = _shownMessages.RemoveAll(static shown => !shown.Exists); lost > 0; lost--)
        {
            AddMessage();
        }

        if (_messagesList.Count == 0)
        {
            _shownMessages[0].HideMessage();
        }

        var message = _messagesList.PopElementAtIndex(0);
        message.Owner.SetParent(parent);
        message.Owner.SetActive(true);
        _shownMessages.Add(message);
        return message;
    }
}
