namespace Bonkyard.Platform;

/// <summary>
/// The root of a tree of widgets, on a <see cref="RectNode"/>. It lies in the world in front of its camera and fills that
/// camera's view. Without a camera it is neither seen nor hit.
/// </summary>
public sealed class Canvas : Component
{
    [Saved]
    private Camera? _camera;

    public Camera? Camera
    {
        get => _camera.IfAlive();
        set
        {
            _camera = value;
            Fit();
        }
    }

    /// <summary>How far ahead of its camera the canvas lies.</summary>
    [Saved]
    public float Distance { get; set; } = 100;

    /// <summary>Screen units for each unit of the canvas.</summary>
    public float ScaleFactor => Get<CanvasScaler>() is { Enabled: true } scaler ? scaler.FactorFor(ViewSize) : 1;

    /// <summary>From the world to the screen in X and Y, looking straight at the canvas.</summary>
    internal Matrix4x4 WorldToScreen
    {
        get
        {
            Matrix4x4.Invert(Node.ToWorld, out var toCanvas);
            return toCanvas * Matrix4x4.CreateScale(ScaleFactor) * Matrix4x4.CreateTranslation((ViewSize / 2).WithZ(0));
        }
    }

    private Vector2 ViewSize => Camera?.ViewSize ?? Screen.Size;

    // A closed panel's canvas is disabled, yet its widgets already ask for their sizes.
    protected override void OnCreate() => Fit();

    protected override void OnEnable() => Fit();

    internal void Fit()
    {
        if (Node is not RectNode node)
            return;
        node.Pivot = new Vector2(0.5f);
        node.Size = ViewSize / ScaleFactor;
        if (Camera?.Node is not { } eye)
            return;

        float unit = 2 * Camera.HalfExtentAt(Distance).Y / node.Size.Y;
        var position = eye.Position + eye.Forward * Distance;
        var localPosition = node.Parent?.PointToLocal(position) ?? position;
        var localRotation = Quaternion.Conjugate(node.Parent?.Rotation ?? Quaternion.Identity) * eye.Rotation;
        var localScale = new Vector3(unit) / (node.Parent?.WorldScale ?? Vector3.One);
        // Moving the canvas makes every widget work out its place again.
        if ((localPosition, localRotation, localScale) != (node.LocalPosition, node.LocalRotation, node.LocalScale))
            (node.LocalPosition, node.LocalRotation, node.LocalScale) = (localPosition, localRotation, localScale);
    }
}
