using SDL;
using Silk.NET.OpenGL;
using Texture = Bonkyard.Platform.Texture;

namespace Bonkyard.Desktop;

/// <summary>What the window shows while the world is not there yet. The launch scene goes on with the same picture.</summary>
internal sealed unsafe class StartUpPicture(string contentFolder)
{
    private const string PicturePackage = "builtin/start_up.texture";
    private const string IconPackage = "builtin/icon.texture";

    // Read and unpacked on another thread while the window opens; not on one of the pool, which takes long to start.
    private readonly Task<Texture> _picture = Task.Factory.StartNew(() =>
    {
        var picture = Read(contentFolder, PicturePackage);
        _ = picture.Pixels;
        return picture;
    }, TaskCreationOptions.LongRunning);

    public void ShowIn(GlWindow window)
    {
        var gl = window.Gpu.Gl;
        var screen = window.Surface;
        window.Gpu.Clear(WorldRenderer.Backdrop);
        var picture = _picture.GetAwaiter().GetResult();
        using var copy = new GpuTexture(gl);
        // A blit needs no shader, and compiling one would take longer than all the rest.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, copy.AsSurface(picture).Framebuffer);
        gl.BlitFramebuffer(
            0, 0, picture.Width, picture.Height,
            screen.X, screen.Y, screen.X + screen.Width, screen.Y + screen.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        window.Present();
    }

    public void SetIconOf(GlWindow window)
    {
        var icon = Read(contentFolder, IconPackage);
        fixed (byte* pixels = icon.Pixels)
        {
            var surface =
                SDL3.SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL3.SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL3.SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL3.SDL_SetWindowIcon(window.Handle, surface);
            SDL3.SDL_DestroySurface(surface);
        }
    }

    private static Texture Read(string folder, string package)
    {
        try
        {
            return PackageLoader.ReadAlone<Texture>(folder, package);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            throw new NoContentException(folder, fault.Message);
        }
    }
}
