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
    {
        lock (Turn)
        {
            window = GlWindow.OpenUnseen();
            renderer = new Renderer(window, quality ?? Quality.Fine);
            window.Release();
        }
    }

    /// <summary>The 3D draw calls of the last picture, shadows included.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>A picture of what the player would see now, at the world's screen size.</summary>
    public SKBitmap Take(World world)
    {
        lock (Turn)
        {
            window.Claim();
            try
            {
                renderer.Draw(world);
                return renderer.Read();
            }
            finally
            {
                window.Release();
            }
        }
    }

    /// <summary>Saves what the player would see now as a PNG file.</summary>
    public void Save(World world, string path)
    {
        using SKBitmap picture = Take(world);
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
