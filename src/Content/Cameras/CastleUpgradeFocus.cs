using Hearthmarch.Content.Realm;

namespace Hearthmarch.Content.Cameras;

/// <summary>What the castle's cut-scene looks at: first the castle as it grows, then the road where the fog gives way.</summary>
internal sealed class CastleUpgradeFocus : Component
{
    /// <summary>From the start of the cut-scene until the view has come to rest on the road.</summary>
    public const float ArrivalTime = 3.2f;

    private const float GlideTime = 1.4f;

    private static readonly Vector3 CastleHeart = Sites.Castle + new Vector3(0, 2, 0);

    protected override void OnEnable()
    {
        Owner.Position = CastleHeart;
        Listen(InGameEvents.CastleUpgradeStarted, Glide);
        Listen(InGameEvents.CastleUpgradeEnded, () => Owner.Position = CastleHeart);
    }

    private void Glide()
    {
        if (Sites.CampsOf(GameStatus.CastleLevel).FirstOrDefault(camp => camp.IsGatekeeper) is { } frontier)
        {
            Owner.TweenPosition(frontier.At, GlideTime).WithDelay(ArrivalTime - GlideTime).WithEase(Ease.InOutSine);
        }
    }
}
