using Bonkyard.Desktop;

namespace Bonkyard.Playtest;

/// <summary>Takes pictures of headless worlds with the game's own renderer and no display. Use it on one thread.</summary>
public sealed class Photographer : IDisposable
{
    // A process has one video system, so photographers on other threads wait for their turn.
    private static readonly SemaphoreSlim Turn = new(1);

    private readonly GlWindow _window;
    private readonly GpuTexture _film;

    /// <exception cref="NoGraphicsException">The machine has no OpenGL.</exception>
    public Photographer()
    {
        Turn.Wait();
        try
        {
            _window = GlWindow.OpenHidden();
        }
        catch
        {
            Turn.Release();
            throw;
        }

        _film = new GpuTexture(Gpu.Gl);
        Renderer = new WorldRenderer(Gpu);
    }

    public Gpu Gpu => _window.Gpu;

    public WorldRenderer Renderer { get; }

    /// <summary>The screen, with <paramref name="scale"/> pixels for each of its units.</summary>
    public Texture Take(World world, float scale = 1) => Expose(world, scale).Read(Gpu.Gl);

    /// <summary>Draws a picture to the end without fetching it.</summary>
    public Surface Expose(World world, float scale = 1)
    {
        var surface = _film.AsSurface(Maths.RoundToInt(Screen.Width * scale), Maths.RoundToInt(Screen.Height * scale));
        Renderer.Draw(surface, world);
        Gpu.Gl.Finish();
        return surface;
    }

    public void Dispose()
    {
        _window.Dispose();
        Turn.Release();
    }
}
