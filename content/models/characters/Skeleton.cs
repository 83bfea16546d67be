using static Bonkyard.Content.Bone;

namespace Bonkyard.Content;

/// <summary>The one skeleton of the whole cast, as a tree of nodes. At rest no bone is turned.</summary>
public sealed class Skeleton
{
    public static readonly Bone[] All = Enum.GetValues<Bone>();

    private static readonly Dictionary<Bone, (Bone? Parent, Vector3 At)> Plan = new()
    {
        [Pelvis] = (null, new(0, 0.28f, 0)),
        [Chest] = (Pelvis, new(0, 0.38f, 0)),
        [Head] = (Chest, new(0, 0.57f, 0)),
        [Skull] = (Head, new(0, 0.57f, 0)),
        [RightEar] = (Skull, new(0.19f, 1, 0)),
        [LeftEar] = (Skull, new(-0.19f, 1, 0)),
        [RightArm] = (Chest, new(0.13f, 0.49f, 0)),
        [RightElbow] = (RightArm, new(0.245f, 0.425f, 0)),
        [RightHand] = (RightElbow, new(0.36f, 0.36f, 0)),
        [LeftArm] = (Chest, new(-0.13f, 0.49f, 0)),
        [LeftElbow] = (LeftArm, new(-0.245f, 0.425f, 0)),
        [LeftHand] = (LeftElbow, new(-0.36f, 0.36f, 0)),
        [RightLeg] = (Pelvis, new(0.085f, 0.25f, 0)),
        [RightFoot] = (RightLeg, new(0.1f, 0.07f, 0)),
        [LeftLeg] = (Pelvis, new(-0.085f, 0.25f, 0)),
        [LeftFoot] = (LeftLeg, new(-0.1f, 0.07f, 0)),
        [Tail] = (Pelvis, new(0, 0.27f, -0.13f)),
        [TailTip] = (Tail, new(0, 0.33f, -0.33f)),
    };

    private readonly Node[] _nodes = [.. All.Select(bone => new Node(bone.ToString()))];

    public Skeleton()
    {
        foreach (var bone in All)
        {
            this[bone].LocalPosition = Offset(bone);
            (Plan[bone].Parent is { } parent ? this[parent] : Root).With(this[bone]);
        }
    }

    /// <summary>The parent of the pelvis, on the ground between the feet.</summary>
    public Node Root { get; } = new("Skeleton");

    public static Matrix4x4[] BindPoses => [.. All.Select(bone => Matrix4x4.CreateTranslation(-Rest(bone)))];

    public Node this[Bone bone] => _nodes[(int)bone];

    /// <summary>Where a bone is at rest, in the model.</summary>
    public static Vector3 Rest(Bone bone) => Plan[bone].At;

    /// <summary>Where a bone is at rest, from its parent.</summary>
    public static Vector3 Offset(Bone bone) => Rest(bone) - (Plan[bone].Parent is { } parent ? Rest(parent) : Vector3.Zero);

    /// <summary>Skin that passes from one bone to another between two points.</summary>
    public static BoneWeight Blend(Vector3 point, Bone first, Vector3 from, Bone second, Vector3 to) =>
        new((ushort)first, (ushort)second, Maths.SmoothStep(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to)));
}
