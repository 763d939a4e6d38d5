/*
 * Plays bursts of small pictures between two points of the screen. OnAwake builds a fixed pool for
 * each id, and an inactive object marks a free particle. StartParticles picks free ones and
 * launches them one by one through Burst; StartParticle sprays each outward, then sends it to the
 * end point, where switching it off returns it to the pool. Nothing is created after OnAwake, so a
 * busy pool gives smaller bursts.
 */
namespace Hearthmarch.Game.UI;

/// <summary>Bursts of coins and the like that spray out of one pixel of the screen and fly to another.</summary>
internal sealed class ResourceParticleSystemUi : Singleton<ResourceParticleSystemUi>
{
    private const int PoolSize = 20;
    private const float LaunchInterval = 0.05f;
    private const float SprayTime = 0.2f;
    private const float SprayShareOfWidth = 1 / 8f;
    private const float ArrivalScale = 0.5f;

    private static readonly Vector2 FlightTimeRange = new(0.5f, 0.8f);

    internal SceneObject? _parent;
    internal int _particlesCount = 10;
    internal List<ParticleInfo> _particlesInfo = [];

    private readonly Dictionary<string, List<ParticleUi>> _particlesDic = [];

    public void StartParticles(string particleId, Vector2 startPoint, Vector2 endPoint)
    {
        if (_particlesDic.TryGetValue(particleId, out var pool))
        {
            // The particles are picked now but launched over time. With 4 free and a count of 10,
            // the burst has 4; an unknown id starts nothing.
            StartRoutine(Burst([.. pool.Where(IsFree).Take(_particlesCount)], startPoint, endPoint));
        }
    }

    public void StartParticle(ParticleUi particleUi, Vector2 startPoint, Vector2 endPosition)
    {
        var random = World.CosmeticRandom;
        // The offset is up to an eighth of the screen's width to either side, but only one way
        // vertically. On a screen 800 wide that is -100 to 100 in x and 0 to 100 in y.
        var spray = new Vector2(random.Range(-1f, 1f), random.Range(0f, 1f)) * World.Display.Size.X * SprayShareOfWidth;
        particleUi.Owner.SetActive(true);
        particleUi.Owner.LocalScale = Vector3.Zero;
        particleUi.RectTransform.ScreenPosition = startPoint;
        particleUi.Owner.TweenScale(1, SprayTime).WithEase(Ease.OutBack);
        // The second leg is created only when the spray ends, and it starts from the very point
        // where the spray stopped, so there is no jump between them.
        Move(particleUi, startPoint, startPoint + spray, SprayTime).WithEase(Ease.InOutCirc).OnComplete(() =>
        {
            var time = random.Range(FlightTimeRange);
            particleUi.Owner.TweenScale(ArrivalScale, time).WithEase(Ease.InOutBack);
            Move(particleUi, startPoint + spray, endPosition, time)
                .WithEase(Ease.InBack)
                .OnComplete(() => CoinAtTheEndPosition(particleUi));
        });
    }

    public void CoinAtTheEndPosition(ParticleUi coin) => coin.Owner.SetActive(false);

    protected override void OnAwake()
    {
        foreach (var info in _particlesInfo)
        {
            // Add throws on a repeated key, so each id may be listed only once.
            _particlesDic.Add(info.Id, [.. Enumerable.Range(0, PoolSize).Select(_ => CreateParticle(info))]);
        }
    }

    private static bool IsFree(ParticleUi particle) => !particle.Owner.ActiveSelf;

    /// <summary>
    /// Tweens the progress and places the particle from it, so both ends stay fixed for the whole
    /// leg.
    /// </summary>
    private static Tween Move(ParticleUi particle, Vector2 from, Vector2 to, float time) =>
        particle.TweenProgress(time, t => particle.RectTransform.ScreenPosition = Vector2.Lerp(from, to, t));

    private ParticleUi CreateParticle(ParticleInfo info)
    {
        var particle = info.ResourceParticlePrefab.Build();
        particle.Initialize(info.Id);
        // Off from the start, or IsFree would take the new particle for one in flight.
        particle.Owner.SetActive(false);
        (_parent ?? Owner).Add(particle.Owner);
        return particle;
    }

    /// <summary>
    /// The filter is lazy, so each particle is tested when its turn comes, not when the burst
    /// starts. The first leaves at once and the tenth 9 × 0.05 = 0.45 s later.
    /// </summary>
    private IEnumerable<Wait> Burst(List<ParticleUi> particles, Vector2 startPoint, Vector2 endPoint)
    {
        // Another burst may have launched one of these in the meantime.
        foreach (var particle in particles.Where(IsFree))
        {
            StartParticle(particle, startPoint, endPoint);
            yield return Wait.Seconds(LaunchInterval);
        }
    }

    internal sealed record ParticleInfo(string Id, Template<ParticleUi> ResourceParticlePrefab);
}
