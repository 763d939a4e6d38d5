using Hearthmarch.Content;
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Realm.Places;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Content.Realm;

public sealed class PadTests
{
    /// <summary>Where the hero stands, from the pad's middle (north is +z), and whether it is in the zone.</summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, -2.4f, true)] // its body hides the pad's south rim on the screen
    [InlineData(0, 1.4f, true)]
    [InlineData(0, 2.4f, false)] // its feet are off the pad's north rim, in plain view
    [InlineData(2.4f, 0, false)]
    [InlineData(0, -3.2f, false)]
    public void The_zone_answers_where_the_hero_is_seen_on_the_pad(float x, float z, bool inside)
    {
        using var test = new TestWorld(fps: 50);
        var pad = test.World.Add(Pads.Round(Palette.Ours, Icons.Castle, Vector3.Zero));
        var entered = false;
        pad.Zone.TriggerEntered += _ => entered = true;
        test.Add(new CapsuleController { Radius = 0.7f, Height = 2 }, at: new(x, 0, z));

        test.Step(2);

        Assert.Equal(inside, entered);
    }
}
