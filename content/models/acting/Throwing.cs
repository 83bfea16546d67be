using static Bonkyard.Content.Performance;

namespace Bonkyard.Content;

/// <summary>
/// Aiming and throwing with the right hand. In these postures +Z is the way of the throw and +X points at the camera, so the
/// thrower opens towards the audience while winding up.
/// </summary>
internal static class Throwing
{
    /// <summary>A duellist stands turned this far from the line of the throw, towards the camera.</summary>
    public const float StageAngle = 40;

    /// <summary>Where a prop leaves the hand: this far ahead along the throw, and this high.</summary>
    public const float ReleaseAhead = 0.52f, ReleaseHeight = 0.66f;

    /// <summary>From the wrist to the middle of what the paw holds.</summary>
    public const float GripLength = 0.11f;

    private const string ReleaseEvent = "OnThrowOut";

    /// <summary>The paw strikes the ball as it lets go, which a device that can shake feels.</summary>
    private const string BallHitEvent = "OnBallHit";

    /// <summary>The throw is faded to over 0.2 s; any sooner, and the hand would not be there yet.</summary>
    private const float ReleaseTime = 0.2f;

    private const float FuryReleaseTime = 0.5f;

    /// <summary>Standing as usual, told in this space.</summary>
    private static readonly Posture AtEase = new()
    {
        Facing = -StageAngle,
        Hips = new(0, StageAngle, 0),
        Head = new(0, StageAngle, 0),
        RightHand = OnStage(Posture.Standing.RightHand),
        LeftHand = OnStage(Posture.Standing.LeftHand),
        RightFoot = OnStage(Posture.Standing.RightFoot),
        LeftFoot = OnStage(Posture.Standing.LeftFoot),
    };

    private static readonly Posture Level = AtEase with
    {
        Shift = new(0, -0.025f, -0.025f),
        Lean = -5,
        Hips = new(0, 48, 0),
        Chest = new(0, 14, 0),
        Head = new(2, 32, 0),
        RightHand = new(0.14f, 0.13f, -0.33f),
        LeftHand = new(0.05f, -0.01f, 0.31f),
        RightFoot = new(0.07f, 0, -0.13f),
        LeftFoot = new(-0.05f, 0, 0.14f),
        Droop = 6,
        Tail = new(-14, 0, 0),
    };

    private static readonly Posture Skyward = Level with
    {
        Shift = new(0, -0.045f, -0.05f),
        Lean = -24,
        Head = new(-24, 36, -17),
        RightHand = new(0.17f, 0.02f, -0.34f),
        LeftHand = new(0.06f, 0.27f, 0.27f),
        Droop = 16,
        Tail = new(10, 0, 0),
    };

    private static readonly Posture Groundward = Level with
    {
        Shift = new(0, -0.02f, 0),
        Lean = 16,
        Head = new(22, 32, 10),
        RightHand = new(0.14f, 0.27f, -0.27f),
        LeftHand = new(0.05f, -0.22f, 0.19f),
        Droop = -4,
    };

    private static readonly Posture Coiled = Level with
    {
        Shift = new(0, -0.02f, -0.07f),
        Lean = -17,
        Chest = new(0, 28, 0),
        Head = new(-10, 40, -10),
        Stretch = 0.95f,
        RightHand = new(0.1f, 0.1f, -0.42f),
        LeftHand = new(0.04f, 0.1f, 0.3f),
        LeftFoot = new(-0.04f, 0.08f, 0.13f),
    };

    /// <summary>The arm comes over on the camera's side, as the head is too big to go over.</summary>
    private static readonly Posture ComingOver = Level with
    {
        Shift = new(0, 0, 0.02f),
        Lean = -2,
        Hips = new(0, 22, 0),
        Chest = new(0, 2, 8),
        Head = new(-4, 30, 4),
        RightHand = new(0.34f, 0.25f, -0.02f),
        LeftHand = new(-0.15f, -0.08f, 0.18f),
        LeftFoot = new(-0.05f, 0.03f, 0.19f),
    };

    private static readonly Posture Letting = AtRelease(Level with
    {
        Shift = new(0, -0.015f, 0.08f),
        Lean = 10,
        Hips = new(0, 2, 0),
        Chest = new(0, -22, 4),
        Head = new(0, 24, 6),
        Stretch = 1.06f,
        LeftHand = new(-0.16f, -0.14f, -0.12f),
        RightFoot = new(0.07f, 0.02f, -0.12f),
        LeftFoot = new(-0.05f, 0, 0.2f),
    });

    private static readonly Posture FollowingThrough = Letting with
    {
        Shift = new(0, -0.03f, 0.13f),
        Lean = 27,
        Chest = new(4, -30, 0),
        Head = new(8, 24, 14),
        Stretch = 0.96f,
        RightHand = new(0.06f, -0.15f, 0.27f),
        LeftHand = new(-0.12f, 0.02f, -0.26f),
        RightFoot = new(0.07f, 0.13f, -0.1f),
        Tail = new(14, 0, 0),
    };

    public static AnimationClip Ready() => Once(
        (0, AtEase),
        (0.1f, AtEase with { Shift = new(0, -0.04f, 0), Stretch = 0.95f, RightHand = new(0.2f, -0.1f, -0.05f) }),
        (0.34f, Level, Ease.OutBack));

    /// <summary>From straight up, over level, to straight down.</summary>
    public static AnimationClip Adjust() =>
        Clips.Clip(1).Acted(Through((0, Skyward), (0.5f, Level, Ease.Linear), (1, Groundward, Ease.Linear)), followsThrough: false);

    public static AnimationClip Throw() => Once(
        (0, Coiled),
        (0.09f, Coiled),
        (0.155f, ComingOver, Ease.InQuad),
        (ReleaseTime, Letting, Ease.Linear),
        (0.36f, FollowingThrough, Ease.OutCubic),
        (0.46f, FollowingThrough with { Lean = 23 }),
        (0.8f, AtEase)).Event(ReleaseTime, ReleaseEvent).Event(ReleaseTime, BallHitEvent);

    /// <summary>A leap, and the prop slammed away on landing. Most of it is seen in slow motion.</summary>
    public static AnimationClip FuryThrow()
    {
        var aloft = Coiled with
        {
            Lift = 0.3f,
            Lean = -26,
            Stretch = 1.07f,
            RightHand = new(0.14f, 0.16f, -0.46f),
            RightFoot = new(0.07f, 0.05f, -0.2f),
            LeftFoot = new(-0.03f, 0.14f, 0.16f),
        };
        return Once(
            (0, Level),
            (0.14f, Level with { Shift = new(0, -0.09f, -0.04f), Lean = 6, Stretch = 0.88f, RightHand = new(0.16f, 0, -0.36f) }),
            (0.36f, aloft, Ease.OutQuad),
            (0.45f, ComingOver with { Lift = 0.17f, RightHand = new(0.42f, 0.24f, -0.02f) }, Ease.InQuad),
            (FuryReleaseTime, Letting, Ease.Linear),
            (0.64f, FollowingThrough with { Shift = new(0, -0.07f, 0.15f), Lean = 36, Stretch = 0.88f }, Ease.OutCubic),
            (0.8f, FollowingThrough),
            (1.2f, AtEase)).Event(FuryReleaseTime, ReleaseEvent).Event(FuryReleaseTime, BallHitEvent);
    }

    private static Vector3 OnStage(Vector3 inModel) => Rotations.Euler(0, StageAngle, 0).Rotate(inModel);

    /// <summary>Reaches out so that what the right paw holds is seen at the point of release.</summary>
    private static Posture AtRelease(Posture posture)
    {
        var puppet = new Puppet();
        puppet.Take(posture);
        var shoulder = OnStage(puppet.Skeleton[Bone.RightArm].Position);
        var reach = new Vector3(shoulder.X + 0.1f, ReleaseHeight - 0.02f, ReleaseAhead) - shoulder;
        return posture with { RightHand = reach - reach.Normalized * GripLength };
    }
}
