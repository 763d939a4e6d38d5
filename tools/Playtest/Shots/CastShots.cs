/*
 * Lines up figures and props on a plain stage and saves a picture of each group. Figures are
 * passed around as functions that build them, because a picture shows the same kind two or three
 * times and each place needs an object of its own. Wearing wraps such a function to change the
 * skin, Stand calls it and adds the result to the stage, and Portraits and Turnabout choose places
 * and camera.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Art.Cast;

namespace Hearthmarch.Playtest.Shots;

/// <summary>Every figure close up, from the front and from behind, and the things that they carry.</summary>
internal static class CastShots
{
    private static readonly Color Grass = Palette.GrassDark.Towards(Palette.GrassLight, 0.5f);
    private static readonly Color Snow = Color.Hex(0xEEF4FB);
    private static readonly Color Ash = Color.Hex(0x6B6070);
    private static readonly Func<Figure>[] Ours = [Figures.Hero, Figures.Carrier, .. Enumerable.Range(0, 5).Select(Armoured)];
    private static readonly Func<Figure>[] Theirs =
        [Figures.Bandit, Figures.Goblin, Figures.GoblinArcher, Figures.Skeleton, Figures.DarkKnight];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Theirs, which
    /// it reads.
    /// </summary>
    private static readonly Func<Figure>[] Elite = [.. Theirs.Select(kind => Wearing(kind, skin: 1))];

    public static void Take(Studio studio)
    {
        Portraits(studio, "army", Ours, Grass);
        Portraits(studio, "enemies", Theirs, Grass);
        Portraits(studio, "elite-enemies", Elite, Snow);
        Turnabout(studio, "demon", Figures.Demon, Ash);
        Turnabout(studio, "dragon", Figures.Dragon, Snow);
        Loot(studio);
    }

    private static Func<Figure> Armoured(int skin) => Wearing(Figures.Soldier, skin);

    private static Func<Figure> Wearing(Func<Figure> kind, int skin) => () =>
    {
        var figure = kind();
        // Hiding skin 0 has to come before showing the chosen one; the other way round, a request
        // for skin 0 would end with nothing shown.
        figure.Skins[0].Objects.ForEach(part => part.SetActive(false));
        figure.Skins[skin].Objects.ForEach(part => part.SetActive(true));
        // The animator gets the id stored with the skin, not its index in the list.
        figure.Animator.SetInt(Cues.SkinId, figure.Skins[skin].AnimatorSkinId);
        return figure;
    };

    private static Figure Stand(World stage, Func<Figure> kind, Vector3 at, float yaw)
    {
        var figure = kind();
        (figure.Root.LocalPosition, figure.Root.Yaw) = (at, yaw);
        stage.Add(figure.Root);
        return figure;
    }

    private static void Portraits(Studio studio, string name, Func<Figure>[] kinds, Color floor)
    {
        var stage = studio.Stage(floor);
        for (var i = 0; i < kinds.Length; i++)
        {
            // Centres the row on zero: seven kinds stand from -5.55 to 5.55, with the fourth at 0.
            var x = (i - (kinds.Length - 1) / 2f) * 1.85f;
            Stand(stage, kinds[i], new(x, 0, -2), yaw: 170);
            Stand(stage, kinds[i], new(x * 1.15f, 0, 2), yaw: 30);
        }

        // The camera backs off as the row grows: 11 units for five kinds, 13.6 for seven.
        studio.CloseUp(new(0, 0.8f, -0.4f), distance: 4.5f + kinds.Length * 1.3f);
        studio.Save($"cast-{name}");
    }

    private static void Turnabout(Studio studio, string name, Func<Figure> boss, Color floor)
    {
        var stage = studio.Stage(floor);
        // The first figure's height sets the scale for the rest, so a boss 4 units tall gets
        // neighbours 6 away and a camera at 18.
        var spacing = Stand(stage, boss, Vector3.Zero, yaw: 175).Height * 1.5f;
        Stand(stage, boss, new(-spacing, 0, 0), yaw: 110);
        Stand(stage, boss, new(spacing, 0, 0), yaw: 20);
        studio.CloseUp(new(0, 2, 0), distance: spacing * 3);
        studio.Save($"cast-{name}");
    }

    private static void Loot(Studio studio)
    {
        var stage = studio.Stage(Grass);
        stage.Add(new SceneObject("Chest", new(-1.6f, 0, 0), yaw: -15) { new MeshRenderer(Props.Chest) });
        stage.Add(new SceneObject("Gold bag") { new MeshRenderer(Props.GoldBag) });
        stage.Add(new SceneObject("Arrow", new(1.6f, 0.5f, 0), yaw: 70) { new MeshRenderer(Props.Arrow) });
        studio.CloseUp(new(0, 0.4f, 0), distance: 5);
        studio.Save("cast-props");
    }
}
