using Hearthmarch.Content.Art;
using Hearthmarch.Content.Widgets;

namespace Hearthmarch.Content.Labels;

/// <summary>The numbers that pop up over the world: their pool, and the feedback steps that show them.</summary>
internal static class FloatingMessages
{
    private const int ChestChannel = 3;
    private const int CoinChannel = 4;
    private const string SumName = "Sum";

    private static readonly Color BlowColor = Color.Hex(0xFFDF4D);
    private static readonly Color WoundColor = Color.Hex(0xFF7A70);
    private static readonly Color AbilityColor = Color.Hex(0x9FE8FF);

    /// <summary>A world needs one, which every step then finds by itself.</summary>
    public static SceneObject Pool() => Pool(
        "Floating messages",
        () => Message(start: Vector3.Zero, rise: 1.2f),
        new(MessageChannels.Loss, Icon: null, BlowColor, LifeTime: 0.9f, Size: 1),
        new(MessageChannels.Gain, Icon: null, Palette.Heal, LifeTime: 0.9f, Size: 0.7f),
        new(ChestChannel, Icons.Chest, Color.White, LifeTime: 1.6f, Size: 1),
        new(CoinChannel, Icons.Coin, Palette.Gold, LifeTime: 1.6f, Size: 1),
        new(MessageChannels.Ability, Icons.Thunder, AbilityColor, LifeTime: 1.3f, Size: 1.5f));

    /// <summary>The hero's own losses look unlike the blows that it deals: they are red, and rise at its bar's end.</summary>
    public static SceneObject WoundPool() => Pool(
        "Wounds",
        () => Message(start: new(2.4f, 0.1f, 0), rise: 0.9f),
        new(MessageChannels.Loss, Icon: null, WoundColor, LifeTime: 0.7f, Size: 0.85f),
        new(MessageChannels.Gain, Icon: null, Palette.Heal, LifeTime: 1.1f, Size: 1));

    public static FloatingMessagesFeedback Wound(SceneObject pool) =>
        new() { FloatingMessagesUi = pool.Get<FloatingMessagesUi>(), UseFeedbackPosition = true };

    /// <summary>A blow, scattered round where the sequence is played. The rules choose its channel.</summary>
    public static FloatingMessagesFeedback Damage() => Scattered(MessageChannels.Loss);

    public static FloatingMessagesFeedback Heal() => Scattered(MessageChannels.Gain);

    /// <summary>One running sum that travels with the hero, clear above its bar and the chests that it carries.</summary>
    public static FloatingMessagesFeedback Chests(SceneObject hero) => Running(ChestChannel, hero, height: 6.2f);

    /// <summary>Like the sum of chests, and above it.</summary>
    public static FloatingMessagesFeedback Coins(SceneObject hero) => Running(CoinChannel, hero, height: 7.5f);

    /// <summary>Whether one of the hero's running sums is up, where the hero's advice would hang.</summary>
    public static bool IsSumShowing(SceneObject hero) =>
        hero.Children.Any(child => child.Name == SumName && child.Children.Any(message => message.IsActive));

    private static FloatingMessagesFeedback Scattered(int channel) =>
        new() { ChannelId = channel, UseFeedbackPosition = true, RandomPosition = true };

    private static FloatingMessagesFeedback Running(int channel, SceneObject hero, float height) =>
        new() { ChannelId = channel, Stack = true, _parent = hero.Add(new SceneObject(SumName, at: Vector3.UnitY * height)) };

    private static SceneObject Pool(
        string name, Func<SceneObject> message, params List<FloatingMessagesSettings.FMSettings> channels) => new(name)
    {
        new FloatingMessagesUi
        {
            _settings = new FloatingMessagesSettings
            {
                _canvasGroupFadeCurve = Curve.Through((0, 0), (0.04f, 1), (0.82f, 1), (1, 0)),
                _messageMoveCurve = Ease.OutQuad,
                _prefab = new Template<FloatingMessage>(message),
                _settings = channels,
            },
        },
    };

    private static SceneObject Message(Vector3 start, float rise)
    {
        var message = new SceneObject("Message") { LabelRank.Passing.Canvas() };
        var body = message.Box("Body", Place.Center);
        body.Add(new PopIn());

        // Most numbers have two digits and no icon, and those come out centred.
        var left = Place.Left.Moved(-26, 0);
        var icon = body.Picture(null, left.Sized(34).Pivoted(1, 0.5f));
        var text = body.Add(new SceneObject("Text") { new UiRect(left.Sized(160, 36)) { Origin = new(0.15f, 0.5f) } })
            .Add(new Label { FontSize = 27, Alignment = TextAlignment.Left, Outline = Palette.Ink });
        message.Add(new FloatingMessage
        {
            _mainCanvasGroup = message.Add(new CanvasGroup()),
            _text = text,
            _icon = icon,
            _moveDuration = 0.7f,
            _startLocalPosition = start,
            _localMoveOffset = rise,
            _randomXPositionStartOffset = new(-0.6f, 0.6f),
            _randomXPositionOffset = new(-0.9f, 0.9f),
            _randomYPositionOffset = new(-0.3f, 0.6f),
        });
        return message;
    }
}
