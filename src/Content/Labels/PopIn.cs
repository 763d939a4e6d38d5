namespace Hearthmarch.Content.Labels;

/// <summary>Makes its object spring to full size whenever it appears.</summary>
internal sealed class PopIn : Component
{
    private const float FirstScale = 0.4f;
    private const float Seconds = 0.22f;

    protected override void OnEnable()
    {
        Owner.StopTweens();
        Owner.LocalScale = new Vector3(FirstScale);
        Owner.TweenScale(1, Seconds).WithEase(Ease.OutBack);
    }
}
