using SkiaSharp;

namespace Tarnfield.Desktop;

/// <summary>Takes pictures of worlds without showing a window, even where there is no screen.</summary>
public sealed class Photographer : IDisposable
{
    /// <summary>The window library is one to a process, and games that run side by side take turns with it.</summary>
    private static readonly Lock Turn = new();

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

    /// <summary>A picture of what the player would see now, at the world's screen size, with the scene at the scale given or else the chosen one.</summary>
    public SKBitmap Take(World world, float? scale = null) => WithWindow(() =>
    {
        renderer.Draw(world, scale);
        return renderer.Read();
    });

    /// <summary>Draws and shows a frame as the game's window does, and waits until it is done.</summary>
    public void ShowFrame(World world) => WithWindow(() =>
    {
        renderer.Show(world);
        Show();
        world.FrameShown();
        return true;
    });

    /// <summary>Clears and shows a frame, which is the least that any frame costs.</summary>
    public void ShowEmptyFrame() => WithWindow(() =>
    {
        window.Clear();
        return Show();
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

    private bool Show()
    {
        window.Swap();
        window.Finish();
        return true;
    }

    private T WithWindow<T>(Func<T> work)
    {
        lock (Turn)
        {
            window.Claim();
            try
            {
                return work();
            }
            finally
            {
                window.Release();
            }
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        lock (Turn)
        {
            window.Claim();
            renderer.Dispose();
            window.Dispose();
        }
    }
}
