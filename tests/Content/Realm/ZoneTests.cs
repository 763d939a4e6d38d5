using Hearthmarch.Content;
using Hearthmarch.Content.Army;
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Realm.Places;
using Hearthmarch.Tests.Game.Army;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Content.Realm;

/// <summary>
/// What is drawn on the ground is the zone: a hero whose feet, as wide as its body, touch a pad or a ring is in it, from
/// whichever side it came, and one clear of it is not.
/// </summary>
public sealed class ZoneTests
{
    /// <summary>How far the hero's feet reach over the rim, or stay short of it.</summary>
    private const float Margin = 0.1f;

    private static readonly bool[] Both = [false, true];

    /// <summary>Eight bearings, 45 degrees apart, each with a no and a yes.</summary>
    public static IEnumerable<object[]> Bearings() =>
        from bearing in Enumerable.Range(0, 8) from yes in Both select new object[] { bearing * 45, yes };

    [Theory]
    [MemberData(nameof(Bearings))]
    public void The_zone_answers_where_the_hero_is_seen_on_the_pad(int bearing, bool inside)
    {
        using var test = new TestWorld(fps: 50);
        var pad = test.World.Add(Pads.Round(Palette.Ours, Icons.Castle, Vector3.Zero));
        var entered = false;
        pad.Zone.TriggerEntered += _ => entered = true;
        var at = Beside(Vector3.Zero, Pads.Radius, bearing, inside);
        test.Add(new CapsuleController { Radius = Hero.Radius, Height = 2 }, at);

        test.Step(2);

        Assert.Equal(inside, entered);
    }

    /// <summary>A ring shrinks with its squad's might, and stays so when the hero walks out of the battle.</summary>
    [Theory]
    [MemberData(nameof(Bearings))]
    public void A_battle_begins_where_the_hero_is_seen_on_the_ring(int bearing, bool shrunk)
    {
        using var arena = new Arena(fps: 20);
        var squad = arena.AddSquad(new(0, 0, 14), Ids.Bandit, count: 6, might: 100, damage: 1);
        if (shrunk)
        {
            squad.Might.SetValue(50);
        }

        arena.Run(0.5f);
        var drawn = squad._aggroZone.Scale.X / 2;
        Assert.Equal(shrunk ? 3.6f : 4.5f, drawn, 0.01f);

        foreach (var inside in Both)
        {
            arena.Hero.Teleport(Beside(squad.Position, drawn, bearing, inside), Quaternion.Identity);
            arena.Run(0.2f);
            Assert.Equal(inside, arena.InBattle);
        }
    }

    /// <summary>Where the hero stands with its feet just over a round mark's rim, or just short of it.</summary>
    private static Vector3 Beside(Vector3 center, float radius, int bearing, bool inside) =>
        center + Vector3.UnitZ.TurnedBy(bearing) * (radius + Hero.Radius + (inside ? -Margin : Margin));
}
