namespace Hearthmarch.Game.Level;

/// <summary>
/// Holds the chests that lie about for a new player, as its children, in the order in which one is likely to take them.
/// The save tells how many chests the hero carries, not which of these he took, and until the castle stands these are
/// all that a player can carry (the developer's panel aside): so a start lays out only as many as a new game holds less
/// those carried, the last of them. Once the castle stands they are hidden with its plot, whatever the count.
/// </summary>
internal sealed class StarterChests : Component
{
    // At creation, before the castle switches its plot's objects on: a chest that was taken is never seen nor picked up.
    protected override void OnCreate()
    {
        SceneObject[] chests = [.. Owner.Children];
        var left = Math.Clamp(chests.Length - PlayerData.Instance.TreasuresCount, 0, chests.Length);
        foreach (var taken in chests[..^left])
        {
            taken.SetActive(false);
            taken.Destroy();
        }
    }
}
