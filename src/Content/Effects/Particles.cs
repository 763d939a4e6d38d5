using static Hearthmarch.Content.Effects.EffectColors;
using static Hearthmarch.Content.Effects.Emitters;

namespace Hearthmarch.Content.Effects;

/// <summary>Particle systems to put on objects. Those of places and land run by themselves while they are active.</summary>
internal static class Particles
{
    /// <summary>Green crosses that rise from a unit. It waits to be played, and then removes itself.</summary>
    public static Template<ParticleSystem> Heal { get; } =
        new(() => new SceneObject("Heal") { new ParticleSystem(RealmEffects.HealMotes) { DestroysOwner = true } });

    /// <summary>A bolt that strikes where it is put, and then removes itself.</summary>
    public static Template<ParticleSystem> Lightning { get; } = new(() => new SceneObject("Lightning")
    {
        new ParticleSystem(BattleEffects.Lightning) { PlaysByItself = true, DestroysOwner = true },
    });

    /// <summary>For an object on the ground. It brings its own sound and shake.</summary>
    public static ParticleSystem Shockwave() =>
        new(BattleEffects.Shockwave) { InWorldSpace = true, Feedback = Feedbacks.Shockwave() };

    /// <summary>Streams along its object's +z until it is stopped. It brings its own sound and shake.</summary>
    public static ParticleSystem DragonFire() =>
        new(BattleEffects.FireBreath) { InWorldSpace = true, Feedback = Feedbacks.Fire() };

    public static ParticleSystem ChimneySmoke() => Ambient(Puffs(0, size: (0.35f, 0.55f)) with
    {
        Rate = 2.2f,
        Life = (2.4f, 3),
        Speed = (0.9f, 1.2f),
        Elevation = (78, 90),
        Drag = 0.3f,
        Gravity = 0,
        Wind = new(0.35f, 0.2f, 0),
        Spin = (-40, 40),
        Growth = Swell,
        Colors = [CloudShade, Cloud, Cloud],
    });

    /// <summary>Drops that leap about 1 high and fall up to 1.3 away, as far again below the spout.</summary>
    public static ParticleSystem Fountain() => Ambient(Sparks(0, speed: (4, 4.8f)) with
    {
        Rate = 26,
        Life = (0.95f, 1.1f),
        Elevation = (74, 82),
        Drag = 0,
        Gravity = 10,
        Size = (0.14f, 0.22f),
        Stretch = new(0.5f, 1, 1),
        Growth = Linger,
        Colors = Watery,
    });

    public static ParticleSystem Motes(Color color, float radius = 1.2f) =>
        Ambient(Twinkles(0, [color.Towards(Color.White, 0.7f), color]) with
        {
            Rate = 4 * radius,
            Life = (1.6f, 2.4f),
            Radius = (radius * 0.6f, radius),
            Height = (0, 0.8f),
            Gravity = -0.8f,
            Swirl = (30, 60),
            Size = (0.16f, 0.3f),
            Growth = Ease.Arc,
        });

    public static ParticleSystem Glints(float radius = 0.6f) => Ambient(Twinkles(0, [Color.White, Glare]) with
    {
        Rate = 2.5f,
        Life = (0.45f, 0.7f),
        Radius = (radius * 0.6f, radius),
        Height = (radius, 2 * radius),
        Gravity = 0,
        Growth = Ease.Arc,
    });

    public static ParticleSystem Embers() => Ambient(Weather(radius: 8, density: 0.12f) with
    {
        Life = (2, 3.5f),
        Height = (0, 1),
        Wind = new(0.5f, 1.1f, 0.1f),
        Size = (0.07f, 0.13f),
        Colors = Flame,
    });

    public static ParticleSystem Snowfall(float radius = 12) => Ambient(Weather(radius, density: 0.14f) with
    {
        Mesh = ParticleShapes.Flake,
        Life = (3.5f, 4.5f),
        Height = (6, 8),
        Wind = new(-0.6f, -1.6f, 0),
        Size = (0.09f, 0.16f),
    });

    /// <param name="density">Particles a second, for each unit of the radius squared.</param>
    private static Emitter Weather(float radius, float density) =>
        new(ParticleShapes.Dot, Material.Translucent, ParticleFacing.Camera)
        {
            Rate = density * radius * radius,
            Radius = (radius * 0.15f, radius),
            Speed = (0.1f, 0.5f),
            Elevation = 0,
            Swirl = (-3, 3),
            Growth = Curve.Through((0, 0), (0.15f, 1), (0.8f, 1), (1, 0)),
        };

    private static ParticleSystem Ambient(Emitter emitter) =>
        new(new ParticleEffect(emitter)) { PlaysByItself = true, HeadStart = emitter.Life.Extreme };
}
