namespace Bonkyard.Game;

// Who may act now: the characters, the camera and the HUDs all ask here.
public abstract partial class GBattleScene
{
    /// <summary>Whether the battle is waiting for this character to throw.</summary>
    public bool IsOnTurn(GSceneCharacter c) => currentOperate == EOperate.Adjust && currentCharacter == c;

    /// <summary>Whether this character may aim, throw or call its fury: once a throw is under way nothing may change it, or start a second.</summary>
    public bool TakesOrders(GSceneCharacter c) => IsOnTurn(c) && !c.IsIn<GCharacterThrowState>();

    /// <summary>The character on turn, while a person plays it.</summary>
    public GSceneCharacter? personOnTurn => currentCharacter is { isHumanControlled: true } c && IsOnTurn(c) ? c : null;

    /// <summary>The character on turn, while a person plays it and its throw has yet to begin.</summary>
    public GSceneCharacter? personAiming => personOnTurn is { } c && TakesOrders(c) ? c : null;

    /// <summary>The character on turn, while a person controls it, has something to throw and its throw has yet to begin.</summary>
    public GSceneCharacter? HumanToThrow => takesThrows ? personAiming : null;
}
