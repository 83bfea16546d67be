/*
 * Runs the HUD's two prop slots: one sells a turn's time, the other sells a full fury gauge and
 * gives its place to the fury button once the gauge is full. InitPropBtnComps must run before the
 * rest can be used, and ResetPropBtnComp clears both slots whenever the HUD opens for a battle.
 * From then on gauge changes and the start of aiming lead to OfferFury, a purchase shows the
 * button directly, and a click on it notifies the mediator and withdraws it.
 */
namespace Bonkyard.Game;

public sealed partial class GGamingPanel
{
    private const int TimeSlot = 1, FurySlot = 2;

    private FuryButton _fury = null!;

    public GTimePropBtnComp timeButton { get; private set; } = null!;

    public GFuryPropBtnComp fillFuryButton { get; private set; } = null!;

    private bool OffersFury => _battleScene?.PersonOnTurn is { crtMp: >= GDefine.fury_full };

    /// <summary>Sells a whole turn's time, while the player's timer runs.</summary>
    public void OnClickAddTimer()
    {
        if (_battleScene is not GAIBattleScene scene || !timeButton.CheckOrOfferShop())
            return;
        // Charged only if AddTime accepts the time; a refusal costs nothing.
        if (scene.LocalOnTurn is not null && scene.AddTime(GAIBattleScene.MaxTime))
        {
            timeButton.Cost();
            timeButton.AddUsedCount();
        }
    }

    /// <summary>Sells a full fury gauge to the player on turn.</summary>
    public void FillMaxMP()
    {
        if (!fillFuryButton.CheckOrOfferShop() || _battleScene?.LocalOnTurn is not { } player
            || player.isInFury || player.IsCallingFury)
            return;
        player.crtMp = GDefine.fury_full;
        fillFuryButton.Cost();
        fillFuryButton.AddUsedCount();
        // Does nothing if the button is already up.
        _fury.Show();
    }

    private void InitPropBtnComps()
    {
        timeButton = new GTimePropBtnComp(this, view.propsbaba_recttransform);
        timeButton.PlaceOn(TimeSlot);
        AddToDirveList(timeButton);
        fillFuryButton = new GFuryPropBtnComp(this, view.propsbaba_recttransform);
        fillFuryButton.PlaceOn(FurySlot);
        AddToDirveList(fillFuryButton);

        // Takes fillFuryButton as its fill, so that must be built first.
        _fury = new FuryButton(view.fury_button.RectNode, fillFuryButton);
        PropButton.Cover(FurySlot, view.fury_button.RectNode);
        view.fury_text.Value = TTools.GetLanguageText(HudTexts.UnleashFury);
        view.fury_button.Clicked += OnClickFury;
    }

    /// <summary>Gives the prop buttons back to their pool.</summary>
    [KeptOnPurpose("Nothing calls it: the prop buttons live as long as the HUD.")]
    public void RecyclePropBtnComps()
    {
        RemoveFromDirveList(timeButton, destroy: true);
        RemoveFromDirveList(fillFuryButton, destroy: true);
        aiming.RemoveFromDirveList(aiming.Hint.Button, destroy: true);
    }

    /// <summary>
    /// Resetting _fury also resets fillFuryButton, which it holds.
    /// </summary>
    private void ResetPropBtnComp()
    {
        timeButton.Reset();
        _fury.Reset();
    }

    /// <summary>
    /// Ignores a fighter who is not on turn; with no battle both sides may be null, and OffersFury
    /// is then false.
    /// </summary>
    private void OfferFury(GSceneCharacter? fighter)
    {
        if (fighter == _battleScene?.currentCharacter && OffersFury)
            _fury.Show();
    }

    private void OnClickFury()
    {
        // A button that has been withdrawn can still be clicked while it shrinks.
        if (!_fury.IsUp || fillFuryButton.HasJustSold || _battleScene?.HumanToThrow is null)
            return;
        GamePanelMediator.Instance.NotifyOnFury();
        _fury.Withdraw();
    }
}
