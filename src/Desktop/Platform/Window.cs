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

    /// <exception cref="FatalException">There is no display, or no OpenGL 3.3.</exception>
    public Window(string title, PixelSize size, bool hidden = false)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new FatalException($"There is no display to open a window on ({SDL_GetError()}).");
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
    }

    public GL Gl { get; }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }
}
