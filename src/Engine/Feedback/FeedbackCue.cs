namespace Hearthmarch.Engine.Feedback;

/// <summary>For whom and where a feedback plays.</summary>
public readonly record struct FeedbackCue(SceneObject Owner, Vector3 Position)
{
    public World World => Owner.World;
}
