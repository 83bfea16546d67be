namespace Bonkyard.Platform;

/// <summary>The states that an <see cref="Animator"/> can be in.</summary>
public sealed class AnimatorController : Asset
{
    /// <summary>What every full path starts with.</summary>
    public const string BaseLayer = "Base Layer.";

    /// <summary>An animator starts in the first.</summary>
    [Saved]
    public List<AnimatorState> States { get; set; } = [];

    /// <summary>Told of every state. Each animator works with its own copies.</summary>
    [Saved]
    public List<StateBehaviour> Behaviours { get; set; } = [];

    /// <summary>By the hash of its full path, or else of its short name.</summary>
    public AnimatorState? Find(int hash)
    {
        AnimatorState? byShortName = null;
        foreach (var state in States)
        {
            if (state.FullPathHash == hash)
                return state;
            if (state.ShortNameHash == hash)
                byShortName ??= state;
        }

        return byShortName;
    }
}
