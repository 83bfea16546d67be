/*
 * Carries the flow that the revive panels share: open with a callback and a picture, offer a
 * video, and report the outcome. Watching it through answers true and cancelling answers false,
 * both by way of Answer, while a video closed early only makes the panel live again.
 */
namespace Bonkyard.Game;

/// <summary>Offers a beaten player a video to go on. Each kind opens with its <c>OpenOn</c>, with a <see cref="GRevivePanelArgs"/>.</summary>
public abstract class RevivePanel<View>(string templateName) : GPanel<View>(templateName) where View : ReviveView
{
    private GRevivePanelArgs? _mArgs;

    private VideoOffer offer => field ??= new VideoOffer(WatchAdSuccessed, WatchAdFailed)
    {
        FinishName = VideoFinish.Revive,
        Group = canvasGroup,
    };

    public override void DoStart()
    {
        base.DoStart();
        view.revive_button.Clicked += OnWantToWatchAds;
        view.title_text.Value = TTools.GetLanguageText(ResultTexts.ReviveTitle);
    }

    protected static void OpenOn<Panel>(GRevivePanelArgs offer) where Panel : RevivePanel<View> => T.UIModule.OpenPanel<Panel>(args: [offer]);

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        canvasGroup?.Interactable = true;
        _mArgs = args.At(0, _mArgs);
        Show(_mArgs?.sprite);
        view.revive_text.Value = TTools.GetLanguageText(ResultTexts.Continue);
        GAEvent.DSSendRevive("Pop");
    }

    public void OnWantToWatchAds()
    {
        // False means that no video started, so the panel stays open and the subclass may say so.
        if (!offer.Show(AdPlacement.Revive(GSceneModule.currentBattle?.level ?? GFireBaseEvent.Unknown)))
            OnNoVideo();
    }

    public void WatchAdSuccessed()
    {
        GAEvent.DSSendRevive("Ok");
        Answer(true);
    }

    public void WatchAdFailed() => canvasGroup?.Interactable = true;

    public virtual void CancelRevivePanel() => Answer(false);

    protected abstract void Show(Sprite? picture);

    /// <summary>
    /// Does nothing unless overridden; GShootRevivePanel changes the button's text here.
    /// </summary>
    protected virtual void OnNoVideo()
    {
    }

    private void Answer(bool revive)
    {
        // The callback runs from the close callback, so the caller goes on only after the panel
        // has closed. If the check fails, nothing is closed or answered.
        if (T.UIModule.IsPanelWillOpened(this))
            T.UIModule.ClosePanel(this, callback: _ => _mArgs?.callBack(revive));
    }
}
