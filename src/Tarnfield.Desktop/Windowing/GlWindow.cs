using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tarnfield.Desktop;

/// <summary>A native window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string Unseen = "offscreen";

    /// <summary>What names the display on Linux: an X one first, then a Wayland one or a driver that the player chose.</summary>
    private static readonly string[] DisplayNames = ["DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER", "SDL_VIDEODRIVER"];

    private static bool IsSet(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));

    private readonly SDL_GLContextState* context;

    private GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // Frames are drawn elsewhere and only copied here.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            string? reason = SDL_GetError();
            Dispose();
            throw new GraphicsException($"The game needs OpenGL 3.3, which this computer's graphics driver doesn't offer ({reason}).");
        }

        Gl = GL.GetApi(FindFunction);
        Driver = Gl.GetStringS(StringName.Renderer);
    }

    /// <summary>The name of whatever does the drawing.</summary>
    public string Driver { get; }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware => Driver.Contains("llvmpipe") || Driver.Contains("softpipe") || Driver.Contains("Software");

    internal SDL_Window* Handle { get; }

    internal GL Gl { get; }

    /// <summary>Opens a resizable window on the screen, unseen until <see cref="Show"/>, so that a game that can't start shows nothing.</summary>
    /// <exception cref="GraphicsException">There is no display, or no OpenGL 3.3.</exception>
    public static GlWindow Open(string title, int width, int height)
    {
        const string NoDisplay = "The game needs a display to open its window on, and found none.";

        // A driver's library that goes looking for a display that nothing names prints its own complaint: with no display
        // named the game says so itself, and with only an X display named it goes straight to X.
        if (OperatingSystem.IsLinux() && !DisplayNames.Skip(1).Any(IsSet))
        {
            if (!IsSet(DisplayNames[0])) throw new GraphicsException(NoDisplay);
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);

        // With no display, SDL falls back on drivers that show nothing.
        if (!started || SDL_GetCurrentVideoDriver() is Unseen or "dummy" or "evdev")
        {
            if (started) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new GraphicsException(NoDisplay);
        }

        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return new GlWindow(title, width, height, Flags);
    }

    /// <summary>Opens a window that is never shown. On Linux it needs no display.</summary>
    /// <exception cref="GraphicsException">There is no OpenGL 3.3.</exception>
    public static GlWindow OpenUnseen(int width = 16, int height = 16)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Unseen);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new GraphicsException($"Nothing here can draw ({SDL_GetError()}).");
        return new GlWindow("", width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Puts the window on the screen.</summary>
    public void Show() => IsShown = SDL_ShowWindow(Handle);

    /// <summary>Whether it has been put on the screen.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The size of what it shows, in pixels, which a high-density screen makes larger than the window.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>Shows the back buffer.</summary>
    public void Swap() => SDL_GL_SwapWindow(Handle);

    /// <summary>Waits until all drawing is done.</summary>
    public void Finish() => Gl.Finish();

    /// <summary>Fills the back buffer with black.</summary>
    public void Clear()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (context is not null) SDL_GL_DestroyContext(context);
        if (Handle is not null) SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>GLX makes up an address for any name at all, which would have Skia call EGL functions that aren't there.</summary>
    internal static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>
    /// Makes a second context on the window, sharing this one's pictures, buffers and programs, for another thread to draw
    /// with; none if the driver can't. This context must be this thread's, and stays so.
    /// </summary>
    internal SharedContext? ShareContext()
    {
        int interval;
        if (!SDL_GL_GetSwapInterval(&interval)) interval = 0;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        SDL_GLContextState* shared = SDL_GL_CreateContext(Handle);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        Claim();
        return shared is null ? null : new SharedContext(this, shared, interval);
    }

    /// <summary>A second context on a window, which shares the first one's objects and waits for the screen as it does.</summary>
    internal sealed class SharedContext(GlWindow window, SDL_GLContextState* context, int interval) : IDisposable
    {
        /// <summary>Makes the context this thread's, with the window, and says whether it could.</summary>
        public bool Claim()
        {
            if (!SDL_GL_MakeCurrent(window.Handle, context)) return false;
            SDL_GL_SetSwapInterval(interval);
            return true;
        }

        /// <summary>Lets go of the context, which must be this thread's, before it is destroyed.</summary>
        public void Release() => SDL_GL_MakeCurrent(window.Handle, null);

        public void Dispose() => SDL_GL_DestroyContext(context);
    }

    /// <summary>Makes the context this thread's.</summary>
    internal void Claim() => SDL_GL_MakeCurrent(Handle, context);

    /// <summary>Lets another thread claim the context.</summary>
    internal void Release() => SDL_GL_MakeCurrent(Handle, null);
}
