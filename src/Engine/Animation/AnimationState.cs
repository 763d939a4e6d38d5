namespace Hearthmarch.Engine.Animation;

/// <summary>A clip, and what calls for it.</summary>
public sealed record AnimationState
{
    private AnimationState(string? parameter, Clip clip, bool isTriggered) =>
        (Parameter, Clip, IsTriggered) = (parameter, clip, isTriggered);

    public string? Parameter { get; }

    public Clip Clip { get; }

    public bool IsTriggered { get; }

    /// <summary>Seconds in which the pose before blends into the clip.</summary>
    public float FadeIn { get; init; } = 0.12f;

    /// <summary>A triggered state that does not end with its clip.</summary>
    public bool IsFinal { get; init; }

    /// <summary>The value that an integer parameter must have as well.</summary>
    public (string Parameter, int Value)? OnlyIf { get; init; }

    /// <summary>What a triggered state announces, in rising time within its clip.</summary>
    public IReadOnlyList<(float Time, string Name)> Events { get; init; } = [];

    /// <summary>Lasts as long as a flag is set.</summary>
    public static AnimationState While(string flag, Clip clip) => new(flag, clip, isTriggered: false);

    /// <summary>Plays its clip through, once for a trigger.</summary>
    public static AnimationState On(string trigger, Clip clip) => new(trigger, clip, isTriggered: true);

    public static AnimationState Otherwise(Clip clip) => new(null, clip, isTriggered: false);
}
