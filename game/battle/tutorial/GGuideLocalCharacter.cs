namespace Bonkyard.Game;

/// <summary>The player in the tutorial, whose assist line always hits, and who loses the same wherever it is struck.</summary>
public sealed class GGuideLocalCharacter : GLocalCharacter
{
    private const float Loss = 20, FuryLoss = 30;

    public GGuideLocalCharacter(GBattleScene battleScene) : base(GDefine.guide_local_character_key, battleScene) => isNeedShowGuide = true;

    /// <summary>With whether the throw followed the assist line.</summary>
    public event Action<bool>? onGreenShoot;

    public override bool AutoFixGuideLine => true;

    public override void DoAdjust(float power, float angle)
    {
        isNeedShowGuide = true;
        base.DoAdjust(power, angle);
    }

    public override void DoThrow(float power, float angle)
    {
        base.DoThrow(power, angle);
        bool isGreen = MatchesGuide(power, angle);
        onGreenShoot?.Invoke(isGreen);
        GAEvent.DSGuideAddShootCount(isGreen);
    }

    public override void DoDestroy()
    {
        onGreenShoot = null;
        base.DoDestroy();
    }

    // So that the next turn can teach the fury throw.
    protected override void OnOpponentHit() => crtMp += GDefine.fury_full;

    // A lesson's fall is the same wherever and however the blow lands: a fixed loss, and the clip's pose that the ragdoll was made in.
    protected override float CaculateFallDownHP(GProp prop, Rigidbody animatorRigidbody) => MathF.Max(0, crtHp - (prop.isFury ? FuryLoss : Loss));
}
