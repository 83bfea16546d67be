namespace Bonkyard.Platform;

/// <summary>Where an animator stands. The normalized time counts passes, and goes past 1 also without a loop.</summary>
public readonly record struct AnimatorStateInfo(int FullPathHash, int ShortNameHash, float NormalizedTime, float Length)
{
    /// <summary>Whether that is the state's full path or its short name.</summary>
    public bool IsName(string name) => Animator.Hash(name) is var hash && (hash == FullPathHash || hash == ShortNameHash);
}
