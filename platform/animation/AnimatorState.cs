namespace Bonkyard.Platform;

/// <summary>A clip under a name, with how it is played and what follows it.</summary>
public sealed class AnimatorState
{
    /// <summary>Such as "Base Layer.RightHandedness.throw_1"; what follows the last dot is the short name.</summary>
    public string Path
    {
        get;
        set
        {
            field = value;
            FullPathHash = Animator.Hash(value);
            ShortNameHash = Animator.Hash(value.AsSpan(value.LastIndexOf('.') + 1));
        }
    } = "";

    public int FullPathHash { get; private set; }

    public int ShortNameHash { get; private set; }

    public AnimationClip Clip { get; set; } = new();

    /// <summary>0 holds the pose, for code that picks the time itself.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The normalized time at which the state is entered.</summary>
    public float StartTime { get; set; }

    /// <summary>
    /// A float of the animator, within 0..1. It blends from <see cref="Clip"/> to <see cref="BlendClip"/>, or without
    /// that picks the moment of the clip that is shown.
    /// </summary>
    public string? Parameter { get; set; }

    public AnimationClip? BlendClip { get; set; }

    /// <summary>The state that follows by itself at <see cref="ExitTime"/>.</summary>
    public string? Next { get; set; }

    /// <summary>In normalized time.</summary>
    public float ExitTime { get; set; } = 1;

    /// <summary>The seconds that the fade to <see cref="Next"/> takes.</summary>
    public float ExitFade { get; set; }

    /// <summary>The seconds of one pass; a held state counts with its clip's.</summary>
    public float Length => Speed > 0 ? Clip.Length / Speed : Clip.Length;
}
