/*
 * Builds the looks of loot, building and healing as lists of emitters that play together. Each
 * emitter comes from a factory in Emitters, and a with expression replaces just the settings named
 * there, so the rest follow the factory. The fields are built once and shared by whoever plays
 * them, while Firework and Blessing build a new effect at each call. Blessing also underlies
 * HealWave, SpringFinish and Wonder, so a change to it shows in all three.
 */
using Hearthmarch.Content.Art;
using static Hearthmarch.Content.Effects.EffectColors;
using static Hearthmarch.Content.Effects.Emitters;

namespace Hearthmarch.Content.Effects;

/// <summary>What loot, building and magic look like. Each effect stands on the ground.</summary>
internal static class RealmEffects
{
    /// <summary>The radius of the building that <see cref="Construction"/> is drawn for.</summary>
    public const float BuildingRadius = 3;

    public static readonly ParticleEffect Landing = new(
        Puffs(7, size: (0.25f, 0.42f)) with { Radius = 0.5f, Height = 0.15f, Speed = (3, 5) });

    public static readonly ParticleEffect Arrival = new(
        Puffs(5, size: (0.3f, 0.45f)) with
        {
            Radius = 0.2f,
            Height = (0.2f, 0.8f),
            Speed = (2, 4),
            Colors = [Cloud, Dust],
        },
        Twinkles(3, Hot) with { Height = 1.2f, Speed = (3, 5) });

    public static readonly ParticleEffect Treasure = new(
        Ripple(2.2f, Hot) with { Life = 0.4f },
        Coins(8) with { Height = 0.6f },
        Twinkles(7, Hot) with { Height = 0.8f, Speed = (5, 9) });

    /// <summary>
    /// Distances follow BuildingRadius: at 3, the ring is given 6, the dust 2.55 and the chips 2.1.
    /// Confetti and stars wait 0.3, while the dust, which lives at least 0.7, is still up, so they
    /// burst out of the cloud.
    /// </summary>
    public static readonly ParticleEffect Construction = new(
        Ripple(BuildingRadius * 2, Hot) with { Life = 0.7f },
        Puffs(18, size: (0.6f, 1.05f)) with
        {
            Radius = BuildingRadius * 0.85f,
            Height = (0.1f, 0.7f),
            Speed = (3, 7),
            Life = (0.7f, 1.1f),
            Colors = [Cloud, Dust],
        },
        Chips(12, speed: (8, 12)) with
        {
            Radius = BuildingRadius * 0.7f,
            Size = (0.18f, 0.3f),
            Life = (0.8f, 1.1f),
            Tints = [Palette.Wood, Palette.Stone],
        },
        Confetti(40) with { Delay = 0.3f, Height = BuildingRadius, Radius = 1 },
        Twinkles(12, Hot) with
        {
            Delay = 0.3f,
            Radius = BuildingRadius * 0.7f,
            Height = (1, 4),
            Speed = (3, 7),
            Size = (0.4f, 0.7f),
        });

    /// <summary>
    /// Negative gravity makes the stars rise. Particles.Heal wraps this effect in an object of its
    /// own.
    /// </summary>
    public static readonly ParticleEffect HealMotes = new(
        Crosses(2) with { Radius = (0.3f, 0.6f), Height = (0.6f, 1.7f) },
        Twinkles(2, [Color.White, Mint]) with { Radius = 0.6f, Height = (0.3f, 1.2f), Gravity = -5, Size = (0.18f, 0.28f) });

    /// <summary>
    /// Spreads Blessing's three emitters into a new list and adds crosses, whose elevation of 25 at
    /// most sends them outwards, low over the ground.
    /// </summary>
    public static readonly ParticleEffect HealWave = new(
    [
        .. Blessing(Healing, radius: 5).Emitters,
        Crosses(9) with { Radius = 1, Height = (0.5f, 1.5f), Speed = (8, 14), Elevation = (0, 25), Size = (0.35f, 0.5f) },
    ]);

    public static readonly ParticleEffect Restored = new(
        Beam(1, 4, Healing),
        Ripple(1.4f, Healing),
        Crosses(3) with { Height = (0.4f, 1.6f), Speed = (3, 5) });

    /// <summary>
    /// The ripple's rate repeats the ring: 4 × 0.7 comes to about three. Without drag the drops fly
    /// plain arcs: speed 7 at 60 degrees climbs about 1, and 10 at 80 degrees about 2.7, from a
    /// start at 0.8.
    /// </summary>
    public static readonly ParticleEffect SpringStart = new(
        Ripple(4, Watery) with { Rate = 4, Duration = 0.7f, Life = 0.8f },
        Sparks(16, speed: (7, 10)) with
        {
            Height = 0.8f,
            Elevation = (60, 80),
            Drag = 0,
            Gravity = 18,
            Life = (0.8f, 1),
            Stretch = new(0.45f, 1, 1),
            Colors = Watery,
        });

    /// <summary>
    /// Blessing scales with its radius: 3.5 gives a beam of 1.4 by 5.6 and stars between 1.05 and
    /// 1.75 out. Their number does not scale: 36 × 0.55 is about 20 at any radius.
    /// </summary>
    public static readonly ParticleEffect SpringFinish = Blessing(Watery, radius: 3.5f);

    public static readonly ParticleEffect Wonder = Blessing(Hot, radius: 5);

    /// <summary>Round its middle.</summary>
    public static ParticleEffect Firework(Color color) => new(
        Bang(1.4f, Hot),
        Sparks(30, speed: (13, 16)) with
        {
            Elevation = (-70, 70),
            Drag = 3.5f,
            Size = (0.7f, 1),
            Life = (0.8f, 1.1f),
            Colors = [color],
        },
        Confetti(14) with { Elevation = (-30, 60), Speed = (6, 12) });

    /// <summary>A ring that runs out, a column of light, and stars that wind up round it.</summary>
    public static ParticleEffect Blessing(Color[] colors, float radius) => new(
        Ripple(radius, colors) with { Life = 0.7f },
        Beam(radius * 0.4f, radius * 1.6f, colors) with { Life = 0.9f },
        Twinkles(0, colors) with
        {
            Rate = 36,
            Duration = 0.55f,
            Radius = (radius * 0.3f, radius * 0.5f),
            Height = (0.2f, 1),
            Swirl = 160,
            Gravity = -9,
            Size = (0.35f, 0.65f),
        });
}
