/*
 * Checks the helpers that search the object tree, cache components, test visibility, swap
 * materials and copy pictures. The tests build small trees in the shared `_test` world, with
 * activity and order of children chosen so that a different search rule would give another result.
 * `CacheAndDestroy` and `NumberedPixels` serve one test each: the first leaves just a weak
 * reference behind, the second stands in for reading pixels from the display.
 */
using System.Runtime.CompilerServices;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Foundation;

public sealed class SceneUtilityTests : IDisposable
{
    private static readonly Mesh Ball = new MeshBuilder().Ball(Color.White, Vector3.One).Build();

    private readonly TestWorld _test = new();

    [Fact]
    public void A_search_by_name_goes_level_by_level_and_one_by_type_passes_over_inactive_objects()
    {
        var shallow = new SceneObject("Hand left") { new Lighting() };
        var root = _test.World.Add(new SceneObject("Body")
        {
            new SceneObject("Arm", active: false) { new SceneObject("Hand right") { new Lighting() } },
            shallow,
        });

        // A search that went depth first would meet "Hand right" under "Arm" before this one. Part
        // of the name is enough for a match.
        Assert.Same(shallow, root.FindDeepChild("Hand"));
        Assert.Same(root, root.FindDeepChild(""));
        // The search starts above the object, so its own `Lighting` doesn't count.
        Assert.Null(shallow.FindDeepParent<Lighting>());
        // "Hand right" is itself active, but its inactive parent "Arm" rules it out.
        Assert.Equal([shallow.Get<Lighting>()], FindInterfaces.Find<Lighting>());
    }

    [Fact]
    public void Each_cache_keeps_its_own_first_answer()
    {
        var child = new SceneObject("Child");
        var parent = _test.World.Add(new SceneObject("Parent", active: false) { new Lighting(), child });

        Assert.Null(child.GetCachedComponent<Lighting>());
        // The parent is inactive, so this lookup misses the `Lighting` that the next one finds.
        Assert.Null(child.GetCachedParentComponent<Lighting>());
        Assert.Same(parent.Get<Lighting>(), child.GetCachedInactiveComponentInParent<Lighting>());

        var own = child.Add(new Lighting());
        // The earlier null was remembered as an answer, so the component added since isn't seen;
        // the cache on the next line had not been asked before.
        Assert.Null(child.GetCachedComponent<Lighting>());
        Assert.Same(own, child.GetCachedComponentThisOrParent<Lighting>());
    }

    [Fact]
    public void The_caches_keep_no_destroyed_object_alive()
    {
        var destroyed = CacheAndDestroy();
        _test.Step(2);
        GC.Collect();

        Assert.False(destroyed.IsAlive);
    }

    [Fact]
    public void A_thing_is_visible_while_any_of_it_reaches_into_the_view()
    {
        var camera = _test.Add(new Camera());
        // This is half the width of the view at a distance of 10. A ball centred 0.5 outside still
        // reaches in, one 3 outside doesn't.
        var edge = camera.Spread.X * 10;

        Assert.True(_test.Add(new MeshRenderer(Ball), at: new(edge + 0.5f, 0, 10)).IsVisibleFrom(camera));
        Assert.False(_test.Add(new MeshRenderer(Ball), at: new(edge + 3, 0, 10)).IsVisibleFrom(camera));
        Assert.False(_test.Add(new BoxCollider(), at: new(0, 0, -10)).IsVisibleFrom(camera));
    }

    [Fact]
    public void Materials_are_swapped_by_name_in_all_slots_but_the_last()
    {
        var renderer = _test.Add(new MeshRenderer([(Ball, new("Wall")), (Ball, new("Door")), (Ball, new("Wall"))]));

        // The first "Wall" takes "IcyWall 1", whose name starts with the prefix and the old name;
        // the second and third slots keep their materials.
        renderer.Owner.Add(new ChangeTextures { Prefix = "Icy", mats = [new("IcyDoor"), new("IcyWall 1")] }).ChangeTexture();

        Assert.Equal(["IcyWall 1", "Door", "Wall"], renderer.Materials.Select(material => material.Name));
    }

    [Fact]
    public void A_picture_is_copied_to_the_bottom_left_of_a_texture_of_another_size()
    {
        _test.World.Display.PixelReader = new NumberedPixels();
        var picture = new RenderTexture(3, 2);

        // The source rows are 1 2 3 and 4 5 6. A width of 2 cuts off the third column, and the
        // third row, which the source lacks, stays 0.
        Assert.Equal([1u, 2, 4, 5, 0, 0], picture.ToTexture2D(2, 3, TextureFormat.Rgba).Pixels);
        // Without an alpha channel the pixel is made opaque: 1 becomes 0xFF000001.
        Assert.Equal([0xFF000001], picture.ToTexture2D(1, 1, TextureFormat.Rgb).Pixels);
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Kept out of line so that no local variable in the test's own frame can hold the destroyed
    /// object during the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference CacheAndDestroy()
    {
        var owner = _test.Add(new Lighting()).Owner;
        Assert.NotNull(owner.GetCachedComponent<Lighting>());
        owner.Destroy();
        return new WeakReference(owner);
    }

    private sealed class NumberedPixels : IPixelReader
    {
        public Texture Read(RenderTexture source)
        {
            var texture = new Texture((int)source.Size.X, (int)source.Size.Y);
            for (var i = 0u; i < texture.Pixels.Length; i++)
            {
                // Numbering starts at 1, so that 0 marks a pixel that was not copied.
                texture.Pixels[i] = i + 1;
            }

            return texture;
        }
    }
}
