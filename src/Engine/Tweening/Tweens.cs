namespace Hearthmarch.Engine.Tweening;

/// <summary>The ways to start a tween. Each starts from the value that it finds when its delay is over.</summary>
public static class Tweens
{
    private const int SwingsPerSecond = 10;

    /// <summary>Calls the action later on the real clock, unless the target is gone by then.</summary>
    public static Tween After(this ISceneItem target, float seconds, Action action) =>
        target.AfterGameTime(seconds, action).OnRealTime();

    /// <summary>Calls the action later on the game clock, unless the target is gone by then.</summary>
    public static Tween AfterGameTime(this ISceneItem target, float seconds, Action action) =>
        target.World.Tweens.Add(new Tween(target, seconds, null)).OnComplete(action);

    /// <summary>Stops what animates this very object or component. Its delayed calls stay.</summary>
    public static void StopTweens(this ISceneItem target) => target.World.Tweens.StopAnimating(target);

    /// <summary>Hands the eased progress, 0 to 1, to the action each frame.</summary>
    public static Tween TweenProgress(this ISceneItem target, float duration, Action<float> apply) =>
        Start(target, duration, () => apply);

    public static Tween TweenFloat(this ISceneItem target, Func<float> get, Action<float> set, float to, float duration) =>
        Start(target, duration, get, (from, t) => set(float.Lerp(from, to, t)));

    public static Tween TweenVector(
        this ISceneItem target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        Start(target, duration, get, (from, t) => set(Vector3.Lerp(from, to, t)));

    public static Tween TweenPosition(this SceneObject target, Vector3 to, float duration) =>
        target.TweenVector(() => target.Position, value => target.Position = value, to, duration);

    public static Tween TweenLocalPosition(this SceneObject target, Vector3 to, float duration) =>
        target.TweenVector(() => target.LocalPosition, value => target.LocalPosition = value, to, duration);

    public static Tween TweenScale(this SceneObject target, float to, float duration) =>
        target.TweenVector(() => target.LocalScale, value => target.LocalScale = value, new Vector3(to), duration);

    /// <summary>Turns the shortest way.</summary>
    public static Tween TweenRotation(this SceneObject target, Quaternion to, float duration) =>
        Start(target, duration, () => target.Rotation, (from, t) => target.Rotation = Quaternion.Slerp(from, to, t));

    public static Tween TweenLocalRotation(this SceneObject target, Quaternion to, float duration) =>
        Start(target, duration, () => target.LocalRotation, (from, t) => target.LocalRotation = Quaternion.Slerp(from, to, t));

    /// <summary>Moves to a point in one arc of the given height, at an even pace.</summary>
    public static Tween TweenJump(this SceneObject target, Vector3 to, float height, float duration) =>
        Start(target, duration, () => target.Position, (from, t) =>
            target.Position = Vector3.Lerp(from, to, t) + Vector3.UnitY * height * Ease.Arc.Evaluate(t))
        .WithEase(Ease.Linear);

    /// <summary>Kicks the scale by an amount and lets it swing back to rest.</summary>
    /// <param name="elasticity">How far it swings to the other side, 0 to 1.</param>
    public static Tween PunchScale(this SceneObject target, Vector3 amount, float duration, float elasticity = 1)
    {
        var swings = Math.Max(2, (int)(SwingsPerSecond * duration));
        return Start(target, duration, () => target.LocalScale, (rest, t) =>
        {
            var swing = MathF.Sin(t * swings * MathF.PI) * (1 - t);
            target.LocalScale = rest + amount * (swing < 0 ? swing * elasticity : swing);
        }).WithEase(Ease.Linear);
    }

    private static Tween Start<T>(ISceneItem target, float duration, Func<T> get, Action<T, float> apply) =>
        Start(target, duration, () =>
        {
            var from = get();
            return t => apply(from, t);
        });

    private static Tween Start(ISceneItem target, float duration, Func<Action<float>> begin) =>
        target.World.Tweens.Add(new Tween(target, duration, begin));
}
