namespace Hearthmarch.Game.UI;

/// <summary>How floating messages look and move.</summary>
internal sealed class FloatingMessagesSettings
{
    internal required Curve _canvasGroupFadeCurve;
    internal required Curve _messageMoveCurve;
    internal required Template<FloatingMessage> _prefab;

    /// <summary>One entry a channel; the first also serves channels that have none.</summary>
    internal required List<FMSettings> _settings;

    /// <summary>It shapes a message's whole life: one that rises and falls fades it in and out.</summary>
    public Curve CanvasGroupFadeCurve => _canvasGroupFadeCurve;

    public Curve MessageMoveCurve => _messageMoveCurve;

    public Template<FloatingMessage> Prefab => _prefab;

    public IReadOnlyList<FMSettings> Settings => _settings;

    public FMSettings ForChannel(int channel) => _settings.Find(entry => entry.ChannelId == channel) ?? _settings[0];

    /// <param name="Size">A scale; 0 or less counts as 1.</param>
    internal sealed record FMSettings(int ChannelId, Sprite? Icon, Color Color, float LifeTime, float Size);
}
