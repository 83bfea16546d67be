/*
 * Drives the game past its screens in a fixed order, while a gallery that follows the game
 * photographs each new panel once it has settled. A navigator clicks the way from one screen to
 * the next, and the tour steps in where the navigator would take another way or where a passing
 * state needs a named picture. Each stage sets out from wherever the one before it stopped. The
 * second walk relies on the cloud copy that the first leaves behind.
 */
using Bonkyard.Desktop;
using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Playtest;

/// <summary>A walk past every screen, for a <see cref="Gallery"/> to take its pictures on.</summary>
public sealed class Tour(HeadlessGame game, Gallery gallery)
{
    private const string Account = "Pip";
    /// <summary>
    /// Has to outlast the gallery's 66 settling frames, or the navigator clicks a panel away before
    /// its picture is taken.
    /// </summary>
    private const double Linger = 1.6;
    private const int ShootLevelOfThree = 14;

    private readonly Navigator _player = new(game, seed: 1) { ReadingSeconds = Linger };

    /// <summary>From a new save. It leaves a cloud copy behind for <see cref="WalkOnAnotherMachine"/>.</summary>
    public void Walk()
    {
        FirstRoad();
        Duel();
        Defeat();
        ShootLevel();
        Characters();
        Menu();
    }

    public void WalkOnAnotherMachine()
    {
        // Signs in to the same account as the first walk, so that its cloud copy is there to
        // choose or refuse.
        SignIn();
        Visit<GConfirmArchivePanel>();
    }

    private void FirstRoad()
    {
        Visit<GGuidePanel>();
        // The waits add up: with the 1.6 s of the visit, this is about 4.2 s into the guide, and
        // the next picture about 7.3 s.
        Take("guide_aiming", after: 2.6);
        Take("guide_hit", after: 3.1);
        _player.PlayUntil(() => game.IsPlayersTurn);
        Take("tutorial_turn", after: Linger);
        game.Pull(((GLocalCharacter)game.Player).GetGuideAngle());
        Take("tutorial_aiming", after: 0.2);
        game.Release();
        game.RunUntil(() => game.Opponent.hpRatio < 1);
        game.RunSeconds(0.5);
        // The navigator leaves toasts out when it looks for the front panel, so the gallery would
        // not catch this one by itself.
        gallery.Take(game, T.Panel<GNtfPanel>()!);
        // The bot plays whole turns until the fury is full. The goal is checked before each step,
        // so it stops here with the fury unused.
        _player.PlayUntil(() => game.IsPlayersTurn && game.Player.crtMp >= GDefine.fury_full);
        Take("tutorial_fury", after: Linger);

        var result = Visit<GBalancePanel>();
        Take("result", after: 3);
        _player.PlayUntil(() => game.CanClick(result.view.chestAD_button));
        Take("chest", after: 1);
        Visit<GMainPanel>();
    }

    private void Duel()
    {
        // The panel is checked first because asking for the turn throws while no battle is on, as
        // in the menu where the last stage ended.
        _player.PlayUntil(() => Navigator.Front is GGamingPanel && game.IsPlayersTurn);
        var hud = Visit<GGamingPanel>();
        game.SetPower(65);
        game.Pull(48);
        Take("aiming", after: 0.5);
        // Lets go over the cancel area, so that the picture does not cost a throw.
        game.Glide(hud.view.cancelArea_image.RectNode.ScreenRect.Center);
        game.Release();

        Open<GPopupFirstPanel>(hud.aiming.Hint.Button.view.prop_button);
        // Reaching the HUD again makes the navigator close the hint's message, which would
        // otherwise cover the button.
        Open<GPausePanel>(_player.Reach<GGamingPanel>().view.set_button);

        var result = Visit<GBalancePanel>();
        _player.PlayUntil(() => game.Dialog is null && result.isOpened && game.CanClick(result.view.adward_ad_button));
        Take("result_with_video", after: 2);
        // The navigator does not click this button, so the tour has to.
        game.Click(result.view.adward_ad_button);
        game.AwaitDialog<TipCard>();
        Take("tip_card", after: 1);
    }

    private void Defeat()
    {
        Visit<GMapPanel>();
        _player.PlayUntil(() => Navigator.Front is GGamingPanel && game.IsPlayersTurn);
        // Throws this weak and flat leave the win to the opponent. The loop ends when the duel is
        // decided.
        while (game.AwaitTurn())
            game.Throw(new Aim(20, 10));
        // Left to itself, the navigator would take the revive and put off the defeat.
        game.Click(Visit<GRevivePanel>().view.close_button);
        Visit<GBalancePanel>();
        Take("defeat", after: 1);
        Open<GDailyChallengePanel>(_player.Reach<GBalancePanel>().view.daily_button);
    }

    private void ShootLevel()
    {
        // The first levels have a single target.
        Shortcuts.Archive.GShootLevel = ShootLevelOfThree;
        _player.WantsToShoot = true;
        Visit<GShootGamePanel>();
        while (game.IsPlayersTurn)
        {
            // Wastes the throws. When they are used up, the phase returns to aiming with nobody to
            // aim, and the loop ends.
            game.Throw(new Aim(20, 10));
            game.RunUntil(() => game.Battle.currentOperate == EOperate.Adjust);
        }

        game.AwaitOpened<GShootRevivePanel>();
        Visit<GShootRevivePanel>();
        // The navigator accepts the revive and its bot shoots until the battle pauses. The two
        // pictures fall 0.4 s and 1.9 s into that pause.
        _player.PlayUntil(() => game.Battle.currentOperate == EOperate.Waiting);
        Take("shoot_hit", after: 0.4);
        Take("shoot_transition", after: 1.5);
        game.RunUntil(() => game.IsPlayersTurn);
        game.Pull(40);
        Take("shoot_aiming", after: Linger);
        game.Release();
        game.RunUntil(() => game.Battle.currentOperate == EOperate.PropFly);
        Take("shoot_flight", after: 0.4);
        Visit<GShootEndPanel>();
        Take("shoot_result", after: 1);
        // Left on, this would send the navigator from the map back to the shoot levels, and the
        // next stage could not get into a duel or stay on the map.
        _player.WantsToShoot = false;
    }

    private void Characters()
    {
        var selection = Open<GSelectCharacterPanel>(Visit<GMapPanel>().view.openselect_button);
        game.Click(selection.view.next_button);
        Take("selection_other", after: 1);
        // With no character left in the pool there is nothing to draw, and the rest of the stage
        // is skipped.
        if (selection.allPoolComp is not [var stranger, ..])
            return;
        game.Click(stranger.view.bg_button);
        Take("selection_pool", after: 1);

        // Earning it would take a dozen wins.
        Shortcuts.Archive.gold += DrawPrice.Gold.Amount;
        game.Click(selection.view.goldUnlock_button);
        var draw = game.AwaitOpened<GGetCPoolPanel>();
        game.RunSeconds(0.8);
        // Taken by hand, as the draw may not stay in front long enough to settle.
        gallery.Take(game, draw);
        game.RunUntil(() => draw.view.flyer_recttransform.IsActive);
        Take("draw_flight", after: 0.3);
        game.AwaitClosed<GGetCPoolPanel>();
        Take("selection_won", after: 0.4);
    }

    private void Menu()
    {
        var menu = Open<GMainPanel>(Visit<GMapPanel>().view.back_button);
        game.Click(Open<GShopPanel>(menu.view.add_button).view.gemstag_button);
        Take("shop_diamonds", after: 1);
        game.Click(Open<GDailyRewardPanel>(_player.Reach<GMainPanel>().view.daily_reward_button).view.get_button);
        Take("gift_taken", after: 3);
        _player.Reach<GMainPanel>();
        Open<GThanksPanel>(Open<GRatePanel>(menu.view.like_button).view.rate_button);

        // Nothing in the game opens this one.
        _player.Reach<GMainPanel>();
        game.Open<GAppraisePanel>();
        game.Click(Visit<GAppraisePanel>().view.close_button);
        game.AwaitClosed<GAppraisePanel>();

        SignIn();
        Visit<GFBConnectedPanel>();
        // The button that brought up the login dialog before signing in now asks a question
        // instead.
        Open<GPopupSecondPanel>(Visit<GSetPanel>().view.fb_button);
    }

    private void SignIn()
    {
        game.Click(Open<GSetPanel>(Visit<GMainPanel>().view.set_button).view.fb_button);
        game.AwaitDialog<LoginDialog>();
        Take("login_dialog", after: 0.2);
        game.SignIn(Account);
        game.RunUntil(() => Navigator.Front is GWaitingPanel);
        gallery.Take(game, Navigator.Front!);
    }

    private X Open<X>(Button button) where X : TPanel
    {
        // Only waits, without the navigator, which might click something else meanwhile.
        game.RunUntil(() => game.CanClick(button));
        game.Click(button);
        game.AwaitOpened<X>();
        return Visit<X>();
    }

    private X Visit<X>() where X : TPanel
    {
        var panel = _player.Reach<X>();
        game.RunSeconds(Linger);
        return panel;
    }

    /// <summary>
    /// The wait counts from the call, not from the panel's opening. The name becomes the file's
    /// name, so a repeated one overwrites the earlier picture.
    /// </summary>
    private void Take(string name, double after)
    {
        game.RunSeconds(after);
        gallery.Take(game, name);
    }
}
