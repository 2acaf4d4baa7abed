/*
 * Builds a GLSL program from embedded sources and sets its uniforms. The constructor puts one
 * shared header before both stages, compiles and links them, then ties the frame block and the
 * samplers to fixed binding points, so callers only bind buffers and textures there. Every setter
 * writes to whichever program is current, so call Use before Set; a newly built program is left
 * current.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnfield.Desktop;

/// <summary>A pair of the embedded shaders, compiled with some definitions.</summary>
internal sealed class ShaderProgram : IDisposable
{
    /// <summary>The texture units that every program's samplers read.</summary>
    public const TextureUnit PictureUnit = TextureUnit.Texture0, NoiseUnit = TextureUnit.Texture1, ShadowUnit = TextureUnit.Texture2,
        OverlayUnit = TextureUnit.Texture3, DirtUnit = TextureUnit.Texture4, SceneUnit = TextureUnit.Texture5, SceneDepthUnit = TextureUnit.Texture6;

    /// <summary>
    /// What OpenGL returns as the index of a uniform block that the linked program doesn't have.
    /// </summary>
    private const uint Unused = uint.MaxValue;

    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Also keeps the -1 of names the program lacks, so the driver is asked only once for each
    /// name.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> definitions)
    {
        this.gl = gl;
        // The version directive must come first, and the definitions precede the common code so
        // that it can test them too.
        string header = $"#version 330 core\n{string.Concat(definitions.Select(name => $"#define {name}\n"))}{Read("Common.glsl")}";
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, header);
        Attach(ShaderType.FragmentShader, fragmentFile, header);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new GraphicsException($"The graphics driver can't link {vertexFile} with {fragmentFile}: {gl.GetProgramInfoLog(handle)}");
        }

        uint frame = gl.GetUniformBlockIndex(handle, "Frame");
        if (frame != Unused) gl.UniformBlockBinding(handle, frame, FrameUniforms.Binding);
        Use();
        // A sampler takes a unit's index, not its enum value: SceneDepthUnit becomes 6. Samplers
        // that the shaders don't use resolve to -1, which OpenGL ignores.
        Set("picture", PictureUnit - TextureUnit.Texture0);
        Set("noise", NoiseUnit - TextureUnit.Texture0);
        Set("shadowMap", ShadowUnit - TextureUnit.Texture0);
        Set("overlay", OverlayUnit - TextureUnit.Texture0);
        Set("dirt", DirtUnit - TextureUnit.Texture0);
        Set("scene", SceneUnit - TextureUnit.Texture0);
        Set("sceneDepth", SceneDepthUnit - TextureUnit.Texture0);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Find(name), value);

    /// <summary>
    /// The shader must declare this uniform as a vec4; its w is set to 0.
    /// </summary>
    public void Set(string name, Vector3 value) => gl.Uniform4(Find(name), value.X, value.Y, value.Z, 0);

    public void Set(string name, Color value) => gl.Uniform4(Find(name), value.R, value.G, value.B, value.A);

    public void Set(string name, ReadOnlySpan<Vector4> values) => gl.Uniform4(Find(name), MemoryMarshal.Cast<Vector4, float>(values));

    public void Dispose() => gl.DeleteProgram(handle);

    private static string Read(string file)
    {
        using StreamReader reader = new(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private int Find(string name)
    {
        if (!locations.TryGetValue(name, out int location)) locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType type, string file, string header)
    {
        uint shader = gl.CreateShader(type);
        // Restarts line numbering, so that compile errors point to lines of the file rather than
        // of the joined text.
        gl.ShaderSource(shader, $"{header}\n#line 1\n{Read(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new GraphicsException($"The graphics driver can't compile {file}: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion, as the program still holds it.
        gl.DeleteShader(shader);
    }
}
