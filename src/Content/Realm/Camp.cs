namespace Hearthmarch.Content.Realm;

/// <summary>The middle of an enemy squad's aggro ring.</summary>
/// <param name="IsGatekeeper">Whether it is the one of its ring that stands by the main road outwards.</param>
internal sealed record Camp(Vector3 At, bool IsGatekeeper = false)
{
    public int Ring => Sites.RingAt(At);
}
