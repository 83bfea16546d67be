using Jitter2.Dynamics.Constraints;

namespace Bonkyard.Platform;

/// <summary>An elbow or a knee. Its angles are degrees from rest, as <see cref="Rotations.Around"/> turns around the axis.</summary>
public sealed class HingeJoint : Joint
{
    [Saved]
    public float MinAngle { get; set; }

    [Saved]
    public float MaxAngle { get; set; } = 90;

    private protected override void Limit(Vector3 worldAxis) =>
        Create<HingeAngle>().Initialize(worldAxis, AngularLimit.FromDegree(MinAngle, MaxAngle));
}
