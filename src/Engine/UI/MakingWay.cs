using System.Runtime.InteropServices;

namespace Hearthmarch.Engine.UI;

/// <summary>
/// The one rule by which the canvases pinned in the world share the screen: a canvas whose words lie under what another
/// draws over it fades away, and comes back once they are clear. Of two canvases the one of higher order is drawn over the
/// other, and of two of the same order the nearer, so their orders say which matters more. A canvas that steps aside does
/// not fade for those drawn over it: it moves on the screen, by the shortest way across or up and down, until it is clear of
/// all that they draw and keep clear, and fades only where no such way keeps it as much on the screen. The canvases of one
/// object are laid out together, and never make way for each other. The screen's canvases are drawn over them all, and so are
/// made way for as one canvas of the highest order, but for what they draw beneath the world, what is marked as seen through
/// and veils that words show through, such as the loading picture as it fades. It is worked out once a frame, after the
/// cameras have moved, into lists that it keeps.
/// </summary>
internal sealed class MakingWay(World world)
{
    // It goes quickly, so that words are seldom seen under another's, and comes back more slowly.
    private const float FadeOutSeconds = 0.1f;
    private const float FadeInSeconds = 0.25f;

    // A canvas that steps aside goes most of the way in a tenth of a second, and stands so many canvas units clear.
    private const float StepRate = 20;
    private const float StepClearance = 4;

    /// <summary>What the screen draws fainter than this, as it fades in or out, the world's words show through.</summary>
    private const float Veil = 0.95f;

    private static readonly Rect Nothing = new(new(float.PositiveInfinity), new(float.NegativeInfinity));

    private readonly List<Entry> _canvases = [];
    private readonly List<Rect> _ink = [];
    private readonly List<Rect> _words = [];
    private readonly List<Rect> _keptClear = [];
    private readonly List<Rect> _inTheWay = [];

    public void Step()
    {
        _canvases.Clear();
        _ink.Clear();
        _words.Clear();
        _keptClear.Clear();
        if (WorldCanvas.Sight.Of(world) is not { } sight)
        {
            return;
        }

        foreach (var canvas in world.All<WorldCanvas>())
        {
            if (!canvas.IsPassing && canvas.PlacedFrame(sight, out var depth) is { } placed)
            {
                var entry = new Entry(canvas, canvas.Order, depth, _ink.Count, _words.Count, _keptClear.Count);
                Gather(canvas.Owner, placed with { IsForDrawing = true }, canvas.Presence, 0, ref entry);
                (entry.InkEnd, entry.WordsEnd, entry.KeptClearEnd) = (_ink.Count, _words.Count, _keptClear.Count);
                _canvases.Add(entry);
            }
        }

        var screen = new Entry(null, int.MaxValue, float.NegativeInfinity, _ink.Count, _words.Count, _keptClear.Count);
        foreach (var canvas in world.All<Canvas>())
        {
            if (canvas is not WorldCanvas && canvas.RootFrame() is { } frame)
            {
                Gather(canvas.Owner, frame with { IsForDrawing = true }, 1, Veil, ref screen);
            }
        }

        (screen.InkEnd, screen.WordsEnd, screen.KeptClearEnd) = (_ink.Count, _words.Count, _keptClear.Count);
        _canvases.Add(screen);

        // The screen, last, makes way for nothing.
        var canvases = CollectionsMarshal.AsSpan(_canvases);
        for (var i = 0; i < canvases.Length - 1; i++)
        {
            ref readonly var under = ref canvases[i];
            var canvas = under.Canvas!;
            var isCovered = false;
            if (canvas.StepsAside)
            {
                isCovered = !StepAside(canvases, i);
            }
            else
            {
                for (var j = 0; j < canvases.Length && !isCovered && under.WordsEnd > under.WordsStart; j++)
                {
                    isCovered = IsDrawnOver(canvases[j], j, under, i) && Covers(canvases[j], under);
                }

                // One that no longer steps aside goes back to its place.
                canvas.Aside = Towards(canvas.Aside, Vector2.Zero);
            }

            canvas.Presence = Scalar.MoveTowards(
                canvas.Presence, isCovered ? 0 : 1, world.Ui.DeltaTime / (isCovered ? FadeOutSeconds : FadeInSeconds));
        }
    }

    private static bool IsDrawnOver(in Entry over, int overAt, in Entry under, int underAt) =>
        (over.Holder == null || over.Holder != under.Holder)
        && (over.Order != under.Order ? over.Order > under.Order
            : over.Depth != under.Depth ? over.Depth < under.Depth
            : overAt > underAt);

    /// <summary>As the draw list does, with the canvas's tree in the frame in which it is drawn.</summary>
    /// <param name="hiddenAbove">How faintly a graphic may be drawn and still hide what lies under it.</param>
    private void Gather(SceneObject node, in UiFrame around, float presence, float hiddenAbove, ref Entry entry)
    {
        var frame = around.Enter(node);
        if (!frame.IsSeen || frame.IsBeneathWorld || node.Find<SeeThrough>() != null)
        {
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsActive: true, Color.A: > 0 } graphic && graphic.Prepare(frame) is { } drawn)
            {
                var ink = graphic is Label label ? label.Ink(drawn) : drawn.Bounds;
                if ((drawn with { Alpha = drawn.Alpha * presence }).IsSeen && drawn.Alpha >= hiddenAbove)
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
            else if (node.Components[i] is KeptClear)
            {
                _keptClear.Add(frame.Bounds);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (UiSystem.IsPartOfParent(node.Children[i]))
            {
                Gather(node.Children[i], frame, presence, hiddenAbove, ref entry);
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

    /// <summary>
    /// Moves a canvas that steps aside towards the nearest place, to where it stands now, at which its words are clear of all
    /// that the canvases over it draw and keep clear, or home where they are clear there.
    /// </summary>
    /// <returns>Whether there is such a place, on the screen as much as its home is.</returns>
    private bool StepAside(ReadOnlySpan<Entry> canvases, int at)
    {
        ref readonly var entry = ref canvases[at];
        var canvas = entry.Canvas!;
        if (entry.WordsEnd == entry.WordsStart)
        {
            return true;
        }

        _inTheWay.Clear();
        for (var j = 0; j < canvases.Length; j++)
        {
            if (IsDrawnOver(canvases[j], j, entry, at))
            {
                _inTheWay.AddRange(CollectionsMarshal.AsSpan(_ink)[canvases[j].InkStart..canvases[j].InkEnd]);
                _inTheWay.AddRange(CollectionsMarshal.AsSpan(_keptClear)[canvases[j].KeptClearStart..canvases[j].KeptClearEnd]);
            }
        }

        // The words were gathered where the canvas stands now.
        var home = Moved(entry.Words, -canvas.Aside);
        var onScreen = OnScreen(home);
        var clearance = StepClearance * canvas.Scale;
        Vector2? best = IsClear(home, Vector2.Zero) ? Vector2.Zero : null;
        for (var i = 0; i < _inTheWay.Count && best != Vector2.Zero; i++)
        {
            var other = _inTheWay[i];
            Consider(new(other.Max.X + clearance - home.Min.X, 0));
            Consider(new(other.Min.X - clearance - home.Max.X, 0));
            Consider(new(0, other.Max.Y + clearance - home.Min.Y));
            Consider(new(0, other.Min.Y - clearance - home.Max.Y));
        }

        canvas.Aside = Towards(canvas.Aside, best ?? Vector2.Zero);
        return best != null;

        void Consider(Vector2 step)
        {
            var isNearer = best is not { } found
                || Vector2.DistanceSquared(step, canvas.Aside) < Vector2.DistanceSquared(found, canvas.Aside);
            if (isNearer && OnScreen(Moved(home, step)) >= onScreen - 1 && IsClear(home, step))
            {
                best = step;
            }
        }
    }

    private bool IsClear(Rect home, Vector2 step)
    {
        var words = Moved(home, step);
        foreach (var other in _inTheWay)
        {
            if (other.Overlaps(words))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>How many pixels of a rectangle lie on the screen.</summary>
    private float OnScreen(Rect rect)
    {
        var screen = world.Ui.Screen;
        var size = Vector2.Max(Vector2.Min(rect.Max, screen.Max) - Vector2.Max(rect.Min, screen.Min), Vector2.Zero);
        return size.X * size.Y;
    }

    private Vector2 Towards(Vector2 from, Vector2 to) =>
        Vector2.DistanceSquared(from, to) < 0.25f ? to : Vector2.Lerp(from, to, Scalar.Damping(StepRate, world.Ui.DeltaTime));

    private static Rect Moved(Rect rect, Vector2 step) => new(rect.Min + step, rect.Max + step);

    private static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>
    /// A canvas in sight, or the screen's canvases (with no canvas of the world), with the stretches of the lists that hold
    /// what it draws, where its words lie and what it keeps clear.
    /// </summary>
    private struct Entry(WorldCanvas? canvas, int order, float depth, int inkStart, int wordsStart, int keptClearStart)
    {
        public readonly WorldCanvas? Canvas = canvas;
        public readonly SceneObject? Holder = canvas?.Owner.Parent;
        public readonly int Order = order;
        public readonly float Depth = depth;
        public readonly int InkStart = inkStart;
        public readonly int WordsStart = wordsStart;
        public readonly int KeptClearStart = keptClearStart;
        public int InkEnd;
        public int WordsEnd;
        public int KeptClearEnd;
        public Rect Ink = Nothing;
        public Rect Words = Nothing;
    }
}
