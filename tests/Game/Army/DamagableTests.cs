/*
 * Checks the two pools that take damage: Might, which belongs to a whole side, and Health, which
 * belongs to one object. Each test adds a single component to an empty world, damages it and lets
 * time pass where a delay matters.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Army;

public sealed class DamagableTests
{
    [Theory]
    [InlineData(50, 0)]
    [InlineData(-5, 15)]
    [InlineData(-500, 100)]
    [InlineData(int.MaxValue, 0)]
    public void Might_stays_within_its_pool_and_remembers_the_change_that_was_asked_for(int damage, int left)
    {
        using var test = new TestWorld();
        var might = test.Add(new Might());
        might.SetValue(10);

        might.Damage(default, damage);

        // The pool is held between 0 and 100, but the recorded change is not: 10 with damage -500
        // gives 100 and a change of +500.
        Assert.Equal((left, -damage), (might.CurrentMight, might.LastMightChange));
    }

    [Theory]
    [InlineData(3, 4, "-7", MessageChannels.Loss)]
    [InlineData(0, -5, "+5", MessageChannels.Gain)]
    [InlineData(4, -4, "0", MessageChannels.Loss)]
    public void Changes_of_might_within_one_window_show_as_their_sum(int first, int second, string text, int channel)
    {
        using var test = new TestWorld();
        var message = new FloatingMessagesFeedback();
        var might = test.Add(new Might { _timeBetweenDamage = new(0.4f, 0.5f), _onDamageTextFeedback = [message] });
        might.SetValue(50);
        // Switched on after SetValue, so that the step down to 50 is not counted in the message.
        might._showDamageFloatingText = true;

        might.Damage(default, first);
        test.Run(0.3f);
        might.Damage(default, second);
        // The window runs from the first change: 0.6 s after it the longest wait of 0.5 s is over,
        // though only 0.3 s have passed since the second.
        test.Run(0.3f);

        Assert.Equal((text, channel), (message.Text, message.ChannelId));
    }

    [Fact]
    public void A_delayed_death_ignores_further_hits_and_comes_once()
    {
        using var test = new TestWorld();
        var health = test.Add(new Health { _health = 10, _delayedDeath = true, _deathDelay = 2 });
        var (hits, deaths) = (0, 0);
        health.OnDamage += () => hits++;
        health.OnDeath += () => deaths++;

        health.Damage(default, 10);
        test.Run(1.9f);
        // Raising the value during the delay neither counts as a hit nor calls off the death,
        // which comes at 2 s.
        health.SetValue(5);
        Assert.Equal((1, 0, false), (hits, deaths, health.IsDead));

        test.Run(0.2f);
        Assert.Equal((1, 1, false), (hits, deaths, health.Exists));
    }
}
