namespace Bonkyard.Content;

/// <summary>Lets an ear or a tail trail behind the body and swing out, as if a weight on a spring hung at its tip.</summary>
internal sealed class Dangler(Node bone, Vector3 tip)
{
    /// <summary>About three and a half swings a second, which die away after two.</summary>
    private const float Stiffness = 480, Damping = 13;

    private const float MostDegrees = 32;

    private Vector3? _weight;
    private Vector3 _velocity;

    /// <summary>Call it after the bone and all above it have been posed.</summary>
    public void Follow(float seconds)
    {
        var posed = bone.PointToWorld(tip);
        var weight = _weight ?? posed;
        _velocity += ((posed - weight) * Stiffness - _velocity * Damping) * seconds;
        _weight = weight += _velocity * seconds;

        var trailing = bone.PointToLocal(weight);
        float degrees = MostDegrees * MathF.Tanh(Vectors.Angle(tip, trailing) / MostDegrees);
        if (Vector3.Cross(tip, trailing).Normalized is var axis && axis != Vector3.Zero)
            bone.LocalRotation *= Rotations.Around(axis, degrees);
    }
}
