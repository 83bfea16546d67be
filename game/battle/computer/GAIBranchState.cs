namespace Bonkyard.Game;

/// <summary>A state of the computer's mind, which runs beside that of its body.</summary>
public abstract class GAIBranchState(GAICharacterMachine m) : GCharacterState(m)
{
    /// <summary>What a profile's chances are out of.</summary>
    protected const int Certain = 10000;

    public override EStateLevel level => EStateLevel.Branch;

    protected GAICharacter computer { get; } = m.computer;

    /// <summary>The entry of a state of the mind: the computer's profile, which the aim reads through <see cref="ProfileIn"/>.</summary>
    public static TStateArgs Entry(AiratioRowData profile) => new(null, profile);

    protected static AiratioRowData? ProfileIn(TStateArgs? stateArgs) => stateArgs?.args is [AiratioRowData profile, ..] ? profile : null;

    protected static float DrawBetween(Vector2 range) => Dice.Range(range.X, range.Y);

    protected static float DrawSign() => Dice.Range(0, 2) == 0 ? -1 : 1;
}
