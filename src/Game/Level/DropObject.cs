/*
 * Drop passes the count to the sibling IDroppable and tweens the owner over _time, and on
 * completion Land sets Dropped and plays the feedback.
 */
namespace Hearthmarch.Game.Level;

/// <summary>Flies the sibling pickup to where it will lie.</summary>
internal sealed class DropObject : Component
{
    private const float PeakHeight = 4;

    internal Curve _xzCurve = Ease.Linear;

    /// <summary>One that rises to 1 and falls back to 0 makes an arc.</summary>
    internal Curve _yCurve = Ease.Arc;

    internal required float _time;
    internal FeedbackSequence? _onLandedFeedback;

    public bool Dropped { get; private set; }

    public void Drop(int count, Vector3 start, Vector3 destination)
    {
        Owner.Get<IDroppable>().SetCount(count);
        this.TweenProgress(_time, Fly).WithEase(Ease.Linear).OnComplete(Land);

        void Fly(float progress)
        {
            // From a start height of 0, a curve value of 0.5 gives 2 and 1 gives the peak of 4. A
            // curve that ends at 0 lands at the start's height, as the destination's is not used.
            var height = float.Lerp(start.Y, PeakHeight, _yCurve.Evaluate(progress));
            Owner.Position = Vector3.Lerp(start, destination, _xzCurve.Evaluate(progress)) with { Y = height };
        }
    }

    protected override void OnCreate() => _onLandedFeedback?.Initialize(Owner);

    private void Land()
    {
        Dropped = true;
        _onLandedFeedback?.Play();
    }
}
