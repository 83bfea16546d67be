/*
 * Shows a shoot level's aiming controls, remaining balls and row of targets, and forwards added
 * balls to the scene. DoStart builds the parts once; Open then binds them to the running
 * GOnlyShootScene, whose events drive the ball rack, the transition picture and the focused
 * target. DoUpdate drives the rack and the aiming by hand. Closed and DoDestroy both unbind
 * through DestroyReferenceEntity, which does its work only while a scene is bound.
 */
namespace Bonkyard.Game;

/// <summary>The HUD of a shoot level. It stays, even under the result, until the next scene closes it.</summary>
public sealed class GShootGamePanel() : GPanel<GShootGamePanelView>("shootgame_panel")
{
    /// <summary>How long the picture shows that covers the change of targets.</summary>
    public const float TransitionSeconds = 1.1f;

    private const int AddBallSlot = 1;

    /// <summary>An advertisement comes with every so many pauses, from the second on.</summary>
    private const int PausesPerAdBreak = 2;

    private TargetMarkers _markers = null!;
    private BallRack _balls = null!;
    private TargetStrip _targets = null!;
    /// <summary>
    /// Filled by Open and emptied by DestroyReferenceEntity, so that the scene's events no longer
    /// reach a closed HUD.
    /// </summary>
    private readonly TSubscriptions _levelEvents = new();
    /// <summary>
    /// Null means that no shoot level is bound. The event handlers and the clean-up test this
    /// before they touch the scene.
    /// </summary>
    private GOnlyShootScene? _onlyShootScene;

    /// <summary>The pauses of the whole run.</summary>
    private int _pauseTime;

    /// <summary>There from <see cref="DoStart"/> on, as is the button.</summary>
    public AimingControls aiming { get; private set; } = null!;

    public GAddBallPropBtnComp addBallButton { get; private set; } = null!;

    public override void DoStart()
    {
        base.DoStart();
        // These two are driven by DoUpdate, in the order in which it names them.
        _balls = new BallRack(view.propcount_recttransform);
        aiming = new AimingControls(view, _markers = new TargetMarkers(view));
        AddToDirveList(_targets = new TargetStrip(view.topicon_scrollrect));
        view.set_button.Clicked += OnClickSet;
        InitPropBtnComps();
        // Needs aiming from above, because it hooks the buttons to aiming.Power.
        InitPowerCtrlComp();
        view.transition_animator.Node.SetActive(false);
        view.level_text.Value = TTools.GetLanguageText(ShootTexts.Level);
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        // Set before the target row is built, since ChangeFocusOppoIcon returns at once while this
        // is null.
        _onlyShootScene = GSceneModule.currentBattle as GOnlyShootScene;
        if (_onlyShootScene is not { } scene)
        {
            Log.Error("The shoot level's HUD was opened outside a shoot level.");
            return;
        }

        aiming.Attach(scene);
        _levelEvents.On(h => scene.onBallCountChange += h, h => scene.onBallCountChange -= h, OnBallCountChange);
        _levelEvents.On(h => scene.onEnterTransitionState += h, h => scene.onEnterTransitionState -= h, OnEnterTransitionState);
        _levelEvents.On(h => scene.onGoNextLevel += h, h => scene.onGoNextLevel -= h, ChangeFocusOppoIcon);

        addBallButton.Reset();
        CreateTopOppoIcon(scene);
        view.levelnum_text.Value = $"{Archive.GShootLevel}";
        // Counted at each opening that finds a shoot level; the error path above returns before
        // it.
        Archive.GShootPlayCount++;
        GFireBaseEvent.UILevelPlay();
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        DoUpdateForBallCountComps();
        DoUpdateForOperate();
    }

    public override void Closed()
    {
        DestroyReferenceEntity();
        base.Closed();
    }

    public override void DoDestroy()
    {
        DestroyReferenceEntity();
        DestroyIfLive(_balls);
        DestroyIfLive(aiming);
        base.DoDestroy();
    }

    /// <summary>Builds the row of targets, and puts the first in the middle.</summary>
    public void CreateTopOppoIcon(GOnlyShootScene scene)
    {
        // The icons must exist before the focus is set, because the strip ignores a position that
        // is outside its list.
        _targets.CreateTopOppoIcon(scene.GetOppoKeys());
        ChangeFocusOppoIcon(innerLevel: 1);
    }

    public void DoUpdateForBallCountComps() => _balls.DoUpdate();

    /// <summary>The target's marker, the aiming and the banners.</summary>
    public void DoUpdateForOperate() => aiming.DoUpdate();

    public void DoDestroyTopOppoIcon() => _targets.Clear();

    public void DoDestroyForBallCountComps() => _balls.Clear();

    /// <summary>
    /// The strip constructs its icons directly in CreateTopOppoIcon, so their template is named
    /// here to be loaded beforehand.
    /// </summary>
    protected override IEnumerable<string> PreLoadComponents(object?[] args) =>
    [
        .. base.PreLoadComponents(args),
        .. ShortPaths(EUIAsset.Component, PropButton.TemplateName, GBallCountComp.TemplateName, GTopIconComp.TemplateName),
    ];

    private void DestroyReferenceEntity()
    {
        // Closing and then destroying the panel gets here twice; the second call finds null and
        // leaves.
        if (_onlyShootScene is not { } scene)
            return;

        // The events go first, so that none can refill the rows that are cleared below.
        _levelEvents.DropAll();
        _onlyShootScene = null;
        aiming.Detach();
        DoDestroyTopOppoIcon();
        DoDestroyForBallCountComps();
    }

    private void InitPropBtnComps()
    {
        AddToDirveList(addBallButton = new GAddBallPropBtnComp(view.propsbaba_recttransform));
        addBallButton.PlaceOn(AddBallSlot);
        addBallButton.onAddBallCount += OnAddBallCount;
    }

    private void InitPowerCtrlComp()
    {
        // The handlers bind to the Power object that exists now. If aiming were replaced later,
        // the buttons would still change the old one.
        view.poweradd_button.Clicked += aiming.Power.AddPowerPercent;
        view.powerreduce_button.Clicked += aiming.Power.ReducePowerPercent;
    }

    private void OnAddBallCount(int count) => _onlyShootScene?.AddBallCount(count);

    private void OnBallCountChange(int count)
    {
        // The rack needs the thrower's key as well as the count, so without a local character the
        // change is not shown.
        if (_onlyShootScene?.localCharacter?.rowData is { } thrower)
            _balls.Show(count, thrower.key);
    }

    private void OnEnterTransitionState()
    {
        view.transition_animator.Node.SetActive(true);
        // Runs on unscaled time, so a slowed or halted game clock does not keep the picture up.
        this.AfterUnscaled(TransitionSeconds, () => view.transition_animator.Node.SetActive(false));
    }

    /// <param name="innerLevel">Counted from 1.</param>
    public void ChangeFocusOppoIcon(int innerLevel)
    {
        if (_onlyShootScene is null)
            return;

        // The markers are bound to the new characters first, and the target's height is read
        // again, because both belong to the target that has just changed.
        AttachUIWithCharacter();
        _targets.Focus(innerLevel);
    }

    /// <summary>The scene makes new characters for each target.</summary>
    public void AttachUIWithCharacter()
    {
        if (_onlyShootScene is not { } scene)
            return;
        _markers.ShowHeads(scene);
        _markers.Height = scene.GetCharacterHigh();
    }

    private void OnClickSet() => GPausePanel.OpenOnce(() =>
    {
        // The count is tested before it is raised: 0 gives no advertisement, 1 gives one, 2 none,
        // 3 one. The increment stands first in the condition, so a tutorial's pauses count too,
        // though they show nothing.
        if (_pauseTime++ % PausesPerAdBreak == PausesPerAdBreak - 1 && GSceneModule.currentBattle is not { isTutorial: true })
            AdBreak.Show();
    });
}
