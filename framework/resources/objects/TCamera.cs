namespace Tessaro;

/// <summary>A scene object around a given camera, or around one of its own.</summary>
public abstract class TCamera : TSyncGamObject
{
    protected TCamera(Camera? cam = null) : base(cam.IfAlive()?.Node) => camera = cam.IfAlive() ?? node.Add<Camera>();

    public Camera camera { get; }

    public override void DoDestroy()
    {
        // The node goes back to the pool, where it must be empty again.
        if (!isDestroyed && specifyGameObject is null)
            camera.DestroyNow();
        base.DoDestroy();
    }
}
