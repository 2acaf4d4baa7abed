using Silk.NET.OpenGL;

namespace Tarnfield.Desktop;

/// <summary>A dirt mask on the graphics card: one byte a texel, sent again only when the mask has changed since.</summary>
internal sealed unsafe class GpuMask : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private int version = -1;

    public GpuMask(GL gl)
    {
        this.gl = gl;
        handle = gl.GenTexture();
        Bind();
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, DirtMask.Size, DirtMask.Size, 0, PixelFormat.Red, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }

    /// <summary>How many bytes have been sent to the card in all, for the measurements.</summary>
    public static long BytesSent { get; private set; }

    public void Bind()
    {
        gl.ActiveTexture(ShaderProgram.DirtUnit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    /// <summary>Sends the mask if it has changed since it was last sent.</summary>
    public void Refresh(DirtMask mask)
    {
        if (mask.Version == version) return;
        version = mask.Version;
        Bind();

        // Rows of 256 single bytes are already aligned to the default of four.
        fixed (byte* texels = mask.Texels)
        {
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, DirtMask.Size, DirtMask.Size, PixelFormat.Red, PixelType.UnsignedByte, texels);
        }

        BytesSent += DirtMask.TexelCount;
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
