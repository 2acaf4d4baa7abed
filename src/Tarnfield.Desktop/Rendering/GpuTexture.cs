using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnfield.Desktop;

/// <summary>A picture on the graphics card, with premultiplied alpha and its top row first. One made from pixels repeats.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>Smaller levels than this would bleed neighbouring patches into each other.</summary>
    private const int SmallestPatchLevel = 4;

    private readonly GL gl;
    private readonly uint handle;
    private readonly float share;
    private int patchesPainted;

    /// <param name="share">The share of the width and height kept, for patches: they are painted smaller to fit.</param>
    public GpuTexture(GL gl, int width, int height, ReadOnlySpan<byte> pixels = default, float share = 1)
    {
        (this.gl, this.share) = (gl, share);
        (width, height) = ((int)MathF.Ceiling(width * share), (int)MathF.Ceiling(height * share));
        handle = gl.GenTexture();
        Bind(ShaderProgram.PictureUnit);

        // Off the managed heap, which would hold on to the room of a large sheet for good.
        int length = width * height * 4;
        void* first = NativeMemory.AllocZeroed((nuint)length);
        pixels.CopyTo(new Span<byte>(first, length));
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        NativeMemory.Free(first);

        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapLinear);
        if (pixels.IsEmpty)
        {
            // Patches painted smaller have narrower gutters between them.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, SmallestPatchLevel + (int)MathF.Floor(MathF.Log2(share)));
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        }

        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Bind(TextureUnit unit)
    {
        gl.ActiveTexture(unit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    /// <summary>Paints the patches that it hasn't seen yet.</summary>
    public void Refresh(Engine.Texture texture)
    {
        IReadOnlyList<Engine.Texture.Patch> patches = texture.Patches;
        if (patchesPainted == patches.Count) return;
        Bind(ShaderProgram.PictureUnit);
        while (patchesPainted < patches.Count) Paint(patches[patchesPainted++]);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>Paints over what an area held.</summary>
    public void Repaint(Engine.Texture.Patch patch)
    {
        Bind(ShaderProgram.PictureUnit);
        Paint(patch);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void Paint(Engine.Texture.Patch patch)
    {
        SKRect within = SKRect.Create(patch.Area.Left * share, patch.Area.Top * share, patch.Area.Width * share, patch.Area.Height * share);
        SKRectI area = SKRectI.Round(within);
        using SKBitmap bitmap = new(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKCanvas canvas = new(bitmap);
        canvas.Clear();
        canvas.Translate(within.Left - area.Left, within.Top - area.Top);
        canvas.Scale(share);
        patch.Paint(canvas);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, area.Left, area.Top, (uint)area.Width, (uint)area.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
    }
}
