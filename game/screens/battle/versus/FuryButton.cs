namespace Bonkyard.Game;

/// <summary>The button that unleashes a fury. While it is up, it stands in the place of the one that sells a full gauge.</summary>
public sealed class FuryButton(RectNode button, GFuryPropBtnComp fill)
{
    private const float SwapSeconds = 0.5f;

    private static readonly Vector3 _furyBaseScale = new(0.4f, 0.4f, 1);

    public bool IsUp => fill.isFull;

    public void Reset()
    {
        Tweens.Kill(button);
        button.SetActive(false);
        fill.Reset();
    }

    public void Show()
    {
        if (IsUp)
            return;
        fill.isFull = true;
        Tweens.Kill(button);
        button.SetActive(true);
        button.LocalScale = _furyBaseScale;
        Tweens.Scale(button, 1, SwapSeconds);
        fill.HideFillButton();
    }

    public void Withdraw()
    {
        if (!IsUp)
            return;
        fill.isFull = false;
        fill.ShowFillButton();
        Tweens.Kill(button);
        button.LocalScale = Vector3.One;
        Tweens.Scale(button, _furyBaseScale, SwapSeconds).OnComplete(() => button.SetActive(false));
    }
}
