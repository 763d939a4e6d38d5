namespace Hearthmarch.Engine.UI;

/// <summary>What a press can take hold of. It hears from the pointer, in pixels, until the press ends.</summary>
internal interface IPointerTarget
{
    void Press(Vector2 pixel);

    void Drag(Vector2 pixel);

    /// <param name="onTarget">Whether the press ended on this very thing, rather than elsewhere or by being called off.</param>
    void Lift(bool onTarget);
}
