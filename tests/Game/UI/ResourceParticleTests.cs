/*
 * Checks both flights of a ResourceParticle in a running game: one to an object in the world, and
 * one that drops first and then ends at an element of the screen.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.UI;

public sealed class ResourceParticleTests
{
    private static readonly Vector3 Start = new(10, 0, -10);

    [Fact]
    public void A_flyer_waits_unseen_and_then_lands_on_its_destination()
    {
        using var game = TestGame.Start();
        var flyer = game.Add(new ResourceParticle());
        flyer.FlyToDestination(Start, game.Hero.Owner, delay: 0.3f);
        // Only 0.2 s of the 0.3 s delay have passed, so the flyer must still be at Start, with a
        // scale of zero.
        game.Run(0.2f);
        Assert.Equal((Start, Vector3.Zero), (flyer.Position, flyer.Owner.LocalScale));

        game.Run(0.7f);
        Assert.Equal(0, flyer.Position.DistanceTo(game.Hero.Position), 0.01f);
        Assert.Equal(1.5f, flyer.Owner.LocalScale.X, 0.01f);
    }

    [Fact]
    public void A_flyer_hops_and_then_ends_behind_an_element_of_the_screen()
    {
        using var game = TestGame.Start();
        var counter = game.Find<CharacterInventoryUi>()._coinsText.Owner.Get<UiRect>();
        var flyer = game.Add(new ResourceParticle());
        game.Run(3);
        flyer.DropAndFly(Start, counter.Owner, delay: 0);
        game.Run(0.25f);
        Assert.InRange(flyer.Position.Y, 1.5f, 2);

        game.Run(1);
        // The counter is measured in pixels, so the viewport position is multiplied by the display
        // size to compare the two.
        var pixel = CameraManager.Instance.GetViewPortPosition(flyer.Position).XY() * game.World.Display.Size;
        Assert.Equal(0, Vector2.Distance(pixel, counter.ScreenRect.Center), 2f);
    }
}
