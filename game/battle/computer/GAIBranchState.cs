namespace Bonkyard.Game;

/// <summary>A state of the computer's mind, which runs beside that of its body.</summary>
public abstract class GAIBranchState(GAICharacterMachine m) : GCharacterState(m)
{
    /// <summary>What a profile's chances are out of.</summary>
    protected const int Certain = 10000;

    public override EStateLevel level => EStateLevel.Branch;

    protected GAICharacter computer { get; } = m.computer;

    protected static float DrawBetween(Vector2 range) => Dice.Range(range.X, range.Y);

    protected static float DrawSign() => Dice.Range(0, 2) == 0 ? -1 : 1;
}
