namespace Hearthmarch.Desktop.Rendering;

/// <summary>
/// Plans the painting of the static casters' shadows, which cover more ground than is in view. Painting all of it at once
/// costs a frame several milliseconds, so as the view nears its edge the ground ahead is painted on a second map, a band a
/// frame, and that map takes over when it is whole.
/// </summary>
internal sealed class SceneryPlan
{
    /// <summary>In texels, on each side of the view.</summary>
    public const int Margin = 96;

    public const int Bands = 8;

    /// <summary>The margin left on a side when the next map is begun. It is whole long before the view is at the edge.</summary>
    private const int Nearness = Margin / 2;

    private int _stamp;
    private int _rowsPainted;

    /// <summary>What the map in use holds.</summary>
    public ShadowArea Ready { get; private set; }

    /// <summary>What the other map holds once it is whole.</summary>
    public ShadowArea Next { get; private set; }

    private bool IsPaintingNext => _rowsPainted > 0;

    /// <summary>Says what to paint this frame, if anything, for a view of the given area.</summary>
    /// <param name="stamp">Tells whether the static casters are still those that were painted.</param>
    public SceneryStroke? Plan(in ShadowArea view, int stamp)
    {
        if (stamp != _stamp || !Ready.Contains(view))
        {
            (_stamp, _rowsPainted, Ready) = (stamp, 0, view.Widened(Margin));
            return new SceneryStroke(OnNext: false, Ready, Ready);
        }

        if (IsPaintingNext && !Next.Contains(view))
        {
            _rowsPainted = 0;
        }

        if (!IsPaintingNext)
        {
            if (Ready.Contains(view.Widened(Nearness)))
            {
                return null;
            }

            Next = Ahead(view);
        }

        var rows = Math.Min((Next.Size.Height + Bands - 1) / Bands, Next.Size.Height - _rowsPainted);
        var band = Next with { Z = Next.Z + _rowsPainted, Size = new(Next.Size.Width, rows) };
        _rowsPainted += rows;
        if (_rowsPainted == Next.Size.Height)
        {
            (_rowsPainted, Ready) = (0, Next);
        }

        return new SceneryStroke(OnNext: true, Next, band);
    }

    /// <summary>Room round the view, more of it on the side that the view has been drifting towards.</summary>
    private ShadowArea Ahead(in ShadowArea view)
    {
        var widened = view.Widened(Margin);
        var drift = (X: view.X - Margin - Ready.X, Z: view.Z - Margin - Ready.Z);
        return widened with
        {
            X = widened.X + Math.Clamp(drift.X, -Nearness, Nearness),
            Z = widened.Z + Math.Clamp(drift.Z, -Nearness, Nearness),
        };
    }
}

/// <summary>A part of a scenery map to paint.</summary>
/// <param name="OnNext">Whether it goes on the map that is to take over, rather than the one in use.</param>
/// <param name="Map">All that the map holds. A part that begins at its corner is painted on a cleared map.</param>
internal readonly record struct SceneryStroke(bool OnNext, ShadowArea Map, ShadowArea Part)
{
    public bool IsFirst => Part.Z == Map.Z;

    /// <summary>Whether the map is whole once the part is painted.</summary>
    public bool IsLast => Part.Z + Part.Size.Height == Map.Z + Map.Size.Height;

    /// <summary>The first row of the map that the part covers.</summary>
    public int Row => Part.Z - Map.Z;
}
