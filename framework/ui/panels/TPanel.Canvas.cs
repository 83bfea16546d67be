/*
 * Builds and places the canvas, scaler and camera that belong to one panel. The constructor calls
 * the SetUp methods, which find or create nodes under the entry and copy projection and scaling
 * from the UI module's templates. All stay disabled until the panel opens. UpdateLevels gives the
 * camera its place in the stack, and Park takes camera and canvas out of it after closing.
 */
namespace Tessaro;

public partial class TPanel
{
    private const string CanvasSuffix = "_canvas";
    private const string CameraSuffix = "_camera";

    // Under the ground of any scene.
    private static readonly Vector3 ParkingPlace = new(0, -100, 0);

    private readonly Raycaster _graphicRaycaster;

    public Canvas canvas { get; }

    public CanvasScaler canvasScale { get; }

    public Camera camera { get; }

    /// <summary>Gives the camera its turn in the drawing, and a stretch of the world in which it sees no other panel.</summary>
    public virtual void UpdateLevels(int index)
    {
        camera.Depth = TDefine.Panel_Depth_Start + TDefine.Panel_Depth_Interval * index;
        // Index 0 puts the camera one interval back, index 1 two intervals. Its far plane is one
        // interval as well, so neighbouring panels' views don't overlap; change the two together.
        camera.Node.Position = ParkingPlace with { Z = -TDefine.Panel_Z_Interval * (index + 1) };
    }

    // One of that name may be there already: from the entry's template, or from a panel that this one replaces.
    private static Node UnderEntry<X>(string name) where X : Node, new()
    {
        var entry = TEntry.instance?.Node ?? throw new InvalidOperationException("A panel needs a running entry.");
        // A node found here may carry components from an earlier panel. The callers therefore use
        // GetOrAdd and set the values again.
        if (entry.Find(name) is { } placed)
            return placed;
        var node = new X { Name = name };
        node.SetParent(entry, keepWorld: false);
        return node;
    }

    private static Camera SetUpCamera(string name)
    {
        var camera = UnderEntry<Node>(name).GetOrAdd<Camera>();
        camera.Enabled = false;
        camera.Node.Position = ParkingPlace;
        // Clears depth but keeps the colours, so that panels drawn earlier remain visible behind
        // this one.
        camera.Clearing = Clearing.Depth;
        camera.CullingMask = LayerMask.Of(TDefine.Layer_UI);
        camera.Far = TDefine.Panel_Z_Interval;
        // Without a template the camera keeps the projection it has; the scaler below does
        // likewise with its settings.
        if (T.UIModule.templetCamera is { } template)
            (camera.Orthographic, camera.OrthographicSize) = (template.Orthographic, template.OrthographicSize);
        return camera;
    }

    private static Canvas SetUpCanvas(string name, Camera camera)
    {
        var canvas = UnderEntry<RectNode>(name).GetOrAdd<Canvas>();
        TTools.SetLayer(canvas.Node, TDefine.Layer_UI);
        canvas.Enabled = false;
        canvas.Camera = camera;
        return canvas;
    }

    private static CanvasScaler SetUpScaler(Canvas canvas)
    {
        var scaler = canvas.Node.GetOrAdd<CanvasScaler>();
        if (T.UIModule.templetCanvasScale is { } template)
        {
            scaler.Mode = template.Mode;
            scaler.ReferenceResolution = template.ReferenceResolution;
            scaler.MatchWidthOrHeight = template.MatchWidthOrHeight;
        }

        return scaler;
    }

    /// <summary>
    /// Runs once closing has finished and the panel still exists. It undoes what UpdateLevels set,
    /// so the panel needs a new level before it is shown again.
    /// </summary>
    private void Park()
    {
        camera.Enabled = canvas.Enabled = false;
        camera.Depth = TDefine.Panel_Depth_Start;
        // The camera is parked in world space, the canvas relative to the entry.
        camera.Node.Position = canvas.Node.LocalPosition = ParkingPlace;
    }
}
