/*
 * Judges the prop hits that GBattleEventChecker passes on through OnHit. The head checker fires on
 * each matching hit, the first-turn checker once in its life, and the subclasses of
 * GOncePerTurnChecker at most once between two starts of the player's turn. Those subclasses
 * supply only the Counts test, while their base keeps the flag.
 */
namespace Bonkyard.Game;

/// <summary>Each hit on the opponent's head.</summary>
public sealed class GBullteInHeadChecker(ECondition c, TRowData data) : GBattleEventChecker(c, data)
{
    protected override void OnHit(GSceneCharacter struck, Rigidbody part, GProp prop)
    {
        // Without body info the comparison with true fails, so the hit does not count.
        if (struck is not GLocalCharacter && struck.bodyInfo?.highDamageRigidbodyList.Contains(part) == true)
            DispatchTrigger();
    }
}

/// <summary>A hit in the player's first turn.</summary>
public sealed class GFirstRoquetChecker(ECondition c, TRowData data) : GBattleEventChecker(c, data)
{
    private int _localCharacterRound;

    protected override void OnEnterScene(TScene scene)
    {
        base.OnEnterScene(scene);
        _localCharacterRound = 0;
    }

    protected override void OnPlayerTurn() => _localCharacterRound++;

    protected override void OnHit(GSceneCharacter struck, Rigidbody part, GProp prop)
    {
        // The count stays at 1 through the opponent's reply, until the player's second turn makes
        // it 2. At 0, before any player turn, a hit passes too.
        if (_localCharacterRound <= 1 && struck is not GLocalCharacter)
            DispatchOnce();
    }
}

/// <summary>A kind of hit that counts once in each of the player's turns.</summary>
public abstract class GOncePerTurnChecker(ECondition c, TRowData data) : GBattleEventChecker(c, data)
{
    private bool _hasFiredThisTurn;

    protected abstract bool Counts(GSceneCharacter struck, GProp prop);

    protected override void OnPlayerTurn() => _hasFiredThisTurn = false;

    protected override void OnHit(GSceneCharacter struck, Rigidbody part, GProp prop)
    {
        // A hit that fails Counts leaves the flag alone, so a later one in the same turn can still
        // fire.
        if (_hasFiredThisTurn || !Counts(struck, prop))
            return;
        _hasFiredThisTurn = true;
        DispatchTrigger();
    }
}

/// <summary>A fury prop hits the opponent.</summary>
public sealed class GPrefectChecker(ECondition c, TRowData data) : GOncePerTurnChecker(c, data)
{
    protected override bool Counts(GSceneCharacter struck, GProp prop) => struck is not GLocalCharacter && prop.isFury;
}

/// <summary>The player's prop hits after it has touched something else.</summary>
public sealed class GBounceAttackChecker(ECondition c, TRowData data) : GOncePerTurnChecker(c, data)
{
    /// <summary>
    /// Goes by whose turn it is, not by who was struck.
    /// </summary>
    protected override bool Counts(GSceneCharacter struck, GProp prop) =>
        IsLocalTurn && prop.operateAppraise == EAppraise.BOUNCE_ATTACK;
}

[KeptOnPurpose("It never fires, but the award sheet has a row for it.")]
public sealed class GHighAngleRoquetChecker(ECondition c, TRowData data) : GBattleEventChecker(c, data);
