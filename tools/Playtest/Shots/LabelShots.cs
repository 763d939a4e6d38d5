/*
 * Lines up four figures with the labels that belong to them, hurts them, and takes one picture
 * with floating messages in front. `Side` builds each figure's owner with the components that
 * carry its might, health, level and reward, and asks a callback for the labels once it knows how
 * high they must hang.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Art.Cast;
using Hearthmarch.Content.Labels;

namespace Hearthmarch.Playtest.Shots;

/// <summary>The bars a moment after a hit, the signs, and a message on every channel.</summary>
internal sealed class LabelShots : IShotSet
{
    private const float Headroom = 1.2f;

    public void Take(Studio studio)
    {
        Side(studio, Figures.Demon(), x: -8, level: 20, at =>
            [WorldLabels.BossMight("Demon", at), WorldLabels.SquadReward(at, true)]);
        Side(studio, Figures.Hero(), x: 0, level: 4, at => [WorldLabels.HeroMight(at)]);
        Side(studio, Figures.Bandit(), x: 5, level: 3, at => [WorldLabels.EnemyMight(at), WorldLabels.SquadReward(at)]);
        Side(studio, Figures.Skeleton(), x: 9, level: 1, at => [WorldLabels.Health(at)]);
        studio.Add(WorldLabels.PadIcon(Icons.Heal, new(0, 0, -3)));
        studio.Add(WorldLabels.NameSign("Healing spring", new(0, 0, -4.5f)));
        studio.Step();

        // Damage comes after one step at full health, and the picture 0.3 seconds later, so that
        // the bars are caught while they still react.
        foreach (var pool in studio.World.All<Damagable>())
        {
            pool.Damage(Vector3.Zero, 40);
        }

        var messages = studio.Add(FloatingMessages.Pool()).Get<FloatingMessagesUi>();
        string[] texts = ["-14", "+7", "+3", "+120", "-240"];
        for (var i = 0; i < texts.Length; i++)
        {
            // The five texts stand at x = -12, -6, 0, 6 and 12 on channels 1 to 5. Stacking and
            // random offsets are off, which keeps each at its place.
            messages.ShowMessage(null, new(6 * i - 12, 0, -10), texts[i], channel: i + 1, stack: false, randomPos: false);
        }

        studio.Run(0.3f);
        studio.Save("labels");
    }

    private static void Side(Studio studio, Figure figure, float x, int level, Func<Vector3, SceneObject[]> labels)
    {
        var reward = new Reward();
        reward.SetReward(4 * level);
        figure.Root.Yaw = 160;
        studio.Add(new SceneObject("Side", at: new(x, 0, 0))
        {
            new Might(), new Health { _health = 100 }, new Rank(level), reward,
            figure.Root, labels(Vector3.UnitY * (figure.Height + Headroom)),
        });
    }

    /// <summary>
    /// Supplies a fixed level through `ILevelHolder`, without a real unit or player behind it.
    /// </summary>
    private sealed class Rank(int level) : Component, ILevelHolder
    {
        public int CurrentLevel => level;
    }
}
