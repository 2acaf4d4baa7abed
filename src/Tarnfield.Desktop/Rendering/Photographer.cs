using SkiaSharp;

namespace Tarnfield.Desktop;

/// <summary>Takes pictures of worlds without showing a window, even where there is no screen.</summary>
public sealed class Photographer : IDisposable
{
    /// <summary>The window library is one to a process, and games that run side by side take turns with it.</summary>
    private static readonly Lock Turn = new();

    /// <summary>The one whose context this thread kept after showing a frame, which it needn't claim again.</summary>
    [ThreadStatic]
    private static Photographer? kept;

    private readonly GlWindow window;
    private readonly Renderer renderer;

    /// <summary>Gets ready, which takes a moment: keep it for a series of pictures.</summary>
    /// <exception cref="GraphicsException">There is no OpenGL 3.3.</exception>
    public Photographer(Quality? quality = null)
        : this(() => GlWindow.OpenUnseen(), quality ?? Quality.Fine)
    {
    }

    private Photographer(Func<GlWindow> open, Quality? quality)
    {
        lock (Turn)
        {
            window = open();
            renderer = new Renderer(window, quality);
            window.Release();
        }
    }

    /// <summary>
    /// Draws as the game's window does, at the quality that the game picks for this machine: in a window on the screen, so
    /// that showing a frame costs what it costs the game, or unseen where there is no screen.
    /// </summary>
    /// <exception cref="GraphicsException">There is no OpenGL 3.3.</exception>
    public static Photographer LikeTheGame(int width, int height) => new(() => OnScreen(width, height) ?? GlWindow.OpenUnseen(width, height), quality: null);

    /// <summary>Whether it shows its frames in a window on the screen.</summary>
    public bool IsOnScreen => window.IsShown;

    /// <summary>The 3D draw calls of the last picture, shadows included.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>The triangles of the last picture's models, shadows included.</summary>
    public int Triangles => renderer.Triangles;

    /// <summary>The share of the window's width and height that the scene is drawn at, chosen from what the frames shown have cost.</summary>
    public float Scale => renderer.Scale;

    /// <summary>Whether a scene drawn smaller is stretched sharply, rather than with a plain blend, as chosen with the scale.</summary>
    public bool Sharp => renderer.Sharp;

    /// <summary>Whether the frames shown so far were finished on a thread of their own, as the game's are where the driver lets it.</summary>
    public bool FinishesApart => renderer.FinishesApart;

    /// <summary>A picture of what the player would see now, at the world's screen size, with the scene at the scale given or else the chosen one.</summary>
    public SKBitmap Take(World world, float? scale = null) => WithWindow(() =>
    {
        renderer.Draw(world, scale);
        return renderer.Read();
    });

    /// <summary>
    /// Draws and shows a frame as the game's window does, with the scene at the scale given or else the chosen one. Where the
    /// processor draws, the frame may still be finishing on another thread when this returns, as the game's would.
    /// </summary>
    public void ShowFrame(World world, float? scale = null) => WithWindow(
        () =>
        {
            renderer.Show(world, scale);
            world.FrameShown();
            return true;
        },
        keep: true);

    /// <summary>Clears and shows a frame, which is the least that any frame costs, once the frames before are shown.</summary>
    public void ShowEmptyFrame() => WithWindow(
        () =>
        {
            renderer.Settle();
            window.Clear();
            window.Swap();
            window.Finish();
            return true;
        },
        keep: true);

    /// <summary>What the window shows: the last frame, once it is finished.</summary>
    public SKBitmap Shown() => WithWindow(renderer.ReadShown);

    /// <summary>Waits until every frame is shown.</summary>
    public void Settle() => WithWindow(() =>
    {
        renderer.Settle();
        return true;
    });

    /// <summary>Saves what the player would see now as a PNG file, with the scene at the scale given or else the chosen one.</summary>
    public void Save(World world, string path, float? scale = null)
    {
        using SKBitmap picture = Take(world, scale);
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>Saves the view from one point towards another as a PNG file. The camera that it borrows is gone after the next tick.</summary>
    public void Save(World world, string path, Vector3 from, Vector3 towards, float fieldOfView = 60)
    {
        SceneObject tripod = world.Stage.Scene.Add(new SceneObject { new Camera { Priority = int.MaxValue, FieldOfView = fieldOfView } });
        tripod.Position = from;
        tripod.LookAt(towards);
        Save(world, path);
        tripod.Hide();
        tripod.Destroy();
    }

    private static GlWindow? OnScreen(int width, int height)
    {
        try
        {
            GlWindow window = GlWindow.Open("", width, height);
            window.Show();
            return window;
        }
        catch (GraphicsException)
        {
            return null;
        }
    }

    /// <param name="keep">
    /// Whether the context stays this thread's afterwards, as a game's window keeps its own from frame to frame: letting it
    /// go would wait for the drawing that the next frame would otherwise lay out its scene beside.
    /// </param>
    private T WithWindow<T>(Func<T> work, bool keep = false)
    {
        lock (Turn)
        {
            if (kept != this) window.Claim();
            kept = null;
            try
            {
                return work();
            }
            finally
            {
                if (keep) kept = this;
                else window.Release();
            }
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        lock (Turn)
        {
            if (kept == this) kept = null;
            window.Claim();
            renderer.Dispose();
            window.Dispose();
        }
    }
}
