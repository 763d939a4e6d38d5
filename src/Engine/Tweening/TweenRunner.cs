/*
 * Keeps tweens in a list that Step ticks in order, dropping the ended ones after the pass.
 */
namespace Hearthmarch.Engine.Tweening;

/// <summary>Advances a world's tweens, once a frame and in the order in which they were made.</summary>
internal sealed class TweenRunner(Clock clock, Log log)
{
    private readonly List<Tween> _tweens = [];

    public Tween Add(Tween tween)
    {
        _tweens.Add(tween);
        return tween;
    }

    public void StopAnimating(ISceneItem target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target && tween.Animates)
            {
                tween.Stop();
            }
        }
    }

    public void Step()
    {
        // By index, since a tick may add tweens, which would break a foreach; they are reached in
        // this same pass.
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            // An earlier tween's tick may have stopped this one.
            if (tween.IsRunning && !log.Guard(tween.Target, (tween, clock), static due => due.tween.Tick(due.clock)))
            {
                tween.Stop();
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
