namespace Hearthmarch.Content.Realm.Places;

/// <summary>
/// Makes a model shoot up out of the ground and wobble to rest. Colliders belong on another object: the path grid is
/// scanned while the model is still flat.
/// </summary>
internal sealed class RiseStep(SceneObject model) : FeedbackStep
{
    private const float Duration = 1.1f;
    private const float Flattest = 0.02f;

    private static readonly Curve Spring = new(t => 1 - MathF.Cos(t * 14) * MathF.Pow(1 - t, 5));

    protected override void Play(FeedbackCue cue)
    {
        SetStatic(false);
        Stretch(0);
        cue.Owner.TweenProgress(Duration, Stretch).WithEase(Spring).OnComplete(() => SetStatic(true));
    }

    private void SetStatic(bool isStatic)
    {
        foreach (var renderer in model.AllInChildren<MeshRenderer>())
        {
            renderer.IsStatic = isStatic;
        }
    }

    // It grows thinner as it overshoots, like something soft.
    private void Stretch(float height)
    {
        var girth = 1 - 0.25f * MathF.Abs(height - 1);
        model.LocalScale = new(girth, MathF.Max(height, Flattest), girth);
    }
}
