namespace Bonkyard.Game;

/// <summary>Marks a character whose next throw is a fury throw, in whichever turn it makes it.</summary>
public sealed class GCharacterInFuryState(GSceneCharacterMachine m) : GCharacterState(m)
{
    public override EStateLevel level => EStateLevel.Branch;
}
