namespace Hearthmarch.Engine.Tweening;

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
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (tween.IsRunning)
                {
                    tween.Tick(clock);
                }
            }
            catch (Exception exception) when (exception is not FatalException)
            {
                tween.Stop();
                log.Failure(tween.Target, exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
