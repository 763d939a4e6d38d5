using Hearthmarch.Desktop.Gl;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Hearthmarch.Desktop.Platform;

/// <summary>The program's one window, with an OpenGL 3.3 context.</summary>
internal sealed unsafe class Window : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private Task<byte[]>? _awaitedIcon;

    /// <exception cref="FatalException">There is no display, or no OpenGL 3.3.</exception>
    public Window(string title, PixelSize size, bool hidden = false)
    {
        _awaitedIcon = hidden ? null : Task.Run(WindowIcon.Paint);
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new FatalException("There is no display to open a window on.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        _window = SDL_CreateWindow(title, size.Width, size.Height, flags);
        _context = _window == null ? null : SDL_GL_CreateContext(_window);
        if (_context == null)
        {
            throw new FatalException($"The game needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Surface = new Surface(Gl);
        WaitForRefresh = false;
    }

    public GL Gl { get; }

    /// <summary>What the next <see cref="Present"/> shows.</summary>
    public Surface Surface { get; }

    public string Driver => $"{Gl.GetStringS(StringName.Renderer)}, OpenGL {Gl.GetStringS(StringName.Version)}";

    /// <summary>In real pixels.</summary>
    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return PixelSize.Of(new(width, height));
        }
    }

    /// <summary>Pictures a second of the screen that the window is on; 0 when the screen does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode == null ? 0 : mode->refresh_rate;
        }
    }

    /// <summary>Whether presenting keeps in step with the screen. It stays false where the driver cannot do that.</summary>
    public bool WaitForRefresh { get; set => field = SDL_GL_SetSwapInterval(value ? 1 : 0) && value; }

    /// <summary>From the desktop's points, counted from the top, to real pixels, counted from the bottom.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        return new(x * density, Size.Height - y * density);
    }

    public void Present()
    {
        SDL_GL_SwapWindow(_window);
        if (_awaitedIcon is { IsCompleted: true })
        {
            SetIcon(_awaitedIcon.Result);
            _awaitedIcon = null;
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private void SetIcon(byte[] pixels)
    {
        const int Side = WindowIcon.Side;
        fixed (byte* data = pixels)
        {
            var icon = SDL_CreateSurfaceFrom(
                Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)data, Side * sizeof(uint));
            SDL_SetWindowIcon(_window, icon);
            SDL_DestroySurface(icon);
        }
    }
}
