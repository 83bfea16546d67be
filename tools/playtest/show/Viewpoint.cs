namespace Bonkyard.Playtest;

/// <summary>A place to take a picture from.</summary>
public sealed record Viewpoint(string Name, Vector3 Position, Quaternion Rotation, float FieldOfView = 60)
{
    /// <summary>For an arena that brings no camera: a fighter's view, the whole play line, and the top of a lob.</summary>
    public static IReadOnlyList<Viewpoint> OfAnyArena { get; } =
    [
        Looking("near", new Vector3(0, 1.9f, -5.5f), new Vector3(0, 1.1f, 0)),
        Looking("wide", new Vector3(0, 5, -20), new Vector3(0, 3, 0)),
        Looking("lob", new Vector3(0, 24, -12), new Vector3(0, 22, 0)),
    ];

    public static Viewpoint Looking(string name, Vector3 eye, Vector3 target, float fieldOfView = 60) =>
        new(name, eye, Rotations.Look(target - eye), fieldOfView);

    public void Apply(Camera camera) =>
        (camera.Node.Position, camera.Node.Rotation, camera.FieldOfView) = (Position, Rotation, FieldOfView);
}
