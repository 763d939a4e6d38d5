using Hearthmarch.Content.Art.Cast;

namespace Hearthmarch.Playtest.Shots;

/// <summary>Every figure close up and as the player sees it, and each clip as a strip of moments from left to right.</summary>
internal sealed class CastShots : IShotSet
{
    private const float PlayPitch = 49;

    private static readonly Color Snow = Color.Hex(0xEEF4FB);
    private static readonly Color Ash = Color.Hex(0x6B6070);
    private static readonly Func<Figure>[] Ours = [Figures.Hero, Figures.Carrier, .. Enumerable.Range(0, 5).Select(Armoured)];
    private static readonly Func<Figure>[] Theirs =
        [Figures.Bandit, Figures.Goblin, Figures.GoblinArcher, Figures.Skeleton, Figures.DarkKnight];

    private static readonly Func<Figure>[] Elite = [.. Theirs.Select(kind => Wearing(kind, skin: 1))];

    public void Take(Studio studio)
    {
        Portraits(studio, "ours", Ours);
        Portraits(studio, "theirs", Theirs);
        Portraits(studio, "elite", Elite, Snow);
        Turnabout(studio, "demon", Figures.Demon, Ash);
        Turnabout(studio, "dragon", Figures.Dragon, Snow);
        Parade(studio);
        Loot(studio);

        Strips(studio, "run", Cues.IsMoving, from: 0.44f, to: 0.82f, Figures.Hero, Figures.Soldier, Figures.Carrier);
        Strips(studio, "attack", Cues.Attack, from: 0.1f, to: 0.58f, Figures.Soldier, Armoured(3), Figures.GoblinArcher);
        Strips(studio, "fall", Cues.IsDead, from: 0.08f, to: 1.05f, Figures.Hero, Figures.Bandit, Figures.Carrier);
        Strips(studio, "flinch", Cues.Hit, from: 0, to: 0.3f, Figures.Skeleton, Figures.DarkKnight);
        Strips(studio, "roar", Cues.CastSpell, from: 0.2f, to: 1.1f, Figures.Demon, Figures.Dragon);
        Strips(studio, "slam", Cues.ShockwaveAttack, from: 0.16f, to: 1, Figures.Demon);
        Strips(studio, "breath", Cues.FireBreathAttack, from: 0.1f, to: 1.5f, Figures.Dragon);
        Strips(studio, "collapse", Cues.Die, from: 0.3f, to: 2.5f, Figures.Demon, Figures.Dragon);
    }

    private static Func<Figure> Armoured(int skin) => Wearing(Figures.Soldier, skin);

    private static Func<Figure> Wearing(Func<Figure> kind, int skin) => () =>
    {
        var figure = kind();
        figure.Skins[0].Objects.ForEach(part => part.SetActive(false));
        figure.Skins[skin].Objects.ForEach(part => part.SetActive(true));
        figure.Animator.SetInt(Cues.SkinId, figure.Skins[skin].AnimatorSkinId);
        return figure;
    };

    private static Figure Stand(Studio studio, Func<Figure> kind, Vector3 at, float yaw)
    {
        var figure = kind();
        (figure.Root.LocalPosition, figure.Root.Yaw) = (at, yaw);
        studio.Add(figure.Root);
        return figure;
    }

    private static void Portraits(Studio studio, string name, Func<Figure>[] kinds, Color? floor = null)
    {
        studio.Stage(floor);
        for (var i = 0; i < kinds.Length; i++)
        {
            var x = (i - (kinds.Length - 1) / 2f) * 1.85f;
            Stand(studio, kinds[i], new(x, 0, -2), yaw: 170);
            Stand(studio, kinds[i], new(x * 1.15f, 0, 2), yaw: 30);
        }

        studio.CloseUp(new(0, 0.8f, -0.4f), distance: 4.5f + kinds.Length * 1.3f, pitch: PlayPitch);
        studio.Save($"cast-{name}");
    }

    private static void Turnabout(Studio studio, string name, Func<Figure> boss, Color floor)
    {
        studio.Stage(floor);
        var spacing = Stand(studio, boss, Vector3.Zero, yaw: 175).Height * 1.5f;
        Stand(studio, boss, new(-spacing, 0, 0), yaw: 110);
        Stand(studio, boss, new(spacing, 0, 0), yaw: 20);
        studio.CloseUp(new(0, 2, 0), distance: spacing * 3, pitch: PlayPitch);
        studio.Save($"cast-{name}");
    }

    private static void Parade(Studio studio)
    {
        studio.Stage();
        Rank(Ours[1..], z: -6, yaw: 90);
        Rank(Theirs, z: -1, yaw: 200);
        Rank(Elite, z: 4.5f, yaw: 160);
        Stand(studio, Figures.Hero, new(10, 0, -5.5f), yaw: 130);
        Stand(studio, Figures.Demon, new(8, 0, 0), yaw: 220);
        Stand(studio, Figures.Dragon, new(14, 0, 7.5f), yaw: 200);
        studio.Run(1);
        studio.Save("cast-parade");

        void Rank(Func<Figure>[] kinds, float z, float yaw)
        {
            for (var i = 0; i < kinds.Length * 4; i++)
            {
                var (block, column, row) = (i / 4, i % 2, i / 2 % 2);
                var place = new Vector3(-14 + block * 3.8f + column * 1.2f, 0, z + row * 1.2f);
                var figure = Stand(studio, kinds[block], place, yaw + column * 40);
                figure.Animator.SetFloat(Cues.Random, studio.World.CosmeticRandom.Range(0f, 1f));
            }
        }
    }

    private static void Loot(Studio studio)
    {
        studio.Stage();
        studio.Add(Props.Chest, at: new(-1.6f, 0, 0), yaw: -15);
        studio.Add(Props.GoldBag);
        studio.Add(Props.Arrow, at: new(1.6f, 0.5f, 0), yaw: 70);
        studio.CloseUp(new(0, 0.4f, 0), distance: 5, pitch: PlayPitch);
        studio.Save("cast-props");
    }

    /// <summary>A row for each kind. The figures are given the cue one after another, the rightmost first.</summary>
    private static void Strips(Studio studio, string name, string cue, float from, float to, params Func<Figure>[] kinds)
    {
        studio.Stage();
        var height = kinds.Max(kind => kind().Height);
        var (moments, spacing) = height > 3 ? (5, height * 1.5f) : (7, 2.7f);
        for (var moment = moments - 1; moment >= 0; moment--)
        {
            for (var row = 0; row < kinds.Length; row++)
            {
                var place = new Vector3(moment - (moments - 1) / 2f, 0, ((kinds.Length - 1) / 2f - row) * 1.4f) * spacing;
                var figure = Stand(studio, kinds[row], place, yaw: 115);
                FeedbackSequence feedback = [new AnimatorTriggerStep(cue)];
                feedback.Initialize(figure.Root);
                feedback.Play();
            }

            studio.Run(moment > 0 ? (to - from) / (moments - 1) : from);
        }

        studio.CloseUp(new(0, height / 3, 0), distance: spacing * moments * 1.05f, pitch: PlayPitch);
        studio.Save($"cast-{name}");
    }
}
