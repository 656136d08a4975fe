/*
 * The constructor starts SDL video, sets the context attributes, creates the window and its
 * context, and loads the OpenGL functions, in that order, as each step needs the one before. A
 * failure on the way throws CannotStartException with SDL's reason.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tovrena.Desktop;

/// <summary>An SDL window, hidden at first, with a current OpenGL 3.3 context.</summary>
internal sealed unsafe class GLWindow : IDisposable
{
    public const string Title = "Tovrena";

    private readonly SDL_GLContextState* _context;

    public GLWindow(SDL_WindowFlags flags = 0)
    {
        // Set before SDL starts, or it would turn interrupt and terminate signals into quit
        // events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException($"There is no display to open a window on ({SDL_GetError()}).");

        // SDL reads these attributes when it creates the window and context, so later changes
        // would not affect them.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        Handle = SDL_CreateWindow(Title, 540, 960, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        // A failed window skips the context, so one check covers both.
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw new CannotStartException($"Tovrena needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        // Creating the context also made it current, which looking up functions may require.
        GL = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL GL { get; }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
