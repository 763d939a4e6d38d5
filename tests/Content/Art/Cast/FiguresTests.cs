/*
 * Plays the figures' animations in a bare world at ten frames a second and checks what the rest of
 * the game relies on: attack events, vanishing corpses and the direction of the dragon's breath.
 * Wake builds a figure by the name of its factory method and puts it in the world; the test then
 * sets a cue on the animator and steps time. The world belongs to the test instance and goes with
 * it in Dispose.
 */
using Hearthmarch.Content.Art.Cast;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Content.Art.Cast;

public sealed class FiguresTests : IDisposable
{
    private readonly TestWorld _test = new(fps: 10);

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(nameof(Figures.Soldier), "Attack", 0.8f, 1)]
    [InlineData(nameof(Figures.Bandit), "Attack", 0.8f, 1)]
    [InlineData(nameof(Figures.GoblinArcher), "Attack", 0.8f, 1)]
    [InlineData(nameof(Figures.Demon), "Shockwave Attack", 1.4f, 1)]
    [InlineData(nameof(Figures.Dragon), "Fire Breath Attack", 2, 2)]
    public void An_attack_reports_its_moments_whatever_else_is_asked_of_the_figure(
        string kind, string trigger, float seconds, int moments)
    {
        var animator = Wake(kind).Animator;
        var events = new List<string>();
        animator.ClipEvent += events.Add;
        // The step after the trigger lets the attack begin before the other cues arrive, so they
        // compete with a running attack.
        animator.SetTrigger(trigger);
        _test.Step();
        Array.ForEach(["Hit", "Reset", "Cast Spell", "Walk", "IsMoving", "ReadyForAttack"], animator.SetTrigger);
        _test.Run(seconds);
        // The whole list is compared, so a lost event, a repeated one or one by another name fails
        // alike.
        Assert.Equal(Enumerable.Repeat("Attack", moments), events);
    }

    [Theory]
    [InlineData(nameof(Figures.Hero), "IsDead", 1.2f)]
    [InlineData(nameof(Figures.Carrier), "IsDead", 1.2f)]
    [InlineData(nameof(Figures.Goblin), "IsDead", 1.2f)]
    [InlineData(nameof(Figures.Skeleton), "IsDead", 1.2f)]
    [InlineData(nameof(Figures.DarkKnight), "IsDead", 1.2f)]
    [InlineData(nameof(Figures.Demon), "Die", 2.9f)]
    [InlineData(nameof(Figures.Dragon), "Die", 2.9f)]
    public void The_fallen_are_out_of_sight_before_they_are_removed(string kind, string cue, float seconds)
    {
        var figure = Wake(kind);
        // Without this a figure that was not drawn in the first place would pass the check at the
        // end.
        Assert.NotEmpty(_test.Drawn());
        figure.Animator.SetBool(cue, true);
        _test.Step();
        _test.Run(seconds);
        Assert.Empty(_test.Drawn());
    }

    [Fact]
    public void The_dragon_breathes_forwards_and_down_from_the_first_event_to_the_second()
    {
        var dragon = Wake(nameof(Figures.Dragon));
        var (breathing, frames) = (false, 0);
        // The first event turns the breath on and the second turns it off.
        dragon.Animator.ClipEvent += _ => breathing = !breathing;
        dragon.Animator.SetTrigger("Fire Breath Attack");
        for (var i = 0; i < 30; i++)
        {
            _test.Step();
            if (breathing)
            {
                frames++;
                var (mouth, aim) = (dragon.Muzzle.Position, dragon.Muzzle.Forward);
                // Follows the aim from the mouth to the ground at y = 0. With the mouth 2 high and
                // aim.Y at -0.5 the factor is -4, so the point lies four aims ahead.
                var scorched = mouth - aim * (mouth.Y / aim.Y);
                Assert.InRange(scorched.Z, 4, 9);
                Assert.InRange(scorched.X, -3, 3);
            }
        }

        // At ten frames a second this is a breath of 1 to 1.4 seconds.
        Assert.InRange(frames, 10, 14);
    }

    private Figure Wake(string kind)
    {
        var figure = (Figure)typeof(Figures).GetMethod(kind)!.Invoke(null, null)!;
        _test.World.Add(figure.Root);
        return figure;
    }
}
