using Bonkyard.Game;
using static Bonkyard.Content.Bone;

namespace Bonkyard.Content;

/// <summary>Gives a skeleton the bodies that props strike, and the joints that make them a ragdoll.</summary>
internal sealed class CharacterPhysique(Character who, Skeleton bones)
{
    /// <summary>A prop that comes this near gives a fright.</summary>
    private const float FrightRadius = 1.1f;

    private const float Height = 1.1f;

    /// <summary>Together the parts weigh about four props, so a good hit throws a character a few body lengths.</summary>
    private const float TrunkMass = 4, HeadMass = 4.5f, LegMass = 2, LimbMass = 1.4f;

    /// <summary>A rubber toy, not a sack of flour.</summary>
    private const float Bounciness = 0.45f;

    private const float TipRadius = 0.075f;

    /// <summary>A nose or a whisker may stick out this far with nothing to strike.</summary>
    private const float MostOverhang = 0.095f;

    public void AddTo(Node model)
    {
        // A fighter tumbles along the line of play, never into the scenery behind it.
        var pelvis = Body(Pelvis, TrunkMass, [Ball(Pelvis, new(0, 0.33f, 0), 0.17f * who.Build), .. SmallTail()]);
        pelvis.Frozen = Freedoms.PositionZ;
        var chest = Limb(Chest, TrunkMass, Vector3.Up, swing: 18, Ball(Chest, new(0, 0.42f, 0), 0.16f * who.Build));
        var head = Limb(Head, HeadMass, Vector3.Up, swing: 28, [.. HeadColliders()]);
        List<Rigidbody> limbs =
        [
            .. Arm(RightArm, RightElbow, RightHand),
            .. Arm(LeftArm, LeftElbow, LeftHand),
            Leg(RightLeg, RightFoot),
            Leg(LeftLeg, LeftFoot),
        ];
        if (who.HasBigTail)
            limbs.Add(Limb(Tail, LimbMass, Vector3.Back, swing: 80,
                Ball(Tail, Skeleton.Rest(Tail) + new Vector3(0, 0.1f, -0.25f), 0.13f)));

        var release = new Node("Release")
        {
            // Straight ahead, which is the same distance along the line of play from either side.
            LocalPosition = new(0, Throwing.ReleaseHeight, Throwing.ReleaseAhead / MathF.Cos(Throwing.StageAngle * Maths.DegToRad)),
        };
        var feet = new Node("Feet");
        model.With(release, feet).With(
            new CharacterBodyInfo
            {
                pevlisRigidbody = pelvis,
                rightHandTransform = Grip(RightHand),
                leftHandTransform = Grip(LeftHand),
                handShotOffTransform = release,
                footShotOffTransform = feet,
                highDamageRigidbodyList = [head],
                normalDamageRigidbodyList = [chest, pelvis],
                lowDamageRigidbodyList = limbs,
            },
            new SphereCollider { IsTrigger = true, Center = Vector3.Up * Height / 2, Radius = FrightRadius },
            // Only its size is read. Switched on, it would shove the ragdoll's own limbs away.
            new CharacterController { Enabled = false, Center = Vector3.Up * Height / 2, Height = Height, Radius = 0.3f });
    }

    private static SphereCollider Ball(Bone bone, Vector3 center, float radius) =>
        new() { Center = center - Skeleton.Rest(bone), Radius = radius };

    /// <summary>A tail with no body of its own still must not vanish into the ground.</summary>
    private IEnumerable<Collider> SmallTail()
    {
        if (who.HasBigTail || who.Tail.ToMesh() is not { Vertices: [_, ..] } tail)
            yield break;
        var tip = tail.Vertices.Select(vertex => vertex.Position).MinBy(position => position.Z);
        yield return Ball(Pelvis, Skeleton.Rest(Tail) + tip with { X = 0 } + Vector3.Forward * TipRadius * 1.4f, TipRadius);
    }

    private IEnumerable<Collider> HeadColliders()
    {
        var radii = Character.HeadRadii;
        var center = Character.HeadCenter - Skeleton.Rest(Head);
        yield return new CapsuleCollider
        {
            Center = center,
            Axis = CapsuleAxis.X,
            Radius = radii.Y + 0.01f,
            Height = 2 * radii.X + 0.04f,
        };
        foreach (var bulge in Bulges())
            yield return new SphereCollider { Center = center + bulge, Radius = TipRadius };
        if (who.Ear.ToMesh() is not { Vertices: [_, ..] } ear)
            yield break;

        // A ball near each ear's tip keeps it out of the ground, and makes it as fair a target as it looks.
        var tip = ear.Vertices.Select(vertex => vertex.Position).MaxBy(position => position.Length());
        var inside = tip - tip.Normalized * TipRadius * 1.4f;
        yield return new SphereCollider { Center = center + inside, Radius = TipRadius };
        yield return new SphereCollider { Center = center + inside with { X = -inside.X }, Radius = TipRadius };
    }

    /// <summary>The middles of balls for what sticks far out of the usual head: a hat, an aerial, a long jaw.</summary>
    private List<Vector3> Bulges()
    {
        var radii = Character.HeadRadii;
        List<Vector3> balls = [];
        float Overhang(Vector3 p) => balls
            .Select(ball => Vector3.Distance(p, ball) - TipRadius)
            .Append((p with { X = MathF.Max(0, MathF.Abs(p.X) - (radii.X - radii.Y)) }).Length() - radii.Y)
            .Min();

        Vector3[] points = [.. (who.Head + who.Features).ToMesh().Vertices.Select(vertex => vertex.Position)];
        while (points.MaxBy(Overhang) is var furthest && Overhang(furthest) > MostOverhang)
            balls.Add(furthest - furthest.Normalized * TipRadius * 1.2f);
        return balls;
    }

    private Rigidbody[] Arm(Bone arm, Bone elbow, Bone hand)
    {
        var along = Skeleton.Offset(elbow);
        // No thicker than a burly one's, or the paws of a frightened fighter would shield its face.
        float radius = 0.062f * MathF.Min(who.Build, 1.2f);
        return
        [
            Limb(arm, LimbMass, along, swing: 80, new SphereCollider { Center = along * 0.7f, Radius = radius }),
            Limb(elbow, LimbMass, along, swing: 55, new SphereCollider { Center = along * 0.35f, Radius = radius },
                Ball(elbow, Skeleton.Rest(hand), radius)),
        ];
    }

    private Rigidbody Leg(Bone leg, Bone foot)
    {
        var ankle = Skeleton.Rest(foot);
        var shank = new CapsuleCollider { Center = ankle with { Y = 0.135f } - Skeleton.Rest(leg), Radius = 0.08f, Height = 0.27f };
        return Limb(leg, LegMass, Vector3.Down, swing: 55, shank, Ball(leg, ankle + new Vector3(0, -0.005f, 0.09f), 0.062f));
    }

    private Rigidbody Limb(Bone bone, float mass, Vector3 along, float swing, params Collider[] colliders)
    {
        var holder = bones[bone].GetAbove<Rigidbody>()!;
        var body = Body(bone, mass, colliders);
        bones[bone].Add(new BallJoint { Axis = along.Normalized, SwingLimit = swing, TwistLimit = 20 }).Connect(holder);
        return body;
    }

    private Rigidbody Body(Bone bone, float mass, params Collider[] colliders)
    {
        foreach (var collider in colliders)
            bones[bone].Add(collider).Bounciness = Bounciness;
        return bones[bone].Add(new Rigidbody { Mass = mass, IsKinematic = true });
    }

    private Node Grip(Bone hand)
    {
        var along = Skeleton.Offset(hand).Normalized;
        var grip = new Node($"{hand}Grip")
        {
            LocalPosition = along * Throwing.GripLength,
            // An upright prop lies across the paw.
            LocalRotation = Rotations.Between(along with { Y = 0 }, along),
        };
        bones[hand].With(grip);
        return grip;
    }
}
