namespace Hearthmarch.Content.Realm;

/// <summary>Keeps its children asleep until the fog has left their ring, so that no marker points out of reach.</summary>
internal sealed class RingContent(int ring) : Component
{
    public static SceneObject Of(int ring, SceneObject content) => new($"Ring {ring}") { content, new RingContent(ring) };

    protected override void OnEnable()
    {
        Listen(InGameEvents.CastleUpgrade, Refresh);
        Refresh();
    }

    private void Refresh()
    {
        foreach (var child in Owner.Children)
        {
            child.SetActive(GameStatus.CastleLevel >= ring);
        }
    }
}
