namespace Bonkyard.Game;

/// <summary>A state of a character in a battle.</summary>
public abstract class GCharacterState(GSceneCharacterMachine m) : TGameObjectState(m)
{
    /// <summary>The usual fade between two clips, as a share of the one that is left.</summary>
    public const float Fade = 0.2f;

    public GSceneCharacterMachine characterMachine { get; } = m;

    protected GSceneCharacter character => characterMachine.character;

    /// <summary>The clip for the side on which the character stands.</summary>
    protected int BySide(int left, int right) => character.stance == EStance.Left ? left : right;

    protected bool HasPlayedOut(int clip) =>
        character.animator is { IsInTransition: false, CurrentState: { NormalizedTime: >= 1 } state } && state.FullPathHash == clip;
}
