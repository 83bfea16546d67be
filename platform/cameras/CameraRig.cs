using System.Runtime.InteropServices;

namespace Bonkyard.Platform;

/// <summary>Gives the camera on its node the shot of the highest <see cref="VirtualCamera"/>, and blends when that changes.</summary>
public sealed class CameraRig : Component, ICameraDriver
{
    // Each is blended in over those before it, so a blend that interrupts another starts from what is on the screen.
    private readonly List<Take> _takes = [];
    private Shake _shake;

    [Saved]
    public float BlendSeconds { get; set; } = 1;

    /// <summary>What each unit of the way along X adds to a blend, so that a long pan is no whip.</summary>
    [Saved]
    public float BlendSecondsPerUnit { get; set; }

    /// <summary>Whether blends go on through slow motion and pauses.</summary>
    [Saved]
    public bool Unscaled { get; set; }

    [Saved]
    public Ease BlendEase { get; set; } = Ease.InOutSine;

    /// <summary>The one that is shown or blended to. Priorities are compared after the late updates.</summary>
    public VirtualCamera? ActiveCamera => _takes is [.., var last] ? last.Camera.IfAlive() : null;

    public bool IsBlending => _takes.Count > 1;

    /// <summary>Jolts the picture by about that many degrees, unless a stronger jolt is still under way.</summary>
    public void Jolt(float degrees) => _shake.Start(degrees);

    void ICameraDriver.DriveCamera()
    {
        Choose();
        if (_takes.Count == 0)
            return;

        // A blend that nobody sees is over at once, so a camera that is switched on again starts from a clean shot.
        var camera = Get<Camera>();
        foreach (ref var take in CollectionsMarshal.AsSpan(_takes))
            take.Age = camera is { Enabled: false } ? take.Seconds : take.Age + (Unscaled ? Time.UnscaledDelta : Time.Delta);
        _takes.RemoveRange(0, _takes.FindLastIndex(static take => take.Age >= take.Seconds));

        var shot = _takes[0].Camera.Film();
        foreach (var take in CollectionsMarshal.AsSpan(_takes)[1..])
            shot = Shot.Lerp(shot, take.Camera.Film(), BlendEase.At(take.Age / take.Seconds));
        (Node.Position, Node.Rotation) = (shot.Position, _shake.Apply(shot.Rotation));
        camera?.FieldOfView = shot.FieldOfView;
    }

    protected override void OnStart() => Choose();

    protected override void OnDisable() => _takes.Clear();

    private void Choose()
    {
        VirtualCamera? best = null;
        foreach (var candidate in World.Current.Enabled<VirtualCamera>())
        {
            if (best is null || candidate.Outranks(best))
                best = candidate;
        }

        if (best != null && best != ActiveCamera)
            _takes.Add(new Take(best, _takes.Count == 0 ? 0 : SecondsTo(best)));
    }

    private float SecondsTo(VirtualCamera next) =>
        next.BlendSeconds ?? BlendSeconds + BlendSecondsPerUnit * MathF.Abs(next.Film().Position.X - Node.Position.X);

    private record struct Take(VirtualCamera Camera, float Seconds, float Age = 0);
}
