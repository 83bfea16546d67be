/*
 * Places body-space points in the world, turning before shifting and applying no scale.
 */
namespace Bonkyard.Platform;

internal readonly record struct BodyPose(Vector3 Position, Quaternion Rotation)
{
    public Vector3 ToWorld(Vector3 local) => Position + Rotation.Rotate(local);
}
