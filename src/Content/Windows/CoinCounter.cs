/*
 * Shows the coin total and lets other windows send coins flying to it. The constructor builds the
 * counter and keeps its coin picture, which WithCoins then sets as the end of each flight. AddTo
 * puts the counter on the canvas, with a full-size layer that holds the particle system for the
 * flights.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Sound;
using Hearthmarch.Content.Widgets;

namespace Hearthmarch.Content.Windows;

/// <summary>The player's coins at the top right, and the coins that fly there.</summary>
internal sealed class CoinCounter
{
    /// <summary>
    /// Links the two halves: AddTo registers the coin under this name, and WithCoins asks for it by
    /// the same one.
    /// </summary>
    private const string ParticleId = "Coin";
    /// <summary>
    /// Delays the jingle only. The particle step is not given this number, so a change in the
    /// flight's length needs a change here too.
    /// </summary>
    private const float FlightSeconds = 0.8f;

    private readonly SceneObject _view = new("CoinCounter") { new AnimatedView { Style = ViewStyle.SlideFrom(0, 80) } };
    private readonly UiRect _coin;

    public CoinCounter()
    {
        var panel = _view.Box("Panel", Place.TopRight.Sized(172, 50).Moved(-Views.Margin - 78, -Views.Margin - 7))
            .Backed(Sprite.Pill, Palette.Ink);
        // The 64-wide coin hangs 14 over the panel's left end and so reaches to 50, just short of
        // the amount at 52.
        _coin = panel.Picture(Icons.Coin, Place.Left.Sized(64).Moved(-14, 0)).Owner.Get<UiRect>();
        var amount = panel.Heading("0", Place.Fill.Inset(left: 52, right: 16), 30);
        _view.Add(new CharacterInventoryUi { _panelTransform = panel, _coinsText = amount });
    }

    /// <summary>Adds a burst of coins to a sequence, and their jingle when they arrive.</summary>
    public FeedbackSequence WithCoins(FeedbackSequence feedback, SceneObject from)
    {
        feedback.Add(new ParticleUiFeedback
        {
            ParticleId = ParticleId,
            StartPosition = from.Get<UiRect>(),
            DestinationPosition = _coin,
        });
        feedback.Add(new SoundStep(UiSounds.Coins) { Delay = FlightSeconds });
        return feedback;
    }

    public void AddTo(SceneObject canvas)
    {
        canvas.Add(_view);
        var flights = canvas.Box("FlyingCoins", Place.Fill);
        flights.Add(new ResourceParticleSystemUi
        {
            _parent = flights,
            _particlesInfo = [new(ParticleId, new(FlyingCoin))],
        });
    }

    /// <summary>
    /// Makes a new coin at each call; AddTo passes on the method itself, not one finished coin.
    /// </summary>
    private static SceneObject FlyingCoin() =>
        new("Coin") { new UiRect(Place.Center.Sized(60)), new Image { Sprite = Icons.Coin }, new ParticleUi() };
}
