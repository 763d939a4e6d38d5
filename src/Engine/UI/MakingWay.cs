using System.Runtime.InteropServices;

namespace Hearthmarch.Engine.UI;

/// <summary>
/// The one rule by which the canvases pinned in the world share the screen: a canvas whose words lie under what another
/// draws over it fades away, and comes back once they are clear. Of two canvases the one of higher order is drawn over the
/// other, and of two of the same order the nearer, so their orders say which matters more. The canvases of one object are
/// laid out together, and never make way for each other. It is worked out once a frame, after the cameras have moved,
/// into lists that it keeps.
/// </summary>
internal sealed class MakingWay(World world)
{
    // It goes quickly, so that words are seldom seen under another's, and comes back more slowly.
    private const float FadeOutSeconds = 0.1f;
    private const float FadeInSeconds = 0.25f;

    private static readonly Rect Nothing = new(new(float.PositiveInfinity), new(float.NegativeInfinity));

    private readonly List<Entry> _canvases = [];
    private readonly List<Rect> _ink = [];
    private readonly List<Rect> _words = [];

    public void Step()
    {
        _canvases.Clear();
        _ink.Clear();
        _words.Clear();
        if (WorldCanvas.Sight.Of(world) is not { } sight)
        {
            return;
        }

        foreach (var canvas in world.All<WorldCanvas>())
        {
            if (!canvas.IsPassing && canvas.PlacedFrame(sight, out var depth) is { } frame)
            {
                var entry = new Entry(canvas, depth, _ink.Count, _words.Count);
                Gather(canvas.Owner, frame with { IsForDrawing = true }, canvas.Presence, ref entry);
                (entry.InkEnd, entry.WordsEnd) = (_ink.Count, _words.Count);
                _canvases.Add(entry);
            }
        }

        var canvases = CollectionsMarshal.AsSpan(_canvases);
        for (var i = 0; i < canvases.Length; i++)
        {
            ref readonly var under = ref canvases[i];
            var isCovered = false;
            for (var j = 0; j < canvases.Length && !isCovered && under.WordsEnd > under.WordsStart; j++)
            {
                isCovered = IsDrawnOver(canvases[j], j, under, i) && Covers(canvases[j], under);
            }

            under.Canvas.Presence = Scalar.MoveTowards(
                under.Canvas.Presence, isCovered ? 0 : 1, world.Ui.DeltaTime / (isCovered ? FadeOutSeconds : FadeInSeconds));
        }
    }

    private static bool IsDrawnOver(in Entry over, int overAt, in Entry under, int underAt) =>
        (over.Holder == null || over.Holder != under.Holder)
        && (over.Order != under.Order ? over.Order > under.Order
            : over.Depth != under.Depth ? over.Depth < under.Depth
            : overAt > underAt);

    /// <summary>As the draw list does, with the canvas's tree in the frame in which it is drawn.</summary>
    private void Gather(SceneObject node, in UiFrame around, float presence, ref Entry entry)
    {
        var frame = around.Enter(node);
        if (!frame.IsSeen)
        {
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsActive: true, Color.A: > 0 } graphic && graphic.Prepare(frame) is { } drawn)
            {
                var ink = graphic is Label label ? label.Ink(drawn) : drawn.Bounds;
                if ((drawn with { Alpha = drawn.Alpha * presence }).IsSeen)
                {
                    _ink.Add(ink);
                    entry.Ink = Union(entry.Ink, ink);
                }

                if (graphic is Label)
                {
                    _words.Add(ink);
                    entry.Words = Union(entry.Words, ink);
                }
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (UiSystem.IsPartOfParent(node.Children[i]))
            {
                Gather(node.Children[i], frame, presence, ref entry);
            }
        }
    }

    private bool Covers(in Entry over, in Entry under)
    {
        if (!over.Ink.Overlaps(under.Words))
        {
            return false;
        }

        for (var i = over.InkStart; i < over.InkEnd; i++)
        {
            for (var j = under.WordsStart; j < under.WordsEnd; j++)
            {
                if (_ink[i].Overlaps(_words[j]))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>A canvas in sight, with the stretches of the lists that hold what it draws and where its words lie.</summary>
    private struct Entry(WorldCanvas canvas, float depth, int inkStart, int wordsStart)
    {
        public readonly WorldCanvas Canvas = canvas;
        public readonly SceneObject? Holder = canvas.Owner.Parent;
        public readonly int Order = canvas.Order;
        public readonly float Depth = depth;
        public readonly int InkStart = inkStart;
        public readonly int WordsStart = wordsStart;
        public int InkEnd;
        public int WordsEnd;
        public Rect Ink = Nothing;
        public Rect Words = Nothing;
    }
}
