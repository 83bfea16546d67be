namespace Bonkyard.Game;

/// <summary>Adds the computer's thinking to the states of a character.</summary>
public sealed class GAICharacterMachine(GAICharacter c) : GSceneCharacterMachine(c)
{
    public GAICharacter computer { get; } = c;

    public override void Initialize()
    {
        base.Initialize();
        RegistState(new GAIState(this));
        RegistState(new GAIAdjustState(this));
        RegistState(new GAIMoveState(this));
    }
}
