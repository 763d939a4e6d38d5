/*
 * Builds figures by joining a rig's physique, an animation graph and a set of skins with a name, a
 * rim colour and a scale. Each public method returns a new Figure on every call. Foes on the folk
 * rig go through Enemy and the two bosses through Boss, which fill in what their kind has in
 * common.
 */
using Hearthmarch.Content.Art.Cast.Bosses;
using Hearthmarch.Content.Art.Cast.Folk;
using static Hearthmarch.Content.Art.Cast.Folk.FolkGraphs;

namespace Hearthmarch.Content.Art.Cast;

/// <summary>Everybody who walks the realm. Meshes and clips are built once, so a new figure costs a few objects.</summary>
internal static class Figures
{
    /// <summary>
    /// The rim tells the sides apart: the soldier and the carrier wear this one, foes and bosses
    /// TheirRim, and the hero alone the gold.
    /// </summary>
    private static readonly Color OurRim = Color.Hex(0x8FC4FF).WithAlpha(0.18f);
    private static readonly Color TheirRim = Color.Hex(0xFF7A5C).WithAlpha(0.2f);
    private static readonly Color HeroRim = Palette.Gold.WithAlpha(0.2f);

    public static Figure Hero() => new("Hero", FolkRig.Physique, Swordsman, HeroModel.Skins, HeroRim, scale: 1.35f);

    public static Figure Soldier() => new("Soldier", FolkRig.Physique, ManAtArms, SoldierModel.Skins, OurRim);

    public static Figure Carrier() => new("Carrier", FolkRig.Physique, Porter, CarrierModel.Skins, OurRim, scale: 0.9f);

    public static Figure Bandit() => Enemy("Bandit", Swordsman, BanditModel.Skins, scale: 1.02f);

    public static Figure Goblin() => Enemy("Goblin", Swordsman, GoblinModel.Brawlers, scale: 0.92f);

    public static Figure GoblinArcher() => Enemy("Goblin archer", Archer, GoblinModel.Archers, scale: 0.92f);

    public static Figure Skeleton() => Enemy("Skeleton", Swordsman, SkeletonModel.Skins, scale: 1.02f);

    public static Figure DarkKnight() => Enemy("Dark knight", Swordsman, DarkKnightModel.Skins, scale: 1.12f);

    public static Figure Demon() => Boss("Demon", DemonRig.Physique, DemonClips.Graph, DemonModel.Skin);

    public static Figure Dragon() => Boss("Dragon", DragonRig.Physique, DragonClips.Graph, DragonModel.Skin);

    private static Figure Enemy(string name, AnimationGraph graph, (string, Skin)[] skins, float scale) =>
        new(name, FolkRig.Physique, graph, skins, TheirRim, scale);

    /// <summary>
    /// Files the one skin under the default id, so Figure shows it at once and numbers it 1. With
    /// no scale given, a boss keeps the height of its physique, 5.6 for the dragon.
    /// </summary>
    private static Figure Boss(string name, Physique physique, AnimationGraph graph, Skin skin) =>
        new(name, physique, graph, [(Cues.DefaultSkin, skin)], TheirRim);
}
