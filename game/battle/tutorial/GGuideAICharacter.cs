namespace Bonkyard.Game;

/// <summary>The tutorial's opponent, whom one fury throw knocks out.</summary>
public sealed class GGuideAICharacter(int characterKey, int aiKey, GBattleScene battleScene)
    : GAICharacter(characterKey, aiKey, DataKey, battleScene)
{
    [RowsOf<CharacterdataSheetData>]
    private const int DataKey = 10001;

    private const float Loss = 40, FuryLoss = 100;

    // A lesson's fall is the same wherever and however the blow lands: a fixed loss, and the clip's pose that the ragdoll was made in.
    protected override float CaculateFallDownHP(GProp prop, Rigidbody animatorRigidbody) => MathF.Max(0, crtHp - (prop.isFury ? FuryLoss : Loss));
}
