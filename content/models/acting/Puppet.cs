using static Bonkyard.Content.Bone;

namespace Bonkyard.Content;

/// <summary>Puts a skeleton into postures.</summary>
internal sealed class Puppet
{
    /// <summary>An arm stretches before it is straighter than this share of its length, so it always keeps a curve.</summary>
    private const float Straightest = 0.96f;

    /// <summary>Degrees that the toes drop for each unit that a foot is off the ground, and at most.</summary>
    private const float ToeDrop = 220, MostToeDrop = 35;

    public Skeleton Skeleton { get; } = new();

    public void Take(Posture posture)
    {
        var figure = Rotations.Euler(0, posture.Facing, 0);
        var lift = Vector3.Up * posture.Lift;
        Skeleton[Pelvis].LocalPosition = Skeleton.Rest(Pelvis) + figure.Rotate(posture.Shift) + lift;
        Skeleton[Pelvis].LocalRotation = figure * Rotations.Euler(posture.Lean, 0, 0) * Rotations.Euler(posture.Hips);
        Skeleton[Chest].LocalEuler = posture.Chest;
        Skeleton[Head].Rotation = figure * Rotations.Euler(posture.Head);
        Skeleton[Skull].LocalScale = new Vector3(1 / MathF.Sqrt(posture.Stretch), posture.Stretch, 1 / MathF.Sqrt(posture.Stretch));
        Skeleton[RightEar].LocalEuler = new Vector3(-0.7f, 0, -0.7f) * posture.Droop;
        Skeleton[LeftEar].LocalEuler = new Vector3(-0.7f, 0, 0.7f) * posture.Droop;
        Skeleton[Tail].LocalEuler = posture.Tail * 0.7f;
        Skeleton[TailTip].LocalEuler = posture.Tail * 0.5f;

        Reach(RightArm, RightElbow, RightHand, figure.Rotate(posture.RightHand));
        Reach(LeftArm, LeftElbow, LeftHand, figure.Rotate(posture.LeftHand));
        Step(RightLeg, RightFoot, figure.Rotate(posture.RightFoot) + lift, posture.Facing + posture.Hips.Y);
        Step(LeftLeg, LeftFoot, figure.Rotate(posture.LeftFoot) + lift, posture.Facing + posture.Hips.Y);
    }

    private void Reach(Bone arm, Bone elbow, Bone hand, Vector3 reach)
    {
        float restLength = Skeleton.Offset(elbow).Length();
        float length = MathF.Max(restLength, reach.Length() / 2 / Straightest);
        var elbowWay = Skeleton[Chest].Rotation.Rotate(new Vector3(MathF.Sign(Skeleton.Rest(arm).X) * 0.7f, -0.6f, -0.5f));
        var aside = (elbowWay - reach.Normalized * Vector3.Dot(elbowWay, reach.Normalized)).Normalized;
        var upper = reach / 2 + aside * MathF.Sqrt(length * length - reach.LengthSquared() / 4);
        Point(arm, elbow, upper);
        Point(elbow, hand, reach - upper);
    }

    private void Step(Bone leg, Bone foot, Vector3 sole, float yaw)
    {
        Point(leg, foot, sole + Vector3.Up * Skeleton.Rest(foot).Y - Skeleton[leg].Position);
        Skeleton[foot].Rotation = Rotations.Euler(MathF.Min(sole.Y * ToeDrop, MostToeDrop), yaw, 0);
    }

    /// <summary>Turns and stretches a bone so that the next one lies at an offset from it.</summary>
    private void Point(Bone bone, Bone next, Vector3 offset)
    {
        var rest = Skeleton.Offset(next);
        Skeleton[bone].LocalRotation = Rotations.Between(rest, Quaternion.Conjugate(Skeleton[bone].Parent!.Rotation).Rotate(offset));
        Skeleton[next].LocalPosition = rest.Normalized * offset.Length();
    }
}
