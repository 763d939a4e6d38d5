namespace Hearthmarch.Content.Realm.Places;

/// <summary>
/// Shows the model of the saved castle level. A new one rises when the cut-scene's camera has come to look, and the realm's
/// labels keep out of that picture.
/// </summary>
internal sealed class CastleAppearance : Component
{
    private const float CameraArrival = 0.8f;
    private const float LabelFadeTime = 0.3f;

    /// <summary>From the first level up.</summary>
    public required IReadOnlyList<SceneObject> Levels { get; init; }

    /// <summary>The pad's marks and price, which go when there is no next level.</summary>
    public required List<SceneObject> Offer { get; init; }

    public required FeedbackSequence Growth { get; init; }

    private int Level => Math.Clamp(GameStatus.CastleLevel, 1, Levels.Count);

    protected override void OnCreate() => Growth.Initialize(Owner);

    protected override void OnEnable()
    {
        ShowLevel();
        Listen(InGameEvents.CastleUpgrade, () => this.AfterGameTime(CameraArrival, Grow));
        Listen(InGameEvents.CastleUpgradeStarted, () => FadeLabels(to: 0));
        Listen(InGameEvents.CastleUpgradeEnded, () => FadeLabels(to: 1));
    }

    protected override void OnDisable() => World.Ui.WorldCanvasAlpha = 1;

    private void FadeLabels(float to) =>
        this.TweenFloat(() => World.Ui.WorldCanvasAlpha, alpha => World.Ui.WorldCanvasAlpha = alpha, to, LabelFadeTime);

    private void Grow()
    {
        ShowLevel();
        Growth.Play();
    }

    private void ShowLevel()
    {
        Offer.SetActive(Level < Levels.Count);
        for (var i = 0; i < Levels.Count; i++)
        {
            Levels[i].SetActive(i + 1 == Level);
        }
    }
}
