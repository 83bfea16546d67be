namespace Bonkyard.Game;

/// <summary>The offer of more balls in a shoot level that has run out of them.</summary>
public sealed class GShootRevivePanel() : RevivePanel<GShootRevivePanelView>("shootrevive_panel")
{
    /// <param name="answer">Hears once, when the panel has closed, whether the player watched the video.</param>
    /// <param name="ball">The ball that the level is played with.</param>
    public static void OpenOn(Action<bool> answer, Sprite? ball) => OpenOn<GShootRevivePanel>(new GRevivePanelArgs(answer, ball));

    public override void DoStart()
    {
        base.DoStart();
        view.restart_button.Clicked += CancelRevivePanel;
        view.restart_text.Value = TTools.GetLanguageText(ResultTexts.StartAgain);
        view.tip_text.Value = TTools.GetLanguageText(ResultTexts.ShootReviveTip, "+2");
    }

    protected override void Show(Sprite? picture)
    {
        view.ball_image.Sprite = picture;
        view.ball_text.Value = "+ 2";
    }

    protected override void OnNoVideo() => view.revive_text.Value = TTools.GetLanguageText(GUpdateVideoADState.NoVideoText);
}
