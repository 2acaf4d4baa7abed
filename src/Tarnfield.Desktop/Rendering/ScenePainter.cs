using Silk.NET.OpenGL;

namespace Tarnfield.Desktop;

/// <summary>Draws what a camera sees: shadows, solid things, sky, canvases, see-through things, particles and outlines.</summary>
internal sealed class ScenePainter : IDisposable
{
    private readonly GL gl;
    private readonly Shading lit;
    private readonly Lighting defaultLighting = new();
    private readonly ModelPainter models;
    private readonly DrawLists lists;
    private readonly ShadowMap shadows;
    private readonly SkyPainter sky;
    private readonly WorldCanvasPainter canvases;
    private readonly ParticlePainter particles;
    private readonly OutlinePainter outlines;
    private readonly GpuTexture noise;
    private readonly uint uniforms;

    /// <summary>
    /// Read model pictures and the grain from their nearest level of detail alone, rather than a blend of two, which a
    /// software renderer pays for texel by texel. At the least scale a pixel spans four of the window's and the stretch
    /// softens it, so the seam between two levels doesn't show.
    /// </summary>
    private readonly uint coarsePictures, coarseNoise;

    public ScenePainter(GL gl, Quality quality)
    {
        this.gl = gl;
        lit = quality.FineShadows ? Shading.Lit | Shading.Fine : Shading.Lit;
        models = new ModelPainter(gl, quality.TextureShare);
        lists = new DrawLists(models);
        shadows = new ShadowMap(gl, quality.ShadowSize);
        sky = new SkyPainter(gl);
        canvases = new WorldCanvasPainter(gl);
        particles = new ParticlePainter(gl);
        outlines = new OutlinePainter(gl, models);
        noise = new GpuTexture(gl, Noise.Size, Noise.Size, Noise.Paint());
        uniforms = gl.GenBuffer();
        (coarsePictures, coarseNoise) = (NearestLevel(gl, TextureWrapMode.ClampToEdge), NearestLevel(gl, TextureWrapMode.Repeat));
    }

    /// <summary>If not 0, the drawing is handed on every so many triangles.</summary>
    public int TrianglesPerBatch
    {
        set => models.TrianglesPerBatch = value;
    }

    /// <summary>Whether the scene is drawn at its least size, where shadows take one look at the map a pixel and pictures one level of detail.</summary>
    public bool Coarse { get; set; }

    /// <summary>The triangles of the last picture's models, shadows included.</summary>
    public int Triangles => models.Triangles;

    /// <summary>What every shader knew about the last picture.</summary>
    public FrameUniforms Uniforms { get; private set; }

    /// <summary>The canvases of the last picture, farthest first, where they stood.</summary>
    public IReadOnlyList<ShownCanvas> Canvases => canvases.Shown;

    /// <summary>Returns the number of calls made.</summary>
    /// <param name="windowHeight">
    /// The height of the window that the picture is shown in. Where that is larger, the canvases are drawn again at its size
    /// once the picture is stretched over it, and here mark only what they hide.
    /// </param>
    /// <param name="beforeCanvases">
    /// Called once the solid things are drawn, before the canvases' pictures are brought up to date: whatever still reads
    /// them for an earlier picture must be done with them by its return.
    /// </param>
    /// <param name="afterShadows">
    /// Called once the shadows are drawn, with time to do other drawing of its own, which the software renderer then shades
    /// while the shadows' shading is awaited no longer.
    /// </param>
    public int Paint(World world, Camera camera, RenderTarget target, int windowHeight, Action? afterShadows = null, Action? beforeCanvases = null)
    {
        View view = new(camera);
        Lighting lighting = world.Find<Lighting>() ?? defaultLighting;
        models.BeginFrame(lighting);
        shadows.Follow(view, lighting);
        lists.Gather(world, view, shadows, target.Height, lighting);
        Uniforms = new FrameUniforms(view, lighting, shadows);
        Share(Uniforms);

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        shadows.Paint(lists.StillCasters, lists.StillKey, lists.MovingCasters, lists.MovingBoxes, models);
        if (afterShadows is not null)
        {
            afterShadows();
            gl.Enable(EnableCap.DepthTest);
            gl.DepthFunc(DepthFunction.Lequal);
            Share(Uniforms);
            shadows.Bind();
        }

        target.Bind();
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        bool coarse = Coarse && !lit.HasFlag(Shading.Fine);
        Shading shading = coarse ? lit | Shading.Coarse : lit;
        SampleCoarsely(coarse);
        models.Paint(lists.Solid, shading);
        SampleCoarsely(false);
        int otherCalls = sky.Paint(view);
        beforeCanvases?.Invoke();

        gl.Enable(EnableCap.Blend);

        // Stretched, the picture's alpha keeps how clearly its solid things show through the see-through things, particles
        // and outlines laid over them, which the canvases drawn again at the window's size fade behind.
        bool stretched = windowHeight != target.Height;
        if (stretched) gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.OneMinusSrcAlpha);
        else gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        // Displays, stains and painted marks lie right on other surfaces, and must win against them.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -2);
        if (stretched) gl.ColorMask(false, false, false, false);
        otherCalls += canvases.Paint(world, camera, view, windowHeight, hidingOnly: stretched);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(false);
        models.Paint(lists.Transparent, shading | Shading.Transparent);
        gl.Disable(EnableCap.PolygonOffsetFill);
        otherCalls += particles.Paint(world, view);
        outlines.Paint(world, view, target.Height);

        lists.Clear();
        return models.Calls + otherCalls;
    }

    public void Dispose()
    {
        models.Dispose();
        shadows.Dispose();
        sky.Dispose();
        canvases.Dispose();
        particles.Dispose();
        noise.Dispose();
        gl.DeleteBuffer(uniforms);
        gl.DeleteSampler(coarsePictures);
        gl.DeleteSampler(coarseNoise);
    }

    private static uint NearestLevel(GL gl, TextureWrapMode wrap)
    {
        uint sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)TextureMagFilter.Linear);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)wrap);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)wrap);
        return sampler;
    }

    private void SampleCoarsely(bool coarsely)
    {
        gl.BindSampler((uint)(ShaderProgram.PictureUnit - TextureUnit.Texture0), coarsely ? coarsePictures : 0);
        gl.BindSampler((uint)(ShaderProgram.NoiseUnit - TextureUnit.Texture0), coarsely ? coarseNoise : 0);
    }

    private void Share(in FrameUniforms frame)
    {
        frame.Share(gl, uniforms);
        noise.Bind(ShaderProgram.NoiseUnit);
    }
}
