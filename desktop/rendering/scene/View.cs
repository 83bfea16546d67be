/*
 * Reads the camera's matrices, position and direction once, on construction, so they stay the same
 * if it moves later.
 */
namespace Bonkyard.Desktop;

/// <summary>One camera's turn: what it sees, and where that is drawn.</summary>
public readonly struct View(Camera camera, Surface surface, Atmosphere atmosphere)
{
    public Camera Camera { get; } = camera;

    public Surface Surface { get; } = surface;

    public Atmosphere Atmosphere { get; } = atmosphere;

    public Matrix4x4 WorldToClip { get; } = camera.View * camera.Projection;

    public Vector3 Eye { get; } = camera.Node.Position;

    public Vector3 Forward { get; } = camera.Node.Forward;

    /// <summary>
    /// Measured along Forward, so it is negative behind the eye.
    /// </summary>
    public float DistanceAhead(Vector3 point) => Vector3.Dot(point - Eye, Forward);
}
