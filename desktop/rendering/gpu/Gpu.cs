using Silk.NET.OpenGL;

namespace Bonkyard.Desktop;

/// <summary>An OpenGL 3.3 context and what all passes share in it. Its objects go with the context.</summary>
public sealed class Gpu
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly uint _noVertices;

    /// <param name="findFunction">Looks up a function of the context that is current on this thread.</param>
    public Gpu(Func<string, nint> findFunction)
    {
        Gl = GL.GetApi(findFunction);
        Driver = Gl.GetStringS(StringName.Renderer);
        foreach (string name in SoftwareDrivers)
            IsSoftware |= Driver.Contains(name);
        Textures = new TextureCache(Gl);
        _noVertices = Gl.GenVertexArray();
    }

    public GL Gl { get; }

    public string Driver { get; }

    /// <summary>The processor does the drawing, so that every pixel and every vertex is dear.</summary>
    public bool IsSoftware { get; }

    public TextureCache Textures { get; }

    /// <summary>Since the start. Whoever calls a draw function of <see cref="Gl"/> adds one.</summary>
    public long DrawCalls { get; set; }

    /// <summary>Loads the large GL binding on another thread, so that it is ready when a window has opened.</summary>
    public static void Preload() => new Thread(static () => GL.GetApi(static _ => 0)) { IsBackground = true }.Start();

    /// <summary>Lets the driver free its shader compiler's tables, some megabytes, until it next needs them.</summary>
    public void ReleaseCompiler()
    {
        if (Gl.IsExtensionPresent("GL_ARB_ES2_compatibility"))
            Gl.ReleaseShaderCompiler();
    }

    /// <summary>Shaders give colours that are multiplied by their alpha.</summary>
    public void Blend(Blending blending)
    {
        Switch(EnableCap.Blend, blending is not (Blending.Opaque or Blending.Cutout));
        if (blending is Blending.Alpha or Blending.Premultiplied)
            Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        else if (blending == Blending.Additive)
            Gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    /// <summary>Fills all of the bound framebuffer.</summary>
    public void Clear(Color color)
    {
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Covers the viewport, for a shader that makes its corners from their numbers.</summary>
    public void Cover()
    {
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }

    /// <summary>Describes one field of the vertices in the bound buffer. Bytes arrive as 0..1, other numbers as they are.</summary>
    public void Attribute(uint location, int count, VertexAttribPointerType type, int stride, int offset)
    {
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(location, count, type, type == VertexAttribPointerType.UnsignedByte, (uint)stride, (nint)offset);
    }
}
