/*
 * Runs the main menu: its buttons open other panels or scenes, and HallCameras films the hall
 * behind it. DoStart wires the buttons, counters, logo and reward badge; Open refreshes what may
 * have changed since and starts the camera move. Close puts the camera back to its starting shot,
 * and Closed switches it off. The badge follows the save's reward event until DoDestroy drops the
 * subscriptions.
 */
using System.Globalization;

namespace Bonkyard.Game;

/// <summary>The main menu, in front of the hall scene.</summary>
public sealed class GMainPanel() : GPanel<MainView>("main_panel")
{
    public const string LogoState = "Logo动画";

    private const string LogoTemplate = "logo";
    private const string SetLevelHint = "在上方输入关卡1、2、3，然后点击我设置";
    private const float LogoFade = 0.2f;

    private static readonly Vector2 LogoPosition = new(0, -40);

    private readonly HallCameras _cameras = new();
    private readonly TSubscriptions _listening = new();
    private Animator? _logo_animator;
    private Purse? _purse;
    private DailyRewardBadge? _badge;

    // The save whose event is followed; a restart may have put another in its place by the time the panel goes.
    private GArchiveModule? _archive;

    public override void DoStart()
    {
        base.DoStart();
        AddToDirveList(_purse = new Purse(view.gold_text, view.add_button, view.diamond_text, view.diamond_button));
        view.play_text.Value = TTools.GetLanguageText(HallTexts.Play);
        view.shoot_text.Value = TTools.GetLanguageText(HallTexts.Shoot);
        // The logo is optional: without the template or its Animator, _logo_animator stays null
        // and Open skips the animation.
        if (Packages.LoadBuiltIn<Node>(LogoTemplate)?.Instantiate(view.logo_recttransform) is RectNode logo)
        {
            _logo_animator = logo.Get<Animator>();
            logo.AnchoredPosition = LogoPosition;
        }

        _listening.OnClicked(view.set_button, OnClickSet);
        _listening.OnClicked(view.like_button, OnClickLike);
        _listening.OnClicked(view.play_button, OnClickPlay);
        _listening.OnClicked(view.shoot_button, OnClickShootPlay);
        _listening.OnClicked(view.daily_reward_button, OnClickDailyReward);
        _listening.OnClicked(view.setlevel_button, OnSetLevel);
        view.setlevel_button.Node.GetBelow<Text>(includeInactive: true)?.Value = SetLevelHint;
        view.developer_recttransform.SetActive(T.GameConfig.show_gui);
        _badge = new DailyRewardBadge(view.daily_reward_button, view.mark_image);
        _archive = Archive;
        _listening.On(h => _archive.onUpdateDailyRewardIsGot += h, h => _archive.onUpdateDailyRewardIsGot -= h, OnUpdateDailyRewardIsGot);
        // Subscribing alone leaves the badge unset until the event is next raised, so the current
        // state is shown by hand.
        OnUpdateDailyRewardIsGot(Archive.TodayDailyRewardIsGot);
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        _purse?.Refresh();
        _logo_animator?.CrossFade(LogoState, LogoFade);
        OnUpdateDailyRewardIsGot(Archive.TodayDailyRewardIsGot);
        // SwitchOn looks up the shots that Rewind then ranks; on a first opening the reverse order
        // would find none to rank.
        _cameras.SwitchOn();
        _cameras.Rewind();
        // Rewind sets the start shot to 20 and the end shot to 10. Swoop later lifts the end shot
        // to 20 as well, and the last one raised wins the tie. Doing it at once would leave the
        // start shot no time to be live. The check inside keeps a menu that has begun to close
        // from undoing the Rewind in Close.
        this.AfterUnscaled(0, () =>
        {
            if (isOpening || isOpened)
                _cameras.Swoop();
        });
        GFireBaseEvent.UIHome();
    }

    public override void Close(bool direct)
    {
        base.Close(direct);
        // The camera still films while the menu closes; it goes off in Closed.
        _cameras.Rewind();
    }

    public override void Closed()
    {
        base.Closed();
        _cameras.SwitchOff();
    }

    public override void DoDestroy()
    {
        // The save can outlive the panel, and its event would go on calling a destroyed one.
        _listening.DropAll();
        base.DoDestroy();
    }

    public void OnUpdateDailyRewardIsGot(int state) => _badge?.Show(state);

    public void OnClickSet() => T.UIModule.OpenPanel<GSetPanel>();

    public void OnClickLike() => T.UIModule.OpenPanel<GRatePanel>();

    // The menu stays until the map has covered it.
    public void OnClickPlay() => GMapPanel.OpenOn(EGameMode.Computer, SCEnterType.Main, direct: false, _ => CloseSelfPanel());

    public void OnClickShootPlay() => GTools.Loading2GOnlyShootScene();

    public void OnClickDailyReward() => T.UIModule.OpenPanel<GDailyRewardPanel>();

    // No control leads to these: the counters reach the shop themselves.
    public void OnClickOpenShopGold() => GShopPanel.OpenOn(EShopTag.Gold);

    public void OnClickOpenShopDiamond() => GShopPanel.OpenOn(EShopTag.Diamond);

    /// <summary>Nothing leads here either; the map plays against the computer whatever it is given.</summary>
    public void OnClickLocal2Local() => GMapPanel.OpenOn(EGameMode.Social, SCEnterType.Main, direct: false, _ => CloseSelfPanel());

    [KeptOnPurpose("It logs the shoot level that it has set at error level: a trace, not a fault.")]
    public void OnSetLevel()
    {
        // Empty text, words, 0, negatives and numbers too big for an int leave the stored level as
        // it is; "12" sets 12.
        if (!int.TryParse(view.setlevel_inputfield.Value, CultureInfo.InvariantCulture, out int level) || level <= 0)
            return;
        Archive.GShootLevel = level;
        Log.Error($"关卡设置成功,关卡 = {Archive.GShootLevel}");
    }
}
