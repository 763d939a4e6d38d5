/*
 * Checks the parts of rendering that decide what is drawn, without drawing: how meshes are
 * gathered into batches, which ground the shadow map covers, and how the scenery's shadows are
 * repainted in bands. The tests share one world with a tilted camera. The shadow tests move that
 * camera frame by frame and hand each ShadowArea to the next call, since the new area is derived
 * from the one before.
 */
using Hearthmarch.Desktop.Rendering;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Desktop;

public sealed class RenderingTests : IDisposable
{
    private const int HiddenLayer = 3;

    private readonly TestWorld _test = new();
    private readonly Camera _camera;

    public RenderingTests()
    {
        // From a height of 25, a tilt of 49 degrees meets the ground about 25 / tan 49° = 21.7
        // ahead, so the view centres close to the origin.
        _camera = _test.Add(new Camera { VisibleLayers = LayerMask.Of(0) }, at: new(0, 25, -22));
        _camera.Owner.Rotation = Angles.Euler(49, 0, 0);
    }

    [Fact]
    public void Equal_meshes_in_view_are_one_batch_and_what_blends_comes_last()
    {
        // Of the five balls, the one at x = 90 is out of view and one is on a layer the camera
        // does not show, which leaves two lit and one translucent. The translucent one is added
        // first, so only sorting can put it last.
        var ball = new MeshBuilder().Ball(Color.White, Vector3.One).Build();
        Place(Vector3.Zero, Material.Translucent);
        Place(new(-3, 0, 0), Material.Lit);
        Place(new(3, 0, 0), Material.Lit);
        Place(new(90, 0, 0), Material.Lit);
        Place(Vector3.Zero, Material.Lit, HiddenLayer);

        var batches = new Batcher().Gather(_camera, _camera.Frustum).ToArray();

        Assert.Equal(
            [(Shading.Lit, 2), (Shading.Translucent, 1)],
            batches.Select(batch => (batch.Shading, batch.Instances.Length)));

        void Place(Vector3 at, Material material, int layer = 0) =>
            _test.World.Add(new SceneObject("Ball", at, layer: layer) { new MeshRenderer(ball, material) });
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void Shadows_cover_the_view_and_hold_still_while_the_camera_travels(int width, int height)
    {
        _test.World.Display.Size = new(width, height);
        var sun = new Lighting().TowardsSun;
        var first = ShadowArea.Covering(_camera, sun, 768, default);
        var area = first;
        for (var frame = 0; frame < 50; frame++)
        {
            // The steps are uneven and the height wavers, so a map fitted tightly to each view
            // would change its texel size and make the shadows' edges shimmer.
            _camera.Owner.Position += new Vector3(0.37f, frame % 2 == 0 ? 0.1f : -0.1f, 0.21f);
            area = ShadowArea.Covering(_camera, sun, 768, area);

            Assert.Equal((first.Texel, first.Size), (area.Texel, area.Size));
            Assert.All([Vector2.Zero, _camera.PixelSize], corner =>
            {
                var ray = _camera.ScreenPointToRay(corner);
                // Follows the ray to the ground at y = 0: from a height of 25 with a direction of
                // -0.75 in y, it goes 33.3 along. On the map, both coordinates must lie from -1 to
                // 1.
                var onMap = Vector3.Transform(ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y), area.Projection);
                Assert.True(Vector2.LessThanOrEqualAll(Vector2.Abs(onMap.XY()), Vector2.One), $"{onMap} is off the map.");
            });
        }
    }

    [Fact]
    public void Shadows_of_the_scenery_cover_the_view_and_no_frame_paints_more_than_a_band_of_them()
    {
        _test.World.Display.Size = new(1280, 720);
        var sun = new Lighting().TowardsSun;
        var plan = new SceneryPlan();
        var area = ShadowArea.Covering(_camera, sun, 768, default);
        // With no map ready yet, the first plan paints the whole area and its margin at once; the
        // limit of one band holds only for later frames.
        Assert.Equal(plan.Plan(area, stamp: 1)?.Part, area.Widened(SceneryPlan.Margin));
        // Division rounded up, so that the bands together cover all rows: 100 rows in 8 bands
        // would allow 13 a frame.
        var (bandRows, takeovers) = ((plan.Ready.Size.Height + SceneryPlan.Bands - 1) / SceneryPlan.Bands, 0);
        for (var frame = 0; frame < 600; frame++)
        {
            // The camera turns sharply at frame 300, so a map being prepared for the old heading
            // must still serve the new one.
            _camera.Owner.Position += frame < 300 ? new Vector3(0.12f, 0, 0.05f) : new Vector3(-0.03f, 0, -0.15f);
            area = ShadowArea.Covering(_camera, sun, 768, area);
            // Taken before planning, so that a change of the map in use can be counted below.
            var ready = plan.Ready;

            var rows = plan.Plan(area, stamp: 1)?.Part.Size.Height ?? 0;

            Assert.InRange(rows, 0, bandRows);
            Assert.True(plan.Ready.Contains(area), $"Frame {frame}'s view is not all on the map in use.");
            takeovers += plan.Ready == ready ? 0 : 1;
        }

        // Fewer than 4 would mean the journey hardly tested the change of maps; more than 20 would
        // mean a new map oftener than each 30 frames on average.
        Assert.InRange(takeovers, 4, 20);
    }

    public void Dispose() => _test.Dispose();
}
