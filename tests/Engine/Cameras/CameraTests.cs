/*
 * Checks the camera's projection and the movement that virtual cameras give it. The first test
 * compares three routes between world and screen with one another; the others step a world in
 * which a CameraDirector places the camera by priority or follows a moving object.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Engine.Cameras;

public sealed class CameraTests
{
    [Fact]
    public void The_picture_is_not_mirrored_not_even_for_what_is_behind_the_camera()
    {
        using var test = new TestWorld();
        var camera = test.Add(new Camera(), at: new(0, 20, -20));
        camera.Owner.Forward = -camera.Position;
        var farRight = new Vector3(4, 0, 3);

        var seen = camera.WorldToViewport(farRight);
        var drawn = Vector4.Transform(farRight, camera.View * camera.Projection);
        var ray = camera.ScreenPointToRay(seen.XY() * camera.PixelSize);

        Assert.True(seen is { X: > 0.5f and < 1, Y: > 0.5f and < 1 });
        // The viewport runs from 0 to 1 and clip space from -1 to 1, so 0.75 in the one is 0.5 in
        // the other.
        Assert.True(Vector2.Distance(seen.XY() * 2 - Vector2.One, drawn.AsVector2() / drawn.W) < 1e-4f);
        Assert.True(ray.PointAt(camera.Position.DistanceTo(farRight)).DistanceTo(farRight) < 1e-3f);
        // This point has a depth of about -35. Dividing by that as it stands would flip both axes,
        // yet the point must stay to the right and below.
        Assert.True(camera.WorldToViewport(new(4, 0, -90)) is { X: > 1, Y: < 0, Z: < 0 });
    }

    [Fact]
    public void The_camera_blends_to_the_highest_priority_and_turns_back_without_a_jump()
    {
        using var test = new TestWorld();
        var camera = test.World.Add(new SceneObject("Camera") { new Camera(), new CameraDirector() });
        test.Add(new VirtualCamera { Priority = 1, BlendTime = 1 }, at: new(10, 0, 0));
        var other = test.Add(new VirtualCamera { BlendTime = 1 }, at: new(20, 0, 0));
        test.Step();
        Assert.Equal(10, camera.Position.X);

        other.Priority = 2;
        test.Run(0.5f);
        // Half of the one-second blend from 10 to 20 is over.
        Assert.Equal(15, camera.Position.X, 0.1f);

        other.Priority = 0;
        test.Step();
        // The way back starts from where the camera is, at 15, and not from the 20 it never
        // reached.
        Assert.Equal(15, camera.Position.X, 0.1f);
        test.Run(1);
        Assert.Equal(10, camera.Position.X);
    }

    /// <summary>
    /// The runner moves only in physics steps, yet each drawn frame must advance it equally: 6 / 60
    /// = 0.1 units, or 6 / 144, about 0.042.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void What_moves_in_physics_steps_is_shown_and_followed_at_an_even_pace(int fps)
    {
        using var test = new TestWorld(fps);
        var runner = test.World.Add(new SceneObject("Runner") { new Runner(), new Interpolator() });
        var camera = test.World.Add(new SceneObject("Camera") { new Camera(), new CameraDirector() });
        test.Add(new VirtualCamera { Follow = runner });
        // Two seconds let the camera settle before the pace is measured.
        test.Run(2);

        for (var frame = 0; frame < fps; frame++)
        {
            var before = (Runner: runner.Position.X, Camera: camera.Position.X);
            test.Step();
            Assert.Equal(Runner.Speed / fps, runner.Position.X - before.Runner, 1e-3f);
            Assert.Equal(Runner.Speed / fps, camera.Position.X - before.Camera, 1e-3f);
        }

        runner.Position = new(-100, 0, 0);
        test.Step();
        // A position set from outside is taken at once, with no glide from the old one; the 0.2
        // leaves room for the running done in that frame.
        Assert.Equal(-100, runner.Position.X, 0.2f);
    }

    private sealed class Runner : Component
    {
        public const float Speed = 6;

        protected override void OnPhysicsStep() => Owner.Position += Vector3.UnitX * (Speed * Clock.PhysicsStep);
    }
}
