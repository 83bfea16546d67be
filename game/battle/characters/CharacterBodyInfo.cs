namespace Bonkyard.Game;

/// <summary>Names the parts of a character's model that a battle needs.</summary>
public sealed class CharacterBodyInfo : Component
{
    [Saved]
    public Rigidbody pevlisRigidbody { get; set; } = null!;

    /// <summary>Holds the prop of a character that stands on the left.</summary>
    [Saved]
    public Node rightHandTransform { get; set; } = null!;

    /// <summary>Holds the prop of a character that stands on the right.</summary>
    [Saved]
    public Node leftHandTransform { get; set; } = null!;

    /// <summary>Where a throw starts. It does not move with the pose, so a flight can be predicted from it.</summary>
    [Saved]
    public Node handShotOffTransform { get; set; } = null!;

    [Saved]
    [KeptOnPurpose("The models carry it; no rule reads it.")]
    public Node footShotOffTransform { get; set; } = null!;

    /// <summary>The head.</summary>
    [Saved]
    public List<Rigidbody> highDamageRigidbodyList { get; set; } = [];

    /// <summary>The trunk. Hints aim at its first two entries.</summary>
    [Saved]
    public List<Rigidbody> normalDamageRigidbodyList { get; set; } = [];

    [Saved]
    [KeptOnPurpose("The models carry it; no rule reads it, as every part but the head takes normal damage.")]
    public List<Rigidbody> lowDamageRigidbodyList { get; set; } = [];

    /// <summary>Every body by its node's name, which is how a hit on one copy of a model finds its place on another.</summary>
    public IReadOnlyDictionary<string, Rigidbody> name2RigidbodyDict =>
        field ??= Node.GetAllBelow<Rigidbody>(includeInactive: true).ToDictionary(body => body.Name);
}
