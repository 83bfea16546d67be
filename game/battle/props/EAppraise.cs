namespace Bonkyard.Game;

/// <summary>The verdict on a throw. A hit overrules an earlier miss.</summary>
public enum EAppraise
{
    None,

    /// <summary>A person's prop has passed the target without touching anything.</summary>
    TOOHIGH,
    HIT,
    HEADSHOT,

    /// <summary>The prop has touched the scenery first.</summary>
    TOOSHORT,

    /// <summary>A hit on the body, by a prop that had already missed.</summary>
    BOUNCE_ATTACK,
}
