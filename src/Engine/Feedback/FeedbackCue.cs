namespace Hearthmarch.Engine.Feedback;

/// <summary>For whom, where and how strongly a feedback plays.</summary>
public readonly record struct FeedbackCue(SceneObject Owner, Vector3 Position, float Intensity)
{
    public World World => Owner.World;
}
