namespace Hearthmarch.Engine.UI;

/// <summary>Fades its object with all below it, or takes them away from the pointer.</summary>
public sealed class CanvasGroup : UiElement
{
    /// <summary>Shown as at most 1.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the group's buttons still stop the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the group.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal override void Shape(ref UiFrame frame)
    {
        frame.Alpha *= Scalar.Clamp01(Alpha);
        frame.Interactable &= Interactable;
        frame.BlocksPointer &= BlocksPointer;
    }
}
