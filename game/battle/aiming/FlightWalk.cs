namespace Bonkyard.Game;

/// <summary>Walks ahead along a free flight in the very steps that physics takes, so that it foretells the real one.</summary>
public struct FlightWalk(Vector3 position, Vector3 velocity)
{
    public Vector3 Position { get; private set; } = position;

    public Vector3 Velocity { get; private set; } = velocity;

    /// <summary>The length of the path so far.</summary>
    public float Travelled { get; private set; }

    /// <summary>How far a step carries at the present speed.</summary>
    public readonly float Stride => Velocity.Length() * Time.FixedStep;

    public void Step()
    {
        Velocity += Physics.Gravity * Time.FixedStep;
        Position += Velocity * Time.FixedStep;
        Travelled += Stride;
    }

    /// <summary>Whether a ball meets something within the next step.</summary>
    public readonly bool CastSphere(float radius, LayerMask layers, out CastHit hit) =>
        Physics.SphereCast(Position, radius, Velocity.Normalized, Stride, layers, out hit);
}
