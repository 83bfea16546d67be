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

    /// <summary>When the window first showed the picture, if it has.</summary>
    public DateTime? ShownAt { get; private set; }

    /// <summary>
    /// Copies the picture into the window by the processor, before the window has an OpenGL context: on a software
    /// driver that context and a first shader take longer than all else that comes before the picture.
    /// </summary>
    public void ShowWithoutGl(SDL_Window* window)
    {
        SDL3.SDL_SetHint(SDL3.SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var screen = SDL3.SDL_GetWindowSurface(window);
        if (screen == null)
            return;
        try
        {
            var area = Surface.Letterboxed(screen->w, screen->h);
            Color32 backdrop = WorldRenderer.Backdrop;
            SDL3.SDL_FillSurfaceRect(screen, null, SDL3.SDL_MapSurfaceRGB(screen, backdrop.R, backdrop.G, backdrop.B));
            var into = new SDL_Rect { x = area.X, y = screen->h - area.Y - area.Height, w = area.Width, h = area.Height };
            var picture = UprightSurfaceOf(_picture.GetAwaiter().GetResult());
            if (picture != null && SDL3.SDL_BlitSurfaceScaled(picture, null, screen, &into, SDL_ScaleMode.SDL_SCALEMODE_LINEAR)
                && SDL3.SDL_UpdateWindowSurface(window))
                ShownAt = DateTime.UtcNow;
            SDL3.SDL_DestroySurface(picture);
        }
        finally
        {
            // The window is OpenGL's from here on.
            SDL3.SDL_DestroyWindowSurface(window);
        }
    }

    /// <summary>The same by OpenGL, for a window that could not show it otherwise.</summary>
    public void ShowIn(GlWindow window)
    {
        if (ShownAt != null)
            return;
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
        ShownAt = DateTime.UtcNow;
    }

    public void SetIconOf(GlWindow window)
    {
        var icon = UprightSurfaceOf(Read(contentFolder, IconPackage));
        SDL3.SDL_SetWindowIcon(window.Handle, icon);
        SDL3.SDL_DestroySurface(icon);
    }

    /// <summary>A copy that the caller destroys: rows of a texture run from the bottom up, those of a window from the top down.</summary>
    /// <returns>Null if the window's library has no room for it.</returns>
    private static SDL_Surface* UprightSurfaceOf(Texture picture)
    {
        fixed (byte* pixels = picture.Pixels)
        {
            var borrowed = SDL3.SDL_CreateSurfaceFrom(picture.Width, picture.Height, SDL3.SDL_PIXELFORMAT_RGBA32, (nint)pixels, picture.Width * 4);
            var copy = borrowed == null ? null : SDL3.SDL_DuplicateSurface(borrowed);
            SDL3.SDL_DestroySurface(borrowed);
            if (copy != null && !SDL3.SDL_FlipSurface(copy, SDL_FlipMode.SDL_FLIP_VERTICAL))
            {
                SDL3.SDL_DestroySurface(copy);
                return null;
            }

            return copy;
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
