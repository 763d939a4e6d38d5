using Hearthmarch.Content.Art;
using Hearthmarch.Content.Art.Cast;
using Hearthmarch.Content.Effects;

namespace Hearthmarch.Content.Army;

/// <summary>What lies on the ground for the hero to pick up.</summary>
internal static class Loot
{
    /// <summary>How far from a beaten squad's middle its chest lands.</summary>
    public static readonly Vector2 DropRange = new(2, 3.5f);

    private const float Reach = 1.1f;
    private const float BobReach = 0.125f;

    private static readonly LayerMask Collector = LayerMask.Of(Layers.Hero);

    /// <summary>The chest that is thrown from a beaten squad, or from the beaten hero.</summary>
    public static Template<DropObject> Drop() => new(() =>
    {
        var drop = Chest(count: 0);
        drop.Add(new DropObject { _time = 0.8f, _onLandedFeedback = Feedbacks.ChestLands() });
        return drop;
    });

    /// <summary>A chest that lies there from the start.</summary>
    public static SceneObject Chest(int count, Vector3 at = default) => Pickup("Chest", Props.Chest, at, new Chest
    {
        _chestsAmount = count,
        _interactionMask = Collector,
        _onDestroyFeedback = Feedbacks.ChestPickUp(),
    });

    public static Template<GoldBag> GoldBag() => new(() => Pickup("Gold bag", Props.GoldBag, default, new GoldBag
    {
        _interactionMask = Collector,
        _onDestroyFeedback = Feedbacks.GoldBagPickUp(),
    }));

    private static SceneObject Pickup(string name, Mesh mesh, Vector3 at, Pickup pickup) => new(name, at)
    {
        new SceneObject("Model", at: Vector3.UnitY * BobReach, scale: 1.35f)
        {
            new MeshRenderer(mesh),
            new Hover { Reach = BobReach, Pace = 4.8f, Rock = 22 },
        },
        Particles.Glints(radius: 0.8f),
        new SphereCollider { IsTrigger = true, Radius = Reach },
        pickup,
    };
}
