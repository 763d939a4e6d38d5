namespace Hearthmarch.Engine.Graphics;

/// <summary>The window as the game knows it.</summary>
public sealed class Display
{
    /// <summary>In real pixels, never less than one each way. The host keeps it true.</summary>
    public Vector2 Size { get; set => field = Vector2.Max(value, Vector2.One); } = new(1280, 720);

    /// <summary>The share of the window's width and height at which the 3D scene is drawn.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>Frames a second that the host aims for; 0 for as many as it can.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Null in a world that nothing draws.</summary>
    public IPixelReader? PixelReader { get; set; }
}
