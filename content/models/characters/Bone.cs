namespace Bonkyard.Content;

/// <summary>The bones of every character, parents first. The character's right is +X.</summary>
public enum Bone
{
    Pelvis,
    Chest,
    Head,

    /// <summary>Carries all that is seen of the head. Unlike <see cref="Head"/> it has no collider, so it may squash.</summary>
    Skull,
    RightEar,
    LeftEar,
    RightArm,
    RightElbow,
    RightHand,
    LeftArm,
    LeftElbow,
    LeftHand,
    RightLeg,
    RightFoot,
    LeftLeg,
    LeftFoot,
    Tail,
    TailTip,
}
