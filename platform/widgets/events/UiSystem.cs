namespace Bonkyard.Platform;

/// <summary>Keeps the canvases of a world in place and laid out, and tells their widgets what the pointer does.</summary>
public sealed class UiSystem
{
    private readonly World _world;
    private readonly PointerRouter _router;

    internal UiSystem(World world)
    {
        _world = world;
        _router = new PointerRouter(world, this);
    }

    /// <summary>The node that takes the keyboard: the last one pressed that has an <see cref="ISelect"/>.</summary>
    public Node? Selected
    {
        get => field is { IsActive: true } ? field : null;
        set
        {
            if (value == Selected)
                return;
            field = value;
            _router.Tell<ISelect>(value, static (c, _) => c.OnSelect());
        }
    }

    /// <summary>The graphic in front at a point of the screen, over all canvases, by the depth of their cameras.</summary>
    public Graphic? Raycast(Vector2 screen)
    {
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(screen))
            return null;
        Graphic? front = null;
        float frontDepth = float.NegativeInfinity;
        foreach (var canvas in _world.Enabled<Canvas>())
        {
            if (canvas.Camera is { Target: null } camera && camera.Depth >= frontDepth
                && canvas.Get<Raycaster>() is { IsRunning: true } && Raycaster.Cast(canvas, screen) is { } hit)
                (front, frontDepth) = (hit, camera.Depth);
        }

        return front;
    }

    public bool IsOverWidget(Vector2 screen) => Raycast(screen) != null;

    /// <summary>Whether a click at a point of the screen would come to this button, and be answered.</summary>
    public bool Reaches(Button button, Vector2 screen) =>
        button.IsUsable && PointerRouter.Taker<IPointerClick>(Raycast(screen)?.Node) == button.Node;

    internal void HandleInput()
    {
        foreach (var canvas in _world.Enabled<Canvas>())
            canvas.Fit();
        _router.Route();
    }

    internal void Settle()
    {
        foreach (var canvas in _world.Enabled<Canvas>())
        {
            _world.Guard(canvas, static canvas =>
            {
                canvas.Fit();
                Layouts.Settle(canvas.Node, force: false);
            });
        }
    }
}
