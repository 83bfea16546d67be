using Jitter2.Dynamics.Constraints;

namespace Bonkyard.Platform;

/// <summary>A shoulder, a hip or a neck.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>How many degrees the limb may lean away from its axis at rest, within 1..179.</summary>
    [Saved]
    public float SwingLimit { get; set => field = Math.Clamp(value, 1, 179); } = 45;

    /// <summary>How many degrees the limb may turn around its axis, either way.</summary>
    [Saved]
    public float TwistLimit { get; set; } = 30;

    private protected override void Limit(Vector3 worldAxis)
    {
        Create<ConeLimit>().Initialize(worldAxis, AngularLimit.FromDegree(0, SwingLimit));
        Create<TwistAngle>().Initialize(worldAxis, worldAxis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
