using Silk.NET.OpenGL;
using Texture = Bonkyard.Platform.Texture;

namespace Bonkyard.Desktop;

/// <summary>The pixels of a framebuffer that a picture is drawn on, counted from its bottom left.</summary>
public readonly record struct Surface(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    /// <summary>The largest area of the screen's shape in the middle of a window of that many pixels.</summary>
    public static Surface Letterboxed(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        int width = Math.Max(Maths.RoundToInt(Screen.Width * scale), 1);
        int height = Math.Max(Maths.RoundToInt(Screen.Height * scale), 1);
        return new Surface(0, (windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }

    /// <summary>Binds the surface and fills it, leaving the rest of its framebuffer alone.</summary>
    public void Clear(Gpu gpu, Color color)
    {
        Bind(gpu.Gl);
        gpu.Gl.Enable(EnableCap.ScissorTest);
        gpu.Gl.Scissor(X, Y, (uint)Width, (uint)Height);
        gpu.Clear(color);
        gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    public Texture Read(GL gl)
    {
        byte[] pixels = new byte[Width * Height * 4];
        Bind(gl);
        gl.ReadPixels(X, Y, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return new Texture { Width = Width, Height = Height, Pixels = pixels };
    }
}
