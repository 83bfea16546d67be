/*
 * Marks manual control as a branch state that refuses entry while the character is in GAIState.
 */
namespace Bonkyard.Game;

/// <summary>Marks a character that a person controls.</summary>
public sealed class GManualState(GSceneCharacterMachine m) : GCharacterState(m)
{
    public override EStateLevel level => EStateLevel.Branch;

    /// <summary>
    /// Refusing keeps a character from being played by a person and the computer at once.
    /// </summary>
    public override bool DoEnter(TState? preState, TStateArgs? stateArgs) =>
        character.IsIn<GAIState>() ? Refuse(stateArgs) : base.DoEnter(preState, stateArgs);
}
