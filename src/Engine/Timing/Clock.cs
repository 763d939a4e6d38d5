namespace Hearthmarch.Engine.Timing;

/// <summary>The game clock, which can be slowed or stopped, and the real clock, which cannot. In seconds.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>The most that one frame counts on the game clock, so that a stall is not a leap.</summary>
    public const float LongestFrame = 0.1f;

    private double _time;
    private double _unsteppedTime;

    public float Time => (float)_time;

    public float DeltaTime { get; private set; }

    public float RealDeltaTime { get; private set; }

    public float TimeScale { get; set; } = 1;

    public long Frame { get; private set; }

    /// <summary>How far this frame lies between the last physics step (0) and the next (1).</summary>
    public float StepFraction => Scalar.Clamp01((float)(_unsteppedTime / PhysicsStep));

    internal void Advance(float frameLength)
    {
        Frame++;
        RealDeltaTime = frameLength;
        DeltaTime = MathF.Min(frameLength, LongestFrame) * TimeScale;
        _time += DeltaTime;
        _unsteppedTime += DeltaTime;
    }

    internal bool TryTakePhysicsStep()
    {
        if (_unsteppedTime < PhysicsStep)
        {
            return false;
        }

        _unsteppedTime -= PhysicsStep;
        return true;
    }
}
