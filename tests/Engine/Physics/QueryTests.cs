/*
 * Checks casts, hit buffers and overlap queries against colliders in the obstacle layer. Each test
 * builds its own world, places shapes at known distances and compares the hits with sums done by
 * hand. Moves and switches show in queries at once, while a destroyed object goes only when the
 * world is stepped.
 */
using Hearthmarch.Content;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Engine.Physics;

public sealed class QueryTests
{
    private static readonly LayerMask Obstacles = LayerMask.Of(Layers.Obstacle);

    /// <summary>
    /// The shape stands at z = 10 at twice its size. The sphere's radius becomes 2, so a ray meets
    /// it at 8, and a cast sphere of radius 0.5 meets it at 7.5. The box is 8 long and the turn
    /// lays that length along z, so its face is at 10 - 4 = 6.
    /// </summary>
    [Theory]
    [InlineData("sphere", 0, 8)]
    [InlineData("sphere", 0.5f, 7.5f)]
    [InlineData("post", 0, 9)]
    [InlineData("box", 0, 6)]
    public void A_cast_meets_the_surface_of_a_turned_and_scaled_shape(string shape, float radius, float distance)
    {
        using var test = new TestWorld();
        Collider collider = shape switch
        {
            "sphere" => new SphereCollider { Radius = 1 },
            "post" => new CapsuleCollider { Center = Vector3.UnitY * 2, Height = 6 },
            _ => new BoxCollider { Size = new(4, 1, 1) },
        };
        test.World.Add(new SceneObject(shape, new(0, 0, 10), yaw: 90, scale: 2, layer: Layers.Obstacle) { collider });

        Assert.True(test.World.Physics.SphereCast(new Ray(default, Vector3.UnitZ), radius, 20, Obstacles, out var hit));
        Assert.Equal(distance, hit.Distance, 0.001f);
        Assert.Equal(distance + radius, hit.Point.Z, 0.001f);
        Assert.False(test.World.Physics.Linecast(default, new(0, 0, distance - 0.1f), Obstacles, out _));
        // A ray 2.1 to the side just misses the sphere of radius 2, and would hit the box if its
        // turn were ignored.
        Assert.False(test.World.Physics.Raycast(new Ray(new(2.1f, 0, 0), Vector3.UnitZ), 20, Obstacles, out _));
    }

    [Fact]
    public void A_full_buffer_keeps_the_nearest_hits_however_wide_the_sphere()
    {
        using var test = new TestWorld();
        // The rocks are added out of order, so the buffer of two must drop farther hits for nearer
        // ones and sort what it keeps.
        Array.ForEach([30, 10, 40, 20], z => test.World.Add(Terrain.Rock(0, z, 1)));
        var hits = new Hit[2];

        Assert.Equal(2, test.World.Physics.SphereCastAll(new Ray(default, Vector3.UnitZ), 0, 50, Obstacles, hits));
        Assert.Equal([9, 19], hits.Select(hit => Scalar.Round(hit.Distance)));
        Assert.Equal(2, test.World.Physics.SphereCastAll(new Ray(default, -Vector3.UnitY), 30000, 1, Obstacles, hits));
    }

    [Fact]
    public void Queries_follow_a_collider_whose_parent_moves_hides_and_goes()
    {
        using var test = new TestWorld();
        // The rock hangs under the cart and is never moved itself, so its collider has to follow
        // changes made to its parent.
        var cart = test.World.Add(new SceneObject("Cart") { Terrain.Rock(0, 0, 1) });
        var far = new Vector3(50, 0, -30);
        Assert.True(test.World.IsBlocked(default, 0.1f));

        cart.Position = far;
        Assert.Equal((false, true), (test.World.IsBlocked(default, 0.1f), test.World.IsBlocked(far, 0.1f)));

        cart.SetActive(false);
        Assert.False(test.World.IsBlocked(far, 0.1f));

        cart.SetActive(true);
        Assert.True(test.World.IsBlocked(far, 0.1f));

        cart.Destroy();
        test.Step();
        Assert.False(test.World.IsBlocked(far, 0.1f));
    }
}
