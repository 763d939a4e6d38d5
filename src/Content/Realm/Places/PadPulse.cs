/*
 * Drives a spreading, fading ripple and a swelling icon from the game clock, with the ripple's
 * opacity and the icon's size scaled by a value that moves towards 0 while the hero is inside and
 * back to 1 afterwards.
 */
namespace Hearthmarch.Content.Realm.Places;

/// <summary>Makes a pad beckon, and takes its icon away while the hero stands where the icon would cover it.</summary>
internal sealed class PadPulse : Component, ITriggerListener
{
    private const float Period = 1.8f;
    private const float RippleGrowth = 0.28f;
    private const float IconSwell = 0.06f;
    private const float FadeRate = 6;

    private float _beckoning = 1;
    private bool _occupied;

    public required MeshRenderer Ripple { get; init; }

    public required SceneObject Icon { get; init; }

    public void OnTriggerEnter(Collider other) => _occupied |= other.Layer == Layers.Hero;

    public void OnTriggerExit(Collider other) => _occupied &= other.Layer != Layers.Hero;

    /// <summary>
    /// Forgets the hero, so that a pad switched off underfoot does not keep its icon hidden once it
    /// returns.
    /// </summary>
    protected override void OnDisable() => _occupied = false;

    protected override void OnFrame()
    {
        // At time 2.7 the phase is 0.5: the ripple's scale is 1.21 and its opacity half.
        var phase = World.Clock.Time / Period % 1;
        _beckoning = Scalar.MoveTowards(_beckoning, _occupied ? 0 : 1, FadeRate * World.Clock.DeltaTime);
        Ripple.Owner.LocalScale = new(1 + RippleGrowth * Ease.OutQuad.Evaluate(phase));
        Ripple.Tint = Color.White.WithAlpha((1 - phase) * _beckoning);
        Icon.LocalScale = new(_beckoning * (1 + IconSwell * float.SinPi(2 * phase)));
    }
}
