namespace Hearthmarch.Engine.UI;

/// <summary>How an image is uncovered as its fill amount grows.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
