namespace Bonkyard.Platform;

/// <summary>What a camera wipes before it draws.</summary>
public enum Clearing
{
    Sky,
    Color,

    /// <summary>Keeps the picture of the cameras before it, and draws over all of it.</summary>
    Depth,
    Nothing,
}

/// <summary>Films along its node's +Z, onto the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>Cameras draw in rising order of depth.</summary>
    [Saved]
    public float Depth { get; set; }

    [Saved]
    public Clearing Clearing { get; set; }

    [Saved]
    public Color Background { get; set; } = Color.Clear;

    [Saved]
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    [Saved]
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    [Saved]
    public float OrthographicSize { get; set; } = 5;

    /// <summary>From bottom to top, in degrees.</summary>
    [Saved]
    public float FieldOfView { get; set; } = 60;

    [Saved]
    public float Near { get; set; } = 0.3f;

    [Saved]
    public float Far { get; set; } = 1000;

    public RenderTexture? Target { get; set; }

    /// <summary>The size of what it draws on, in screen units.</summary>
    public Vector2 ViewSize => Target is { } target ? new Vector2(target.Width, target.Height) : Screen.Size;

    /// <summary>From the world to the camera's space, in which +Z is ahead. The node's scale plays no role.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>From the camera's space to a cube of −1..1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var zoom = Vector2.One / HalfExtentAt(1);
            float range = Far - Near;
            return Orthographic
                ? new Matrix4x4(zoom.X, 0, 0, 0, 0, zoom.Y, 0, 0, 0, 0, 2 / range, 0, 0, 0, -(Far + Near) / range, 1)
                : new Matrix4x4(zoom.X, 0, 0, 0, 0, zoom.Y, 0, 0, 0, 0, (Far + Near) / range, 1, 0, 0, -2 * Far * Near / range, 0);
        }
    }

    /// <summary>Half the width and height of what is seen at a distance.</summary>
    public Vector2 HalfExtentAt(float distance)
    {
        float height = Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.DegToRad / 2);
        return new Vector2(height * ViewSize.X / ViewSize.Y, height);
    }

    /// <summary>The direction in which it sees a point.</summary>
    public Vector3 SightLine(Vector3 point) => Orthographic ? Node.Forward : (point - Node.Position).Normalized;

    /// <summary>The point on the screen, with its distance ahead of the camera as Z.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var local = Quaternion.Conjugate(Node.Rotation).Rotate(world - Node.Position);
        var extent = HalfExtentAt(local.Z == 0 ? 1e-6f : local.Z);
        return ((local.XY / extent + Vector2.One) / 2 * ViewSize).WithZ(local.Z);
    }

    /// <summary>The point seen at X and Y on the screen, at the distance Z ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var local = (screen.XY / ViewSize * 2 - Vector2.One) * HalfExtentAt(screen.Z);
        return Node.Position + Node.Rotation.Rotate(local.WithZ(screen.Z));
    }
}
