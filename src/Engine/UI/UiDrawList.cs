/*
 * Flattens the canvases of a world into one list, each graphic paired with the frame it prepared.
 * Collect ranks the canvases as layers, then Add walks each tree, parents before children. The
 * lists are reused, so a span from Items holds only until the next Collect.
 */
using System.Runtime.InteropServices;

namespace Hearthmarch.Engine.UI;

/// <summary>The graphics that a world shows, from the back to the front. The host keeps one and refills it each frame.</summary>
public sealed class UiDrawList
{
    private readonly List<(Graphic Graphic, UiFrame Frame)> _items = [];
    private readonly List<(Graphic Graphic, UiFrame Frame)> _beneathWorld = [];
    private readonly List<Layer> _layers = [];

    public ReadOnlySpan<(Graphic Graphic, UiFrame Frame)> Items => CollectionsMarshal.AsSpan(_items);

    public void Collect(World world)
    {
        _items.Clear();
        _beneathWorld.Clear();
        _layers.Clear();
        var sight = WorldCanvas.Sight.Of(world);
        foreach (var canvas in world.All<Canvas>())
        {
            if (canvas is not WorldCanvas inWorld)
            {
                _layers.Add(new(canvas.Owner, canvas.RootFrame()!.Value, (true, canvas.Order, 0, _layers.Count)));
            }
            else if (sight != null && inWorld.RootFrame(sight.Value, out var depth) is { } frame)
            {
                _layers.Add(new(canvas.Owner, frame, (false, canvas.Order, -depth, _layers.Count)));
            }
        }

        // Tuples compare from left to right and false sorts before true, so the world's canvases
        // lie behind the screen's. Depth is negated to put the farther first: 10 gives -10, before
        // -5. The count breaks ties, since this sort is not stable.
        _layers.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        foreach (var layer in _layers)
        {
            Add(layer.Root, layer.Frame with { IsForDrawing = true });
        }

        // Goes in front of all layers, even when gathered from a screen canvas.
        _items.InsertRange(0, _beneathWorld);
    }

    private void Add(SceneObject node, in UiFrame around)
    {
        var frame = around.Enter(node);
        // Leaves out the whole tree below as well.
        if (!frame.IsSeen)
        {
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsActive: true, Color.A: > 0 } graphic && graphic.Prepare(frame) is { } drawn)
            {
                (frame.IsBeneathWorld ? _beneathWorld : _items).Add((graphic, drawn));
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (UiSystem.IsPartOfParent(node.Children[i]))
            {
                Add(node.Children[i], frame);
            }
        }
    }

    private readonly record struct Layer(
        SceneObject Root, UiFrame Frame, (bool OnScreen, int Order, float Nearness, int Age) Rank);
}
