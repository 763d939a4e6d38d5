namespace Hearthmarch.Engine.Graphics;

/// <summary>Something that can be seen. It is asked for its meshes only when a camera or the sun has it in view.</summary>
public abstract class Renderer : Component
{
    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>A promise not to move or change while this is set, which lets its shadow be kept between frames.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Says what to draw. It may be asked several times a frame, or never, and so changes no game state.</summary>
    public abstract void Submit(DrawList list);
}
