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
            var backdrop = WorldRenderer.Backdrop;
            SDL3.SDL_FillSurfaceRect(screen, null, SDL3.SDL_MapSurfaceRGB(screen, ToByte(backdrop.R), ToByte(backdrop.G), ToByte(backdrop.B)));
            var into = new SDL_Rect { x = area.X, y = screen->h - area.Y - area.Height, w = area.Width, h = area.Height };
            if (Blit(_picture.GetAwaiter().GetResult(), screen, &into) && SDL3.SDL_UpdateWindowSurface(window))
                ShownAt = DateTime.UtcNow;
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

    private static byte ToByte(float share) => (byte)Maths.RoundToInt(Math.Clamp(share, 0, 1) * 255);

    /// <summary>Rows of a texture run from the bottom up, those of the window from the top down.</summary>
    private static bool Blit(Texture picture, SDL_Surface* screen, SDL_Rect* into)
    {
        fixed (byte* pixels = picture.Pixels)
        {
            var source = SDL3.SDL_CreateSurfaceFrom(picture.Width, picture.Height, SDL3.SDL_PIXELFORMAT_RGBA32, (nint)pixels, picture.Width * 4);
            var upright = source == null ? null : SDL3.SDL_DuplicateSurface(source);
            SDL3.SDL_DestroySurface(source);
            try
            {
                return upright != null && SDL3.SDL_FlipSurface(upright, SDL_FlipMode.SDL_FLIP_VERTICAL) &&
                    SDL3.SDL_BlitSurfaceScaled(upright, null, screen, into, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
            }
            finally
            {
                SDL3.SDL_DestroySurface(upright);
            }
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
