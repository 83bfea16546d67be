namespace Bonkyard.Game;

/// <summary>The phases of a battle.</summary>
public enum EOperate
{
    Ready,

    /// <summary>The opening camera walk.</summary>
    Navigation,

    /// <summary>The character on turn aims.</summary>
    Adjust,

    PropFly,

    /// <summary>The throw has hit or missed.</summary>
    Damage,

    /// <summary>The battle is decided.</summary>
    Balance,

    /// <summary>For an answer of the player's, or for a delayed step. Never announced.</summary>
    Waiting,

    /// <summary>The loser has been revived, and gets the turn once it is up. Never announced.</summary>
    Revive,
}
