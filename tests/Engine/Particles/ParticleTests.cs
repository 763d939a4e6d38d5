/*
 * Checks how long particles live, where they are drawn and what becomes of their owner. Each test
 * varies the shared Specks emitter, runs the world for a set time and reads the particles'
 * positions from what the world draws. The run times stop a little before or after a particle's
 * life of about one second ends, so that rounding does not decide the count.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Engine.Particles;

public sealed class ParticleTests : IDisposable
{
    private static readonly Emitter Specks =
        new(new MeshBuilder().Box(Color.White, new(0.1f)).Build(), Material.Lit, ParticleFacing.Tumbling);

    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_step_throws_particles_that_outlive_its_owner_and_stay_within_their_bounds()
    {
        var owner = _test.World.Add(new SceneObject("Owner", at: new(50, 0, 0)));
        var burst = new ParticleEffect(Specks with { Count = 9, Speed = (5, 9), Elevation = (0, 90), Gravity = 9 });
        FeedbackSequence feedback = [new ParticleStep(burst)];
        feedback.Initialize(owner);

        feedback.Play();
        owner.Destroy();
        _test.Run(0.9f);

        var bounds = _test.World.Find<Renderer>()!.Bounds;
        // Clamping leaves a point unchanged only if it lies within the bounds, so this counts the
        // particles inside them.
        Assert.Equal(9, Drawn().Count(at => at == Vector3.Clamp(at, bounds.Min, bounds.Max)));
        _test.Run(0.2f);
        Assert.Empty(Drawn());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void A_stopped_stream_dies_away_and_is_left_behind_only_in_world_space(bool inWorldSpace, int leftBehind)
    {
        var stream = new ParticleEffect(Specks with { Rate = 10 });
        var system = _test.Add(new ParticleSystem(stream) { PlaysByItself = true, InWorldSpace = inWorldSpace });
        // Ten a second, each living about a second, leaves ten alive here. Half a second after the
        // stop only the five born from 2.6 to 3.0 s remain.
        _test.Run(3.05f);

        system.Stop();
        system.Owner.Position = new(10, 0, 0);
        _test.Run(0.5f);

        Assert.Equal((5, leftBehind), (Drawn().Length, Drawn().Count(at => at.X == 0)));
        _test.Run(0.6f);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void A_system_can_take_its_object_with_its_last_particle()
    {
        // The particle appears after 1 s and dies at about 2 s, between the two looks below.
        var system = _test.Add(new ParticleSystem(new(Specks with { Delay = 1 })) { PlaysByItself = true, DestroysOwner = true });

        _test.Run(1.9f);
        Assert.Single(Drawn());
        _test.Run(0.2f);
        Assert.False(system.Owner.Exists);
    }

    private Vector3[] Drawn() => [.. _test.Drawn().Select(item => item.Matrix.Translation)];
}
