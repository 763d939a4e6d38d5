namespace Hearthmarch.Content.Realm;

/// <summary>A way over water or lava that has to be built. The land leaves its gap open; the building blocks it.</summary>
/// <param name="Yaw">The heading from the near bank to the far one.</param>
internal sealed record Crossing(Vector3 Center, float Yaw)
{
    /// <summary>From bank to bank.</summary>
    public const float Span = 7;

    public const float Width = 5;

    /// <summary>Of the deck, whose ends rest on the banks.</summary>
    public const float Length = Span + 1;

    private const float PlotSetback = 3;

    public Vector3 Forward => Vector3.UnitZ.TurnedBy(Yaw);

    /// <summary>On the near bank.</summary>
    public Vector3 Plot => Center - Forward * (Span / 2 + PlotSetback);
}
