/*
 * Pops a torus arc in and out by scale and sets its sweep from a progress value. Shown flips
 * before the tween ends, so a repeated show or hide starts no second tween.
 */
namespace Hearthmarch.Game.Army;

/// <summary>A ring that closes as an interaction goes on.</summary>
internal sealed class TargetIndicator : Component
{
    private const float PopTime = 0.3f;

    internal Vector3 _indicatorAngles;
    internal required TorusArc _indicator;

    public bool Shown { get; private set; }

    public void ShowIndicator(float startT)
    {
        if (!Shown)
        {
            Shown = true;
            _indicator.Owner.Rotation = Angles.Euler(_indicatorAngles);
            _indicator.Owner.TweenScale(1, PopTime).WithEase(Ease.OutBack);
            UpdateIndicator(startT);
        }
    }

    /// <summary>
    /// Progress is clamped to one full turn: 0.25 sweeps a quarter circle, and 1.5 still sweeps 2π.
    /// </summary>
    public void UpdateIndicator(float t) => (_indicator.StartAngle, _indicator.EndAngle) = (0, Scalar.Clamp01(t) * MathF.Tau);

    public void HideIndicator()
    {
        if (Shown)
        {
            Shown = false;
            _indicator.Owner.TweenScale(0, PopTime).WithEase(Ease.InBack);
        }
    }

    protected override void OnCreate() => _indicator.Owner.LocalScale = Vector3.Zero;
}
