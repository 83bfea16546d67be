namespace Bonkyard.Game;

/// <summary>The offer to get back up in a duel against the computer.</summary>
public sealed class GRevivePanel() : RevivePanel<GRevivePanelView>("revive_panel"), IWatchAD
{
    /// <param name="answer">Hears once, when the panel has closed, whether the player watched the video.</param>
    /// <param name="head">The player's head.</param>
    public static void OpenOn(Action<bool> answer, Sprite? head) => OpenOn<GRevivePanel>(new GRevivePanelArgs(answer, head));

    public override void DoStart()
    {
        base.DoStart();
        view.close_button.Clicked += CancelRevivePanel;
        view.tip_text.Value = TTools.GetLanguageText(ResultTexts.ReviveTip, "50%");
    }

    public override void CancelRevivePanel()
    {
        GAEvent.DSSendRevive("Close");
        base.CancelRevivePanel();
    }

    protected override void Show(Sprite? picture) => view.head_icon_image.Sprite = picture;
}
