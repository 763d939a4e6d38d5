namespace Hearthmarch.Engine.Physics;

/// <summary>
/// Smooths an object that moves in the physics step. The steps see its true position; the rest of the frame, and so
/// the camera and the picture, sees it part of the way between the last two steps.
/// </summary>
public sealed class Interpolator : Component
{
    private Vector3 _previous;
    private Vector3 _current;
    private Vector3 _shown;

    internal void Restore()
    {
        // Whoever moved the object between frames meant it to be there.
        if (Owner.Position != _shown)
        {
            _previous = _current = Owner.Position;
        }

        Owner.Position = _current;
    }

    internal void Remember() => _previous = Owner.Position;

    internal void Blend()
    {
        _current = Owner.Position;
        Owner.Position = _previous + (_current - _previous) * World.Clock.StepFraction;
        _shown = Owner.Position;
    }

    protected override void OnEnable() => _previous = _current = _shown = Owner.Position;
}
