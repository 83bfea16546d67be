namespace Bonkyard.Desktop;

/// <summary>Makes pictures of worlds. It only reads them, and makes no garbage.</summary>
public sealed class WorldRenderer(Gpu gpu) : IPictureHost
{
    /// <summary>What shows where no camera draws, and around the screen in a window of another shape.</summary>
    public static readonly Color Backdrop = Color.Hex(0x2E2552);

    // Of the letters that a panel asks for before it opens: a letter's field takes about a third of a millisecond.
    private const int LettersAheadPerFrame = 12;

    private readonly Atmosphere _plainDay = new();
    private readonly List<Camera> _cameras = [];
    private readonly ScenePass _scene = new(gpu);
    private readonly WidgetPass _widgets = new(gpu);
    private int _aheadFrame = -1, _lettersLeft;

    public Smoothing Smoothing
    {
        get => _scene.Smoothing;
        set => _scene.Smoothing = value;
    }

    /// <summary>Those of the last picture.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public int ResidentAssets => _scene.Meshes.Count + gpu.Textures.Count;

    public bool IsOnCardOrSend(Texture texture)
    {
        BeginAheadShares();
        return gpu.Textures.IsOnCardOrSend(texture);
    }

    public bool AreLettersOnCardOrDraw(Text text)
    {
        BeginAheadShares();
        return _widgets.HasLettersOf(text, ref _lettersLeft);
    }

    /// <summary>One picture of a world, with its cover over it. The current world stays what it was.</summary>
    public void Draw(Surface screen, World world)
    {
        var current = World.Current;
        long drawCallsBefore = gpu.DrawCalls;
        screen.Bind(gpu.Gl);
        gpu.Clear(Backdrop);
        for (var layer = world; layer != null; layer = layer.Cover)
        {
            layer.MakeCurrent();
            DrawWorld(layer, screen);
        }

        current.MakeCurrent();
        _scene.Meshes.Sweep();
        gpu.Textures.Sweep();
        _scene.Sweep();
        DrawCalls = (int)(gpu.DrawCalls - drawCallsBefore);
    }

    /// <summary>Takes off the graphics card all that the last picture did not show, as when a scene has been left.</summary>
    public void DropUnseenAssets()
    {
        _scene.Meshes.DropUnseen();
        gpu.Textures.DropUnseen();
        _scene.DropUnseen();
    }

    // What a panel asks for before it opens is shared out by the game's frame: a resting game draws far less often.
    private void BeginAheadShares()
    {
        if (World.Current.Time.FrameCount == _aheadFrame)
            return;
        (_aheadFrame, _lettersLeft) = (World.Current.Time.FrameCount, LettersAheadPerFrame);
        gpu.Textures.BeginAheadShare();
    }

    // Textures come first, so that the screen shows them as they are in this frame.
    private static bool DrawsBefore(Camera a, Camera b) =>
        (a.Target is null) != (b.Target is null) ? b.Target is null : a.Depth < b.Depth;

    private void DrawWorld(World world, Surface screen)
    {
        var atmosphere = _plainDay;
        foreach (var enabled in world.Enabled<Atmosphere>())
            atmosphere = enabled;
        float detail = MathF.Max((float)screen.Height / Screen.Height, 1);

        OrderCameras(world);
        foreach (var camera in _cameras)
        {
            var view = camera.Target is { } texture
                ? new View(camera, gpu.Textures.SurfaceOf(texture, detail), _plainDay)
                : new View(camera, screen, atmosphere);
            _scene.Draw(world, view);
            _widgets.DrawCanvases(world, camera, view.Surface);
        }

        _cameras.Clear();
        screen.Bind(gpu.Gl);
        _widgets.DrawLabels(world.Gui, screen);
        if (Shader.WarmUpWanted)
        {
            _scene.WarmUp();
            _widgets.WarmUp();
        }
    }

    private void OrderCameras(World world)
    {
        _cameras.Clear();
        foreach (var camera in world.Enabled<Camera>())
        {
            int place = _cameras.Count;
            while (place > 0 && DrawsBefore(camera, _cameras[place - 1]))
                place--;
            _cameras.Insert(place, camera);
        }
    }
}
