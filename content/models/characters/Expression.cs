namespace Bonkyard.Content;

/// <summary>The drawn frames of a face.</summary>
public enum Expression
{
    Open,
    Blink,

    /// <summary>Taking aim.</summary>
    Keen,
    Straining,
    Cheering,
    Scared,
    Angry,
    KnockedOut,
}
