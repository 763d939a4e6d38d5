/*
 * Defines the particle effects of marching and battle as shared, read-only values. An effect is a
 * list of emitters taken from the Emitters factories and adjusted with "with" expressions, which
 * copy the emitter and leave the factory's other settings in place. Delays inside an effect
 * stagger its layers; when and where the whole is played is settled by the particle steps in
 * Feedbacks or by other callers. Spikes and Bolt build the two shapes that have no general
 * factory.
 */
using Hearthmarch.Content.Art;
using static Hearthmarch.Content.Effects.EffectColors;
using static Hearthmarch.Content.Effects.Emitters;

namespace Hearthmarch.Content.Effects;

/// <summary>What marching and fighting look like. Effects face +z, and most stand on the ground.</summary>
internal static class BattleEffects
{
    private static readonly Vector3 ChestHigh = new(0, 1, 0);
    private static readonly Vector3 BladeTip = new(0, 1, 1.1f);
    /// <summary>
    /// A quarter turn about x, which tips an upright spray over to +z. Elevation then counts from
    /// the plane across the stream, so the 72 to 87 degrees of FireBreath keep its flames within 3
    /// to 18 degrees of the axis.
    /// </summary>
    private static readonly Quaternion Forwards = Angles.Euler(90, 0, 0);

    /// <summary>
    /// The small backward offset puts the dust behind the heel, since effects face +z.
    /// </summary>
    public static readonly ParticleEffect Footstep = new(
        Puffs(3, size: (0.2f, 0.34f)) with
        {
            Offset = new(0, 0.1f, -0.2f),
            Radius = 0.15f,
            Speed = (0.8f, 1.8f),
            Life = (0.35f, 0.55f),
        });

    /// <summary>
    /// Both layers carry the offset to the blade themselves, because the step that plays them in
    /// SwordSwing adds a delay but no offset.
    /// </summary>
    public static readonly ParticleEffect Clash = new(
        Bang(0.36f, Hot) with { Offset = BladeTip, Life = 0.12f },
        Sparks(4, speed: (6, 10)) with { Offset = BladeTip });

    /// <summary>Round its middle.</summary>
    public static readonly ParticleEffect Hit = new(
        Bang(0.55f, Hot),
        Sparks(5, speed: (6, 10)));

    /// <summary>Round its middle.</summary>
    public static readonly ParticleEffect ArrowHit = new(
        Bang(0.4f, Hot),
        Chips(4, speed: (3, 5)) with { Size = (0.09f, 0.14f), Life = 0.4f, Tints = [Palette.Wood, Dust] });

    /// <summary>
    /// The bodies of the puffs start between 0.3 and 1.2 up, so the cloud covers a unit's whole
    /// height instead of spreading from its feet.
    /// </summary>
    public static readonly ParticleEffect Death = new(
        Puffs(7, size: (0.38f, 0.6f)) with
        {
            Radius = 0.2f,
            Height = (0.3f, 1.2f),
            Speed = (2, 4),
            Elevation = (0, 60),
            Colors = [Cloud, CloudShade],
        },
        Chips(4, speed: (5, 7)) with { Offset = ChestHigh, Tints = [Palette.Steel, Palette.DarkWood] },
        Sparks(6, speed: (10, 13)) with { Offset = ChestHigh, Colors = [Color.White] });

    /// <summary>
    /// The smoke waits 0.18 so that the flash and the flames are seen first. The scorch outlasts
    /// the rest: it lives 2.4, while the last smoke is gone by 0.18 + 1.5 = 1.68. Flames sets no
    /// Count of its own, hence the 12 given here.
    /// </summary>
    public static readonly ParticleEffect BossDeath = new(
        Halo(6, Glare) with { Offset = ChestHigh * 3, Life = 0.45f },
        Ripple(8, Hot) with { Life = 0.8f },
        Scorch(3.5f) with { Life = 2.4f },
        Flames((0.9f, 1.5f)) with { Count = 12, Height = (0.5f, 3), Speed = (6, 12), Elevation = (0, 80), Drag = 4 },
        Puffs(14, size: (0.8f, 1.4f)) with
        {
            Delay = 0.18f,
            Life = (0.9f, 1.5f),
            Radius = (0.5f, 1.5f),
            Height = (0.5f, 3),
            Speed = (5, 10),
            Elevation = (0, 70),
            Colors = [Soot, CloudShade, Cloud],
        },
        Sparks(18, speed: (18, 32)) with { Offset = ChestHigh * 2, Size = (0.6f, 1), Life = (0.5f, 0.8f), Drag = 4 },
        Coins(14) with { Offset = ChestHigh * 2, Speed = (9, 14), Life = (1.1f, 1.4f) });

    /// <summary>
    /// Shared by the win of a battle and the opening of the fireworks, so a change here shows in
    /// both.
    /// </summary>
    public static readonly ParticleEffect Victory = new(
        Ripple(5, Hot),
        Confetti(40) with { Offset = ChestHigh },
        Twinkles(10, Hot) with { Offset = ChestHigh, Speed = (8, 14), Size = (0.4f, 0.65f) });

    public static readonly ParticleEffect Defeat = new(
        Ripple(4, [Palette.Theirs, Soot]) with { Life = 0.8f },
        Puffs(10, size: (0.5f, 0.85f)) with
        {
            Life = (0.8f, 1.2f),
            Height = (0.3f, 1.8f),
            Speed = (3, 6),
            Elevation = (0, 60),
            Colors = [CloudShade, Soot],
        },
        Chips(6, speed: (6, 9)) with { Offset = ChestHigh, Tints = [Palette.Gold, Palette.Ours] });

    /// <summary>
    /// The ripple works by Rate: 6 a second for 0.5 seconds makes about three rings, one after
    /// another. The puffs start on a circle of radius 2 and stay low, at 8 degrees or less, so they
    /// race outwards over the ground.
    /// </summary>
    public static readonly ParticleEffect Roar = new(
        Ripple(7, [Frost.Towards(Color.White, 0.5f).WithAlpha(0.6f)]) with { Rate = 6, Duration = 0.5f },
        Puffs(12, size: (0.35f, 0.6f)) with { Radius = 2, Speed = (9, 13), Elevation = (0, 8), Drag = 3 });

    /// <summary>
    /// The layers run outwards in time: the first ripple and the inner spikes start at once, the
    /// outer spikes at 0.09 and the second ripple at 0.12. The sparks have no gravity and a low
    /// elevation, so they fly out nearly flat.
    /// </summary>
    public static readonly ParticleEffect Shockwave = new(
        Bang(2.4f, Hot) with { Offset = ChestHigh },
        Scorch(2.6f),
        Ripple(7, Flame) with { Life = 0.7f },
        Ripple(5, [Amber, Ember]) with { Delay = 0.12f },
        Spikes(7, radius: 1.6f, delay: 0),
        Spikes(11, radius: 3, delay: 0.09f),
        Sparks(20, speed: (17, 26)) with
        {
            Radius = 1,
            Height = 0.5f,
            Elevation = (3, 25),
            Drag = 4,
            Gravity = 0,
            Size = (0.6f, 1.1f),
            Life = (0.4f, 0.6f),
            Colors = Flame,
        },
        Chips(12, speed: (8, 13)) with { Radius = 1, Size = (0.2f, 0.4f), Life = (0.8f, 1.1f), Tints = [Rock, Soot] });

    /// <summary>Streams from its middle along +z, about 8 far.</summary>
    public static readonly ParticleEffect FireBreath = new(
        Flames((0.5f, 1.05f)) with
        {
            Rate = 90,
            Aim = Forwards,
            Speed = (15, 21),
            Elevation = (72, 87),
            Drag = 1.6f,
            Life = (0.45f, 0.8f),
            Growth = Swell,
            Gravity = -4,
            Colors = [.. Flame, Soot],
            Tints = [Color.White, Glare.Towards(Amber, 0.3f)],
        },
        Sparks(0, speed: (17, 26)) with
        {
            Rate = 45,
            Aim = Forwards,
            Elevation = (66, 88),
            Drag = 2,
            Gravity = 0,
            Life = (0.35f, 0.7f),
            Lift = 1.2f,
            Size = (0.35f, 0.8f),
        },
        Halo(1.3f, Palette.Gold) with { Rate = 9, Life = 0.2f });

    /// <summary>
    /// Two bolts of different seeds make the flicker: the first lives from 0 to 0.13, and the
    /// second takes over at exactly 0.13 and lasts until 0.37. Keep the second delay equal to the
    /// first life, or there will be a gap or an overlap. Bolt returns an array, which is why the
    /// list is spread into the effect.
    /// </summary>
    public static readonly ParticleEffect Lightning = new(
    [
        .. Bolt(seed: 3, delay: 0, life: 0.13f),
        .. Bolt(seed: 8, delay: 0.13f, life: 0.24f),
        Halo(3.5f, Lilac) with { Offset = ChestHigh, Life = 0.35f },
        Bang(1.9f, Electric) with { Offset = ChestHigh, Life = 0.25f },
        Scorch(1.6f),
        Ripple(3.6f, Electric),
        Sparks(14, speed: (12, 20)) with
        {
            Offset = ChestHigh / 2, Size = (0.4f, 0.7f), Life = (0.35f, 0.6f), Colors = Electric,
        },
        Puffs(6, size: (0.35f, 0.55f)) with { Delay = 0.15f, Radius = 0.5f, Speed = (3, 6), Colors = [Lilac, Soot] },
    ]);

    /// <summary>
    /// The spikes land within 0.3 either side of the radius, so radius 3 gives a ring from 2.7 to
    /// 3.3. They reach full size after a tenth of their life, 0.075 seconds, stand almost as tall
    /// until 0.45, then shrink to nothing.
    /// </summary>
    private static Emitter Spikes(int count, float radius, float delay) =>
        new(ParticleShapes.Spike, Material.Lit, ParticleFacing.Upright)
        {
            Count = count,
            Radius = (radius - 0.3f, radius + 0.3f),
            Delay = delay,
            Life = 0.75f,
            Size = (1, 1.7f),
            Growth = Curve.Through((0, 0), (0.1f, 1), (0.6f, 0.9f), (1, 0)),
            Colors = [Amber, Ember, Rock, Soot],
        };

    /// <summary>A white core on a wider violet stroke, which is what shows against snow.</summary>
    private static Emitter[] Bolt(int seed, float delay, float life)
    {
        // Angle is fixed at 0 so that the bolt stands upright instead of being turned at random
        // about the line of sight.
        var stroke = new Emitter(ParticleShapes.Bolt(seed, width: 0.026f), Material.Translucent, ParticleFacing.Camera)
        {
            Size = 16,
            Lift = 0.6f,
            Angle = 0,
            Delay = delay,
            Life = life,
            Opacity = Linger,
            Colors = [Palette.Thunder],
        };
        // The core uses the same seed, so it follows the same path at half the width. The copy
        // shares the size, delay and life of the stroke, and its larger Lift keeps the two layers
        // apart.
        return [stroke, stroke with { Mesh = ParticleShapes.Bolt(seed, width: 0.013f), Lift = 0.7f, Colors = [Color.White] }];
    }
}
