namespace Bonkyard.Game;

/// <summary>Turns a face a little towards the audience, as an actor does, whichever way the character stands.</summary>
public sealed class CharacterGlance : Component, ILateUpdate
{
    /// <summary>In degrees, for a character seen in full profile. Every camera that shows characters looks along +Z.</summary>
    private const float WidestGlance = 32;

    [Saved]
    public Node Skull { get; set; } = null!;

    public void OnLateUpdate() => Skull.LocalEuler = new Vector3(0, WidestGlance * Node.Forward.X, 0);
}
