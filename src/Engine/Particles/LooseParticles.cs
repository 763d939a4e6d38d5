/*
 * Keeps running emissions with their fixed origins in one list, on a renderer that Of finds or
 * creates in the persistent scene. Play appends, Submit draws each emission at the current clock
 * time, and OnLateFrame drops those whose end has passed.
 */
namespace Hearthmarch.Engine.Particles;

/// <summary>Draws the effects that belong to no object. When there are too many, the oldest gives way.</summary>
internal sealed class LooseParticles : Renderer
{
    private const int Capacity = 96;

    private readonly List<(Emission Emission, Placement Origin)> _playing = new(Capacity);

    public override Bounds Bounds
    {
        get
        {
            // Null until the first effect is met, so that the union covers nothing but effects.
            Bounds? all = null;
            foreach (var (emission, origin) in _playing)
            {
                var one = emission.BoundsAt(origin);
                var others = all ?? one;
                all = Bounds.FromCorners(Vector3.Min(others.Min, one.Min), Vector3.Max(others.Max, one.Max));
            }

            return all ?? default;
        }
    }

    public static LooseParticles Of(World world) =>
        world.Find<LooseParticles>() ?? world.Scenes.Persistent.Add(new SceneObject("Loose particles")).Add(new LooseParticles());

    public void Play(ParticleEffect effect, Placement origin)
    {
        if (_playing.Count == Capacity)
        {
            // New plays are appended, so index 0 holds the one that was added first.
            _playing.RemoveAt(0);
        }

        _playing.Add((Emission.Begin(effect, World), origin));
    }

    public override void Submit(DrawList list)
    {
        foreach (var (emission, origin) in _playing)
        {
            emission.Submit(list, World.Clock.Time, origin);
        }
    }

    protected override void OnLateFrame()
    {
        // Backwards, so that a removal shifts only entries already checked.
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (_playing[i].Emission.End <= World.Clock.Time)
            {
                _playing.RemoveAt(i);
            }
        }
    }
}
