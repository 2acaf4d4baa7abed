using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarnfield.Desktop;

/// <summary>Plays a world in a window: takes the player's input, ticks at a fixed rate, and shows and sounds the result.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tarnfield";

    private const int StartWidth = 1280, StartHeight = 720, LeastWidth = 640, LeastHeight = 360;

    /// <summary>A window that grows to suit a high-density screen still leaves a margin around it.</summary>
    private const float MostOfTheRoom = 0.9f;

    private readonly GlWindow window = GlWindow.Open(Title, StartWidth, StartHeight);
    private readonly Renderer renderer;
    private readonly TickPacer pacer = new();
    private bool focused = true, minimised;

    public GameWindow()
    {
        FitToScreen();
        SDL_GL_SetSwapInterval(1);
        WindowIcon.PutOn(window.Handle);
        renderer = new Renderer(window);
    }

    /// <summary>Returns when the window is closed or the game asks to quit.</summary>
    public void Play(World world)
    {
        Log.Info($"{Title} is drawing with {window.Driver}.");
        using PosixSignalRegistration terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseProperly);
        using PosixSignalRegistration interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseProperly);
        using Speaker speaker = new();
        window.Show();
        while (true)
        {
            if (minimised) SDL_WaitEvent(null);
            SDL_Event happening;
            while (SDL_PollEvent(&happening)) Handle(happening, world);
            if (world.QuitRequested) return;
            if (minimised) continue;

            int ticks = pacer.TakeDue();
            if (ticks == 0)
            {
                SDL_DelayNS((ulong)pacer.UntilNext.TotalNanoseconds);
                continue;
            }

            world.ScreenSize = window.PixelSize;
            for (int i = 0; i < ticks; i++) world.Tick();
            Obey(world);
            speaker.Feed(world.Mixer, ticks);
            renderer.Show(world);
            world.FrameShown();
        }
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    /// <summary>Treats Ctrl+C and a log-out as the close button, so that the game saves.</summary>
    private static void CloseProperly(PosixSignalContext signal)
    {
        SDL_Event quit = new() { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    private static bool TogglesFullScreen(in SDL_KeyboardEvent key) =>
        key.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (key.scancode == SDL_Scancode.SDL_SCANCODE_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    /// <summary>
    /// Where a window is measured in pixels rather than in the screen's own units, a high-density screen would show it
    /// small. It grows by the screen's scale then, within the room that the screen has.
    /// </summary>
    private void FitToScreen()
    {
        float scale = Math.Max(1, SDL_GetWindowDisplayScale(window.Handle) / SDL_GetWindowPixelDensity(window.Handle));
        SDL_SetWindowMinimumSize(window.Handle, (int)(LeastWidth * scale), (int)(LeastHeight * scale));
        if (scale == 1) return;

        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window.Handle), &room)) return;
        float fit = Math.Min(scale, MostOfTheRoom * Math.Min(room.w / (float)StartWidth, room.h / (float)StartHeight));
        SDL_SetWindowSize(window.Handle, (int)(StartWidth * fit), (int)(StartHeight * fit));
        SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    private void Handle(in SDL_Event happening, World world)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.QuitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                SetFocused(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED, world);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true, world);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false, world);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when TogglesFullScreen(happening.key):
                bool isFullScreen = SDL_GetWindowFlags(window.Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
                if (!happening.key.repeat) SDL_SetWindowFullscreen(window.Handle, !isFullScreen);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when world.Input.PointerCaptured && !focused:
                // A mouse that only passes over the window doesn't turn the view.
                break;
            default:
                InputTranslator.Post(happening, world.Input, SDL_GetWindowPixelDensity(window.Handle));
                break;
        }
    }

    private void SetFocused(bool value, World world)
    {
        if (focused != value) world.SetFocus(focused = value);
    }

    private void SetMinimised(bool value, World world)
    {
        if (minimised == value) return;
        world.SetPaused(minimised = value);
        pacer.Restart();
    }

    /// <summary>Captures the mouse and takes text when the game wants them.</summary>
    private void Obey(World world)
    {
        bool captured = world.Input.PointerCaptured;
        if (captured != SDL_GetWindowRelativeMouseMode(window.Handle))
        {
            // A freed pointer comes back where the game last knew it.
            Vector2 pointer = world.Input.Pointer / SDL_GetWindowPixelDensity(window.Handle);
            if (!captured && focused) SDL_WarpMouseInWindow(window.Handle, pointer.X, pointer.Y);
            SDL_SetWindowRelativeMouseMode(window.Handle, captured);
        }

        // Left on, text input would open an input method's pop-up over a player who is only holding W.
        bool typing = world.Ui.Focused is not null;
        if (typing == SDL_TextInputActive(window.Handle)) return;
        if (typing) SDL_StartTextInput(window.Handle);
        else SDL_StopTextInput(window.Handle);
    }
}
