/*
 * Supplies the basic emitters from which effects are put together. A factory fixes the mesh,
 * material, facing, motion and curves that make up one kind of particle, takes what varies most as
 * parameters, and returns a new emitter that callers refine using "with". Some kinds leave out a
 * setting on purpose of generality, such as the speed of puffs or the colour of chips, and the
 * caller has to supply it. The curves at the top map the share of life passed, 0 to 1, to a scale
 * or an opacity.
 */
using Hearthmarch.Content.Art;
using static Hearthmarch.Content.Effects.EffectColors;

namespace Hearthmarch.Content.Effects;

/// <summary>
/// The kinds of particle that effects are made of. Most are solid and shrink away instead of fading: that suits the toy
/// look, shows on any ground, and spares the blending.
/// </summary>
internal static class Emitters
{
    /// <summary>
    /// Grows slowly, from a fifth to full size at 65 per cent of life, which lets a stream widen as
    /// it travels away from its source.
    /// </summary>
    public static readonly Curve Swell = Curve.Through((0, 0.2f), (0.3f, 0.7f), (0.65f, 1), (1, 0));
    /// <summary>
    /// Its fall to nothing takes up the last 35 per cent of life; it serves as a size curve for
    /// chips and as an opacity curve for bolts.
    /// </summary>
    public static readonly Curve Linger = Curve.Through((0.65f, 1), (1, 0));

    /// <summary>
    /// Bursts open to full size within the first 15 per cent of life, then dwindles. A puff that
    /// lives 0.6 seconds is at its largest after 0.09.
    /// </summary>
    private static readonly Curve Pop = Curve.Through((0, 0.35f), (0.15f, 1), (0.55f, 0.8f), (1, 0));
    /// <summary>
    /// Fast at first and then easing out: 0.15 at the start, about 0.89 at half of life and 1 at
    /// the end. It does not come back to 0, so whatever uses it needs an opacity curve to
    /// disappear.
    /// </summary>
    private static readonly Curve Spread = new(t => 1 - 0.85f * MathF.Pow(1 - t, 3));

    /// <summary>Just clear of roads and pads.</summary>
    private static readonly Vector3 AboveGround = new(0, 0.12f, 0);

    /// <summary>
    /// Sets no speed; callers add one. The strong drag stops a puff soon after it bursts out, and
    /// the negative gravity then lets it drift upwards.
    /// </summary>
    public static Emitter Puffs(int count, Interval size) => new(ParticleShapes.Puff, Material.Ground, ParticleFacing.Tumbling)
    {
        Count = count,
        Size = size,
        Life = (0.45f, 0.7f),
        Elevation = (0, 25),
        Drag = 5,
        Gravity = -1.5f,
        Spin = (-90, 90),
        Growth = Pop,
        Colors = [Dust],
    };

    /// <summary>
    /// Gives neither a count nor a speed, because it serves both a burst, through Count, and a
    /// steady stream, through Rate.
    /// </summary>
    public static Emitter Flames(Interval size) => new(ParticleShapes.Blaze, Material.Ground, ParticleFacing.Tumbling)
    {
        Size = size,
        Life = (0.45f, 0.65f),
        Spin = (-200, 200),
        Growth = Pop,
        Colors = Flame,
    };

    /// <summary>
    /// Has no colours of its own: callers give Tints or Colors to say what the fragments are made
    /// of.
    /// </summary>
    public static Emitter Chips(int count, Interval speed) => new(ParticleShapes.Chip, Material.Ground, ParticleFacing.Tumbling)
    {
        Count = count,
        Speed = speed,
        Size = (0.13f, 0.22f),
        Life = (0.55f, 0.8f),
        Elevation = (45, 75),
        Gravity = 20,
        Spin = (-600, 600),
        Growth = Linger,
    };

    /// <summary>
    /// Chips with another mesh and a steeper throw. Gravity, spin and the shrinking at the end come
    /// from Chips, so tuning those there changes coins as well.
    /// </summary>
    public static Emitter Coins(int count) => Chips(count, speed: (6, 9)) with
    {
        Mesh = ParticleShapes.Coin,
        Size = (0.22f, 0.28f),
        Elevation = (62, 80),
        Life = (0.7f, 0.9f),
        Colors = [Palette.Gold],
    };

    /// <summary>
    /// High speed against high drag throws the paper up quickly and then lets it flutter down under
    /// a gravity of 3, against 20 for chips.
    /// </summary>
    public static Emitter Confetti(int count) => new(ParticleShapes.Paper, Material.Ground, ParticleFacing.Tumbling)
    {
        Count = count,
        Size = (0.19f, 0.28f),
        Life = (1.2f, 1.8f),
        Speed = (11, 23),
        Elevation = (25, 80),
        Drag = 3.5f,
        Gravity = 3,
        Spin = (300, 700),
        Growth = Linger,
        Tints = Festive,
    };

    /// <summary>
    /// The stretch narrows the shard to 0.22 of its width, and the Flight facing lines it up with
    /// its motion, so it reads as a streak. A count of 0 is valid for streams that set a Rate
    /// instead.
    /// </summary>
    public static Emitter Sparks(int count, Interval speed) =>
        new(ParticleShapes.Shard, Material.Translucent, ParticleFacing.Flight)
        {
            Count = count,
            Speed = speed,
            Size = (0.25f, 0.4f),
            Stretch = new(0.22f, 1, 1),
            Life = (0.22f, 0.38f),
            Elevation = (5, 70),
            Drag = 6,
            Gravity = 5,
            Growth = Pop,
            Colors = Hot,
        };

    public static Emitter Twinkles(int count, Color[] colors) =>
        new(ParticleShapes.Twinkle, Material.Translucent, ParticleFacing.Camera)
        {
            Count = count,
            Size = (0.25f, 0.45f),
            Life = (0.6f, 1),
            Elevation = (15, 80),
            Drag = 4,
            Gravity = -1.5f,
            Angle = 0,
            Spin = (-90, 90),
            Growth = Pop,
            Colors = colors,
        };

    /// <summary>
    /// Spin is put back to 0 and the Angle of 0 is inherited from Twinkles; without both, the
    /// crosses would tilt and lose their meaning.
    /// </summary>
    public static Emitter Crosses(int count) => Twinkles(count, [Color.White]) with
    {
        Mesh = ParticleShapes.Cross,
        Size = (0.24f, 0.34f),
        Lift = 0.8f,
        Life = (0.8f, 1.1f),
        Gravity = -3.5f,
        Spin = 0,
    };

    /// <summary>The star that marks a blow.</summary>
    public static Emitter Bang(float size, Color[] colors) =>
        new(ParticleShapes.Bang, Material.Translucent, ParticleFacing.Camera)
        {
            Size = size,
            Lift = 1,
            Life = 0.16f,
            Growth = Pop,
            Colors = colors,
        };

    /// <summary>
    /// Lift grows with the size, so a halo of 6 is lifted by 3. It has no growth curve and vanishes
    /// by opacity alone.
    /// </summary>
    public static Emitter Halo(float size, Color color) => new(ParticleShapes.Halo, Material.Translucent, ParticleFacing.Camera)
    {
        Size = size,
        Lift = size / 2,
        Life = 0.3f,
        Opacity = Curve.Through((0, 0.8f), (1, 0)),
        Colors = [color],
    };

    /// <summary>
    /// The radius is the final one: with Spread, a ripple of 7 starts at 0.15 × 7 = 1.05 and runs
    /// outwards while it fades.
    /// </summary>
    public static Emitter Ripple(float radius, Color[] colors) =>
        new(ParticleShapes.Ripple, Material.Translucent, ParticleFacing.Upright)
        {
            Size = radius,
            Life = 0.55f,
            Offset = AboveGround,
            Growth = Spread,
            Opacity = Curve.Through((0.35f, 0.95f), (1, 0)),
            Colors = colors,
        };

    /// <summary>
    /// Lies at 0.12 × 0.8 = 0.096, a little under the ripples, so that the two flat layers do not
    /// share one plane and flicker when an effect uses both.
    /// </summary>
    public static Emitter Scorch(float radius) => new(ParticleShapes.Stain, Material.Translucent, ParticleFacing.Upright)
    {
        Size = radius,
        Life = 1.4f,
        Offset = AboveGround * 0.8f,
        Opacity = Curve.Through((0.4f, 0.6f), (1, 0)),
        Colors = [Soot],
    };

    /// <summary>
    /// Width and height differ, so they go into Stretch rather than Size. The fixed angle keeps the
    /// beam vertical.
    /// </summary>
    public static Emitter Beam(float radius, float height, Color[] colors) =>
        new(ParticleShapes.Beam, Material.Translucent, ParticleFacing.Camera)
        {
            Stretch = new(radius, height, 1),
            Angle = 0,
            Lift = radius,
            Life = 0.7f,
            Growth = Spread,
            Opacity = Curve.Through((0.4f, 1), (1, 0)),
            Colors = colors,
        };
}
