using Bonkyard.Desktop;
using Bonkyard.Game;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Playtest;

/// <summary>A player who wants to get on: on every screen it clicks what leads to the next battle, and it buys nothing.</summary>
public sealed class Navigator(HeadlessGame game, int seed, float aimError = 0)
{
    /// <summary>With no new screen and no new phase for this long, the game has stalled.</summary>
    private const double LongestStandstill = 60;

    /// <summary>No goal is this many seconds away, unless the player is going round in circles.</summary>
    private const double LongestWay = 30 * 60;

    private const int FramesBetweenLooks = 6;

    private readonly DuelBot _bot = new(game, seed, aimError);
    private (TPanel? Panel, EOperate? Phase, int Turns) _situation;
    private int _situationSince;

    /// <summary>How long it looks at a screen before it clicks.</summary>
    public double ReadingSeconds { get; init; } = 0.4;

    /// <summary>Whether it makes for the shoot levels, or else for the map's duels.</summary>
    public bool WantsToShoot { get; set; }

    /// <summary>The turns that it has played.</summary>
    public int Turns { get; private set; }

    public int Revives { get; private set; }

    /// <summary>The panel in front; toasts lie over others without being a screen.</summary>
    public static TPanel? Front => T.Module<TUIModule>() is { } ui ? ui.GetTopPanel([ui.GetPanel<GNtfPanel>()!]) : null;

    private bool IsInUnwantedShootLevel => !WantsToShoot && GSceneModule.currentBattle is GOnlyShootScene;

    private bool IsOnHud => Front is (GGamingPanel or GShootGamePanel) and { isOpening: false } && !IsInUnwantedShootLevel;

    private double SecondsInSituation => (Time.FrameCount - _situationSince) / (double)Clock.FramesPerSecond;

    /// <exception cref="TimeoutException">The game has stalled.</exception>
    public void PlayUntil(Func<bool> arrived)
    {
        int start = _situationSince = Time.FrameCount;
        while (!arrived())
        {
            if (Time.FrameCount - start > LongestWay * Clock.FramesPerSecond)
                throw new TimeoutException($"Still on the way after {LongestWay} s, at {Front?.GetType().Name ?? "a bare scene"}.");
            Step();
        }
    }

    /// <summary>Plays on until that panel is in front and takes clicks.</summary>
    public X Reach<X>() where X : TPanel
    {
        PlayUntil(() => game.Dialog is null && Front is X { isOpened: true, isOpening: false });
        return (X)Front!;
    }

    /// <summary>Plays on until the next duel is decided for good.</summary>
    /// <returns>Whether the player won it.</returns>
    public bool PlayNextDuel()
    {
        var earlier = GSceneModule.currentBattle is { currentOperate: EOperate.Balance } decided ? decided : null;
        PlayUntil(() => GSceneModule.currentBattle is { currentOperate: EOperate.Balance } battle && battle != earlier);
        return game.Battle.winner is GLocalCharacter;
    }

    /// <summary>From wherever the game stands: on to the map, and through a duel from its start to its end.</summary>
    public void FinishAFreshDuel()
    {
        Reach<GMapPanel>();
        PlayNextDuel();
    }

    /// <summary>The buttons of a screen that lead on, the best first.</summary>
    private Button[] WaysOn(TPanel? panel) => panel switch
    {
        GDPRPanel consent => [consent.view.ok_button],
        GGuidePanel tutorial => [tutorial.view.skip_button],
        GMainPanel menu => [WantsToShoot ? menu.view.shoot_button : menu.view.play_button],
        GMapPanel map => [WantsToShoot ? map.view.back_button : map.view.play_button],
        GSelectCharacterPanel selection => [selection.view.back_button],
        GShootGamePanel hud when !WantsToShoot => [hud.view.set_button],
        GPausePanel pause => [IsInUnwantedShootLevel ? pause.view.main_menu_button : pause.view.continue_button],
        GShootEndPanel result => [result.view.adward_next_button],
        GRevivePanel revive => [revive.view.revive_button, revive.view.close_button],
        GShootRevivePanel revive => [revive.view.revive_button],
        GEndPanel banner => [banner.view.full_button],
        GBalancePanel { view: var result } =>
            [result.adward_novide_button, result.adward_next_button, Archive.ChestOpenCount == 1 ? result.chestAD_button : result.chestNext_button, result.chestAD_button],
        GShowSomeThingPanel showcase => [showcase.view.next_button],
        GRatePanel rating => [rating.view.no_thanks_button],
        GAppraisePanel stars => [stars.view.close_button],
        GShopPanel shop => [shop.view.close_button],
        GDailyRewardPanel gifts => [gifts.view.close_button],
        GDailyChallengePanel challenges => [challenges.view.close_button],
        GThanksPanel thanks => [thanks.view.ok_button],
        GSetPanel settings => [settings.view.close_button],
        GFBConnectedPanel connected => [connected.view.continue_button],
        GConfirmArchivePanel choice => [choice.view.upload_button],
        GPopupFirstPanel message => [message.view.close_button],
        GPopupSecondPanel question => [question.view.right_button],
        _ => [],
    };

    private void Step()
    {
        Watch();
        if (game.Dialog is { IsClosing: true })
        {
            // A card that another hand has dismissed goes away by itself.
        }
        else if (game.Dialog is TipCard)
        {
            game.WatchAd();
        }
        else if (game.Dialog is LoginDialog)
        {
            game.CancelSignIn();
        }
        else if (IsOnHud && game.IsPlayersTurn)
        {
            _bot.PlayTurn();
            Turns++;
        }
        else if (SecondsInSituation >= ReadingSeconds && Front is { isOpened: true } screen && Array.Find(WaysOn(screen), game.CanClick) is { } way)
        {
            Revives += way == screen.GetView<ReviveView>()?.revive_button ? 1 : 0;
            game.Click(way);
        }

        game.Run(FramesBetweenLooks);
    }

    private void Watch()
    {
        var now = (Front, GSceneModule.currentBattle?.currentOperate, Turns);
        if (now != _situation)
            (_situation, _situationSince) = (now, Time.FrameCount);
        else if (SecondsInSituation > LongestStandstill)
            throw new TimeoutException($"Nothing leads on from {Front?.GetType().Name ?? "a bare scene"}, in phase {_situation.Phase}.");
    }
}
