namespace Hearthmarch.Engine.Animation;

/// <summary>Key poses in time, joined by smooth curves that never overshoot a key. Figures of a kind share it.</summary>
public sealed class Clip
{
    private readonly (float Time, Pose Pose)[] _keys;
    private readonly BonePose[,] _slopes;

    private Clip((float Time, Pose Pose)[] keys, bool loops)
    {
        if (keys.Length < 2 || keys[0].Time != 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
        {
            throw new ArgumentException("A clip needs two keys or more, in rising time from 0.", nameof(keys));
        }

        _keys = keys;
        Loops = loops;
        _slopes = new BonePose[keys.Length, keys.Max(key => key.Pose.BoneCount)];
        for (var key = 0; key < keys.Length; key++)
        {
            for (var bone = 0; bone < _slopes.GetLength(1); bone++)
            {
                _slopes[key, bone] = Slope(Speed(key - 1, bone), Speed(key, bone));
            }
        }
    }

    public float Length => _keys[^1].Time;

    public bool Loops { get; }

    /// <summary>A clip that stays in its last pose when it is over.</summary>
    public static Clip Once(params (float Time, Pose Pose)[] keys) => new(keys, loops: false);

    /// <summary>A clip whose last key leads back to the first.</summary>
    public static Clip Loop(float length, params (float Time, Pose Pose)[] keys) =>
        new([.. keys, (length, keys[0].Pose)], loops: true);

    /// <summary>A loop of evenly spaced poses.</summary>
    public static Clip Loop(float length, params Pose[] poses) =>
        Loop(length, [.. poses.Select((pose, i) => (length * i / poses.Length, pose))]);

    /// <summary>Adds the clip's pose at a time to the given one.</summary>
    internal void AddTo(Span<BonePose> pose, float time)
    {
        time = Loops ? time % Length : MathF.Min(time, Length);
        var next = 1;
        while (_keys[next].Time < time)
        {
            next++;
        }

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;

        // The weights of a cubic Hermite curve.
        var (share, leaving, arriving) = (t * t * (3 - 2 * t), span * t * (1 - t) * (1 - t), span * t * t * (t - 1));
        for (var bone = 0; bone < _slopes.GetLength(1); bone++)
        {
            pose[bone] += from.Pose[bone] * (1 - share) + to.Pose[bone] * share
                + _slopes[next - 1, bone] * leaving + _slopes[next, bone] * arriving;
        }
    }

    private static BonePose Slope(BonePose before, BonePose after) =>
        new(Slope(before.Turn, after.Turn), Slope(before.Shift, after.Shift), Slope(before.Growth, after.Growth));

    /// <summary>The harmonic mean of the speeds on both sides of a key, and a standstill where the motion turns round.</summary>
    private static Vector3 Slope(Vector3 before, Vector3 after) => Vector3.ConditionalSelect(
        Vector3.GreaterThan(before * after, Vector3.Zero), 2 * before * after / (before + after), Vector3.Zero);

    /// <summary>A bone's mean speed from a key to the next. Beyond its ends a loop goes round, and another clip rests.</summary>
    private BonePose Speed(int key, int bone)
    {
        var spans = _keys.Length - 1;
        var wrapped = (key + spans) % spans;
        var (from, to) = (_keys[wrapped], _keys[wrapped + 1]);
        return wrapped == key || Loops ? (to.Pose[bone] - from.Pose[bone]) * (1 / (to.Time - from.Time)) : default;
    }
}
