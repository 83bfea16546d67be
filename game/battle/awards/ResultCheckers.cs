namespace Bonkyard.Game;

/// <summary>The player wins unhurt.</summary>
public sealed class GWinWhenGreaterHpChecker(ECondition c, TRowData data) : GBattleEventChecker(c, data)
{
    protected override void OnDecided(GSceneCharacter winner, GSceneCharacter? loser)
    {
        if (winner is GLocalCharacter && winner.crtHp == winner.maxHp)
            DispatchOnce();
    }
}

/// <summary>The player wins, but not unhurt.</summary>
public sealed class GWinWhenLessHpChecker(ECondition c, TRowData data) : GBattleEventChecker(c, data)
{
    // In hit points, not as a share of them.
    private const float LeastHp = 0.2f;

    protected override void OnDecided(GSceneCharacter winner, GSceneCharacter? loser)
    {
        if (winner is GLocalCharacter && winner.crtHp < winner.maxHp && winner.crtHp > LeastHp)
            DispatchOnce();
    }
}

/// <summary>The player wins by a whisker.</summary>
public sealed class GWinNoseChecker(ECondition c, TRowData data) : GBattleEventChecker(c, data)
{
    private const float MostHpRatio = 0.2f;

    protected override void OnDecided(GSceneCharacter winner, GSceneCharacter? loser)
    {
        if (winner is GLocalCharacter && winner.hpRatio <= MostHpRatio)
            DispatchOnce();
    }
}

/// <summary>The player loses without having landed a hit.</summary>
public sealed class GLoseWhenOpponentGreaterHpChecker(ECondition c, TRowData data) : GBattleEventChecker(c, data)
{
    protected override void OnDecided(GSceneCharacter winner, GSceneCharacter? loser)
    {
        if (loser is GLocalCharacter && winner.crtHp == winner.maxHp)
            DispatchOnce();
    }
}

/// <summary>The player loses, but has landed a hit.</summary>
public sealed class GLoseWhenOpponentLessHpChecker(ECondition c, TRowData data) : GBattleEventChecker(c, data)
{
    protected override void OnDecided(GSceneCharacter winner, GSceneCharacter? loser)
    {
        if (loser is GLocalCharacter && winner.crtHp < winner.maxHp)
            DispatchOnce();
    }
}

[KeptOnPurpose("It never fires, but the award sheet has a row for it.")]
public sealed class GWinChecker(ECondition c, TRowData data) : GBattleEventChecker(c, data);
