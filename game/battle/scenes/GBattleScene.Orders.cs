namespace Bonkyard.Game;

// Who may act now: the characters, the camera, the HUDs, the award checkers and the bots all ask here, and nowhere else.
public abstract partial class GBattleScene
{
    /// <summary>Whether the battle is waiting for this character to throw.</summary>
    public bool IsOnTurn(GSceneCharacter c) => currentOperate == EOperate.Adjust && currentCharacter == c;

    /// <summary>Whether this character may aim, throw or call its fury: once a throw is under way nothing may change it, or start a second.</summary>
    public bool TakesOrders(GSceneCharacter c) => IsOnTurn(c) && !c.IsIn<GCharacterThrowState>();

    /// <summary>
    /// The character whose turn it is, or was until this phase, when it is one that a person plays on this device: asked
    /// whatever the phase, as by the award checkers when a turn is announced, and by the HUD's paid props.
    /// </summary>
    public GLocalCharacter? LocalOnTurn => currentCharacter as GLocalCharacter;

    /// <summary>The character on turn, while a person plays it (only a <see cref="GLocalCharacter"/> ever is).</summary>
    public GLocalCharacter? PersonOnTurn => LocalOnTurn is { isHumanControlled: true } c && IsOnTurn(c) ? c : null;

    /// <summary>The character on turn, while a person plays it and its throw has yet to begin.</summary>
    public GLocalCharacter? PersonAiming => PersonOnTurn is { } c && TakesOrders(c) ? c : null;

    /// <summary>Whether a person who is on turn has anything to throw.</summary>
    public virtual bool TakesThrows => true;

    /// <summary>The character on turn, while a person controls it, has something to throw and its throw has yet to begin.</summary>
    public GLocalCharacter? HumanToThrow => TakesThrows ? PersonAiming : null;

    /// <summary>As <see cref="HumanToThrow"/>, but not while its fury is being called up: the one that a drag aims.</summary>
    public GLocalCharacter? HumanToAim => HumanToThrow is { IsCallingFury: false } c ? c : null;
}
