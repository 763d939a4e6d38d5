namespace Hearthmarch.Content.Realm.Places;

/// <summary>Shows the model of the saved castle level. A new one rises when the cut-scene's camera has come to look.</summary>
internal sealed class CastleLook : Component
{
    private const float CameraArrival = 0.8f;

    /// <summary>From the first level up.</summary>
    public required IReadOnlyList<SceneObject> Levels { get; init; }

    /// <summary>The label of the next level's price, which goes when there is no next level.</summary>
    public required SceneObject Price { get; init; }

    public required FeedbackSequence Growth { get; init; }

    private int Level => Math.Clamp(PlayerData.Instance.GetCastleLevel(GameplayManager.CountryId), 1, Levels.Count);

    protected override void OnCreate() => Growth.Initialize(Owner);

    protected override void OnEnable()
    {
        ShowLevel();
        Listen(InGameEvents.CastleUpgrade, OnCastleUpgrade);
    }

    private void OnCastleUpgrade()
    {
        Price.SetActive(Level < Levels.Count);
        this.AfterGameTime(CameraArrival, () =>
        {
            ShowLevel();
            Growth.Play();
        });
    }

    private void ShowLevel()
    {
        Price.SetActive(Level < Levels.Count);
        for (var i = 0; i < Levels.Count; i++)
        {
            Levels[i].SetActive(i + 1 == Level);
        }
    }
}
