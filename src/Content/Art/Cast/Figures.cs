using Hearthmarch.Content.Art.Cast.Bosses;
using Hearthmarch.Content.Art.Cast.Folk;

namespace Hearthmarch.Content.Art.Cast;

/// <summary>Everybody who walks the realm. Meshes and clips are built once, so a new figure costs a few objects.</summary>
internal static class Figures
{
    private static readonly Color OurRim = Color.Hex(0xA8D4FF).WithAlpha(0.3f);
    private static readonly Color TheirRim = Color.Hex(0xFF8A6B).WithAlpha(0.3f);
    private static readonly Color HeroRim = Palette.Gold.WithAlpha(0.3f);

    public static Figure Hero() => Person("Hero", FolkGraphs.Swordsman, HeroModel.Skins, HeroRim, scale: 1.4f);

    public static Figure Soldier() => Person("Soldier", FolkGraphs.Soldier, SoldierModel.Skins, OurRim);

    public static Figure Carrier() => Person("Carrier", FolkGraphs.Carrier, CarrierModel.Skins, OurRim, scale: 0.9f);

    public static Figure Bandit() => Person("Bandit", FolkGraphs.Swordsman, BanditModel.Skins, TheirRim, scale: 1.05f);

    public static Figure Goblin() => Person("Goblin", FolkGraphs.Swordsman, GoblinModel.Brawlers, TheirRim, scale: 0.88f);

    public static Figure GoblinArcher() => Person("Goblin archer", FolkGraphs.Archer, GoblinModel.Archers, TheirRim, scale: 0.88f);

    public static Figure Skeleton() => Person("Skeleton", FolkGraphs.Swordsman, SkeletonModel.Skins, TheirRim, scale: 1.05f);

    public static Figure DarkKnight() => Person("Dark knight", FolkGraphs.Swordsman, DarkKnightModel.Skins, TheirRim, scale: 1.15f);

    public static Figure Demon()
    {
        var impact = new SceneObject("Muzzle", at: DemonClips.Impact);
        return new("Demon", DemonClips.Graph, [(Cues.DefaultSkin, DemonModel.Skin)], TheirRim, DemonRig.Height, impact, scale: 1);
    }

    public static Figure Dragon()
    {
        var mouth = new SceneObject("Muzzle", at: DragonRig.Mouth) { new BoneFollower(DragonRig.Head) };
        return new("Dragon", DragonClips.Graph, [(Cues.DefaultSkin, DragonModel.Skin)], TheirRim, DragonRig.Height, mouth, scale: 1);
    }

    private static Figure Person(string name, AnimationGraph graph, (string, Skin)[] skins, Color rim, float scale = 1) =>
        new(name, graph, skins, rim, FolkRig.Height, new SceneObject("Muzzle", at: FolkRig.Muzzle), scale);
}
