using System.Diagnostics;

namespace Bonkyard.Desktop;

/// <summary>Puts pictures of a world into a window. Where software GL can't keep up, it gives up smooth edges.</summary>
public sealed class Presenter
{
    // Enough that loading a scene, or another program's moment of work, does not decide it.
    private const int SlowPicturesToGiveUp = 90;

    private static readonly TimeSpan Slow = TimeSpan.FromSeconds(1.0 / 30);

    private readonly GlWindow _window;
    private readonly World _world;
    private int _slowPictures, _unloadingsSeen, _pictures;

    public Presenter(GlWindow window, World world)
    {
        (_window, _world) = (window, world);
        // A software driver would keep the extra samples in the game's own memory: over 20 MB of them.
        Renderer = new WorldRenderer(window.Gpu) { Smoothing = window.Gpu.IsSoftware ? Smoothing.Filter : Smoothing.Samples };
        // So that a panel sends its pictures and draws its letters before it opens, and not all in its first frame.
        world.Card.Host = Renderer;
    }

    public WorldRenderer Renderer { get; }

    public PictureBudget Budget { get; } = new();

    public void Show()
    {
        GiveBackMemory();
        long started = Stopwatch.GetTimestamp();
        var processorBefore = Environment.CpuUsage.TotalTime;
        Renderer.Draw(_window.Surface, _world);
        _window.Present();
        if (_window.Gpu.IsSoftware)
        {
            // The driver's threads are done with the picture only now.
            _window.Gpu.Gl.Finish();
            _slowPictures = Math.Max(_slowPictures + (Stopwatch.GetElapsedTime(started) > Slow ? 1 : -1), 0);
            if (_slowPictures >= SlowPicturesToGiveUp)
                Renderer.Smoothing = Smoothing.None;
        }

        Budget.Spent(Environment.CpuUsage.TotalTime - processorBefore);
        // As often as the renderer lets go of copies that have long been unused; the driver's frees of a picture leave holes too.
        if (++_pictures % MeshCache.IdlePictures == 0)
            ProcessMemory.GiveBackNative();
    }

    // Play makes too little garbage to set off a collection, so what loading has left would stay. A loading screen hides the pause.
    private void GiveBackMemory()
    {
        if (_world.Packages.Unloadings == _unloadingsSeen)
            return;
        _unloadingsSeen = _world.Packages.Unloadings;
        Renderer.DropUnseenAssets();
        _window.Gpu.ReleaseCompiler();
        ProcessMemory.GiveBack();
    }
}
