namespace Bonkyard.Game;

/// <summary>One fighter's head, health and fury.</summary>
/// <param name="head">Shows who it is.</param>
/// <param name="hp">The health bar.</param>
/// <param name="mp">The fury bar.</param>
/// <param name="charging">The effect that rides on the end of the fury bar until that is full.</param>
/// <param name="full">The effect of a full fury bar.</param>
public sealed class FighterGauges(Image head, Image hp, Image mp, RectNode charging, RectNode full)
{
    private const float ChangeSeconds = 1;

    private readonly TSubscriptions _bars = new();

    public GSceneCharacter? Fighter { get; private set; }

    public void Attach(GSceneCharacter? fighter)
    {
        Fighter = fighter;
        if (fighter is null)
            return;
        _bars.On(fighter, nameof(fighter.onHpChange), OnCharacterHpChange);
        _bars.On(fighter, nameof(fighter.onMpChange), OnCharacterMpChange);
        head.Sprite = OpponentMarkers.HeadOf(fighter);
        (hp.FillAmount, mp.FillAmount) = (fighter.hpRatio, fighter.crtMp / GDefine.fury_full);
        RefreshEffects();
    }

    public void Detach()
    {
        _bars.DropAll();
        Fighter = null;
        Tweens.Kill(hp);
        Tweens.Kill(mp);
    }

    /// <summary>A full bar stays full through the wind-up, and drains only as its fighter's fury prop flies.</summary>
    public void OnFuryThrown(GSceneCharacter? thrower)
    {
        if (thrower is null || thrower != Fighter)
            return;
        charging.SetActive(true);
        full.SetActive(false);
        OnCharacterMpChange(thrower);
    }

    private static Tween FillTo(Image bar, float amount)
    {
        Tweens.Kill(bar);
        return Tweens.Fill(bar, amount, ChangeSeconds).Eased(Ease.OutCirc);
    }

    private void OnCharacterHpChange(GSceneCharacter fighter) => FillTo(hp, fighter.hpRatio);

    private void OnCharacterMpChange(GSceneCharacter fighter)
    {
        if (!full.ActiveSelf)
            FillTo(mp, fighter.crtMp / GDefine.fury_full).OnUpdate(RefreshEffects);
    }

    private void RefreshEffects()
    {
        bool isFull = mp.FillAmount >= 1;
        full.SetActive(isFull);
        charging.SetActive(!isFull);
        charging.AnchoredPosition = new Vector2(mp.RectNode.Size.X * mp.FillAmount, 0);
    }
}
