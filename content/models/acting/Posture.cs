namespace Bonkyard.Content;

/// <summary>
/// A whole-body pose, told the way a puppeteer would: where the hands and feet are, and where the head looks. All of it is
/// in the figure's space, in which +Z is ahead and +X is its right. Turns are Euler degrees: nod down, turn right, tilt left.
/// </summary>
public sealed record Posture
{
    public static readonly Posture Standing = new();

    /// <summary>Turns the figure's space itself.</summary>
    public float Facing { get; init; }

    /// <summary>How high the whole figure has jumped.</summary>
    public float Lift { get; init; }

    /// <summary>How far the hips are from where they rest.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Tips the body towards +Z, however it is turned.</summary>
    public float Lean { get; init; }

    public Vector3 Hips { get; init; }

    /// <summary>On top of the hips' turn.</summary>
    public Vector3 Chest { get; init; }

    /// <summary>Whatever the body does.</summary>
    public Vector3 Head { get; init; }

    /// <summary>The head's height, as a factor; its volume stays.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>From the shoulder. An arm is about 0.25 long, and stretches to reach further.</summary>
    public Vector3 RightHand { get; init; } = new(0.185f, -0.165f, 0.035f);

    public Vector3 LeftHand { get; init; } = new(-0.185f, -0.165f, 0.035f);

    /// <summary>The sole's place, from the ground under the figure. A lifted foot points its toes down.</summary>
    public Vector3 RightFoot { get; init; } = new(0.105f, 0, 0);

    public Vector3 LeftFoot { get; init; } = new(-0.105f, 0, 0);

    /// <summary>How many degrees the ears are laid back and out.</summary>
    public float Droop { get; init; }

    /// <summary>Raise, swing to the left, twist.</summary>
    public Vector3 Tail { get; init; }

    /// <summary>Both hands alike, by the right one's place.</summary>
    public Posture Hands(float x, float y, float z) => this with { RightHand = new(x, y, z), LeftHand = new(-x, y, z) };

    /// <summary>The same with the other side of the body.</summary>
    public Posture Mirrored()
    {
        Vector3 place = new(-1, 1, 1), turn = new(1, -1, -1);
        return this with
        {
            Facing = -Facing,
            Shift = Shift * place,
            Hips = Hips * turn,
            Chest = Chest * turn,
            Head = Head * turn,
            RightHand = LeftHand * place,
            LeftHand = RightHand * place,
            RightFoot = LeftFoot * place,
            LeftFoot = RightFoot * place,
            Tail = Tail * turn,
        };
    }

    public static Posture Lerp(Posture a, Posture b, float t) => new()
    {
        Facing = float.Lerp(a.Facing, b.Facing, t),
        Lift = float.Lerp(a.Lift, b.Lift, t),
        Shift = Vector3.Lerp(a.Shift, b.Shift, t),
        Lean = float.Lerp(a.Lean, b.Lean, t),
        Hips = Vector3.Lerp(a.Hips, b.Hips, t),
        Chest = Vector3.Lerp(a.Chest, b.Chest, t),
        Head = Vector3.Lerp(a.Head, b.Head, t),
        Stretch = float.Lerp(a.Stretch, b.Stretch, t),
        RightHand = Swing(a.RightHand, b.RightHand, t),
        LeftHand = Swing(a.LeftHand, b.LeftHand, t),
        RightFoot = Vector3.Lerp(a.RightFoot, b.RightFoot, t),
        LeftFoot = Vector3.Lerp(a.LeftFoot, b.LeftFoot, t),
        Droop = float.Lerp(a.Droop, b.Droop, t),
        Tail = Vector3.Lerp(a.Tail, b.Tail, t),
    };

    /// <summary>A hand travels on an arc about its shoulder.</summary>
    private static Vector3 Swing(Vector3 from, Vector3 to, float t) =>
        Quaternion.Slerp(Quaternion.Identity, Rotations.Between(from, to), t).Rotate(from.Normalized)
        * float.Lerp(from.Length(), to.Length(), t);
}

/// <summary>A posture at a time in seconds, written as a tuple, maybe with the ease that reaches it.</summary>
public readonly record struct PostureKey(float Time, Posture Posture, Ease Ease = Ease.InOutSine)
{
    public static implicit operator PostureKey((float Time, Posture Posture) key) => new(key.Time, key.Posture);

    public static implicit operator PostureKey((float Time, Posture Posture, Ease Ease) key) => new(key.Time, key.Posture, key.Ease);
}
