namespace Bonkyard.Game;

/// <summary>The HUD of a duel. Its battle opens it when the camera walk is over, and closes it at the end.</summary>
public sealed partial class GGamingPanel() : GPanel<GamingView>("gaming_panel")
{
    /// <summary>A pause may bring an advertisement once more battles than this have been finished.</summary>
    private const int BattlesWithoutBreaks = 2;

    private static readonly Vector2 PauseButtonPlace = new(-2, -3);

    private FighterGauges _left = null!, _right = null!;
    private TurnTimer _timer = null!;
    private GBattleScene? _battleScene;

    // The battle's are dropped as the panel starts to close, the fighters' only once it has closed.
    private readonly TSubscriptions _battleEvents = new(), _fighterEvents = new();

    /// <summary>There from <see cref="DoStart"/> on, as are the prop buttons.</summary>
    public AimingControls aiming { get; private set; } = null!;

    public override void DoStart()
    {
        base.DoStart();
        aiming = new AimingControls(view, new OpponentMarkers(view));
        AddToDirveList(aiming);
        _left = new FighterGauges(view.left_head_icon_image, view.left_hp_image, view.left_mp_image,
            view.left_ing_effect_recttransform, view.left_full_effect_recttransform);
        _right = new FighterGauges(view.right_head_icon_image, view.right_hp_image, view.right_mp_image,
            view.right_ing_effect_recttransform, view.right_full_effect_recttransform);
        _timer = new TurnTimer(view);
        view.set_button.Clicked += OnClickSet;
        InitPropBtnComps();
        view.poweradd_button.Clicked += aiming.Power.AddPowerPercent;
        view.powerreduce_button.Clicked += aiming.Power.ReducePowerPercent;
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        _battleScene = GSceneModule.currentBattle;
        if (_battleScene is not { } scene)
        {
            Log.Error("The duel's HUD was opened outside a battle.");
            return;
        }

        var timed = scene as GAIBattleScene;
        _battleEvents.On(h => timed?.onTimeOut += h, h => timed?.onTimeOut -= h, OnTimeOut);
        _battleEvents.On(h => timed?.onShowTime += h, h => timed?.onShowTime -= h, OnShowTime);

        Attach(_left, scene.GetCharacter(EStance.Left));
        Attach(_right, scene.GetCharacter(EStance.Right));
        PlacePauseButton(scene);
        _timer.Hide();
        ResetPropBtnComp();
        aiming.Attach(scene);
        // After the aiming's, as the fury and the hint follow the turn that it has begun; and after the resets, which
        // would take back the fury button and the tutorial's hint.
        scene.FollowPhases(_battleEvents, OnOperateChange);
        GFireBaseEvent.UILevelPlay();
    }

    public override void Close(bool direct)
    {
        _battleEvents.DropAll();
        aiming.StopFollowing();
        base.Close(direct);
    }

    public override void Closed()
    {
        _battleEvents.DropAll();
        _battleScene = null;
        _fighterEvents.DropAll();
        _left.Detach();
        _right.Detach();
        aiming.Detach();
        base.Closed();
    }

    protected override IEnumerable<string> PreLoadComponents(object?[] args) =>
        [.. base.PreLoadComponents(args), .. ShortPaths(EUIAsset.Component, PropButton.TemplateName)];

    private void Attach(FighterGauges gauges, GSceneCharacter? fighter)
    {
        gauges.Attach(fighter);
        _fighterEvents.On(h => fighter?.onMpChange += h, h => fighter?.onMpChange -= h, OfferFury);
    }

    private void OnOperateChange(EOperate phase)
    {
        if (_battleScene is not { } scene)
            return;
        if (phase == EOperate.PropFly && scene.currentProp is { isFury: true })
        {
            _left.OnFuryThrown(scene.currentCharacter);
            _right.OnFuryThrown(scene.currentCharacter);
        }
        else if (phase == EOperate.Adjust)
        {
            // The other player's turn in a match of two: a click would unleash a fury that its gauge doesn't hold.
            if (scene.LocalOnTurn is not null && !OffersFury)
                _fury.Withdraw();
            OfferFury(scene.currentCharacter);
            aiming.Hint.ShowGuideTips(scene);
        }
    }

    private void OnShowTime(float fraction, float seconds, bool running)
    {
        if (running && _battleScene?.currentCharacter is { } thrower)
            _timer.Show(thrower.stance, fraction, seconds);
        else
            _timer.Hide();
    }

    private void OnTimeOut()
    {
        T.Trace("时间到了取消操作……");
        aiming.DropDrag();
        GamePanelMediator.Instance.NotifyOnTimeOut();
        _timer.SayTimeIsUp();
    }

    private void PlacePauseButton(GBattleScene scene)
    {
        view.set_button.Node.SetActive(scene.canBePaused);
        view.topright_recttransform.SetActive(scene.canBePaused);
        view.set_button.Node.SetParent(view.topright_recttransform, keepWorld: false);
        view.set_button.RectNode.AnchoredPosition = PauseButtonPlace;
    }

    private void OnClickSet() => GPausePanel.OpenOnce(TryAdBreak);

    private void TryAdBreak()
    {
        if (_battleScene is { isTutorial: false } scene && Archive.endpassTime > BattlesWithoutBreaks)
            AdBreak.Show(scene is GAIBattleScene ? AdPlacement.PauseBreak(scene.level) : null);
    }
}
