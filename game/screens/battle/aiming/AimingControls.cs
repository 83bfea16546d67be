namespace Bonkyard.Game;

/// <summary>All that a HUD needs to let a person throw. Its panel makes it at the start, and puts it on its drive list.</summary>
public sealed class AimingControls : TLogic
{
    private readonly AimingLoop _loop;
    private readonly OpponentMarkers _markers;
    private readonly RatingBanners _banners;
    private readonly TSubscriptions _phases = new();
    private GBattleScene? _scene;

    public AimingControls(AimingView view, OpponentMarkers markers)
    {
        (_markers, _banners) = (markers, new RatingBanners(view));
        (Power, Hint) = (new PowerControl(view), new AimHint(view));
        _loop = new AimingLoop(view, Power, Hint);
        Hint.Button.onClickShowTips += OnClickShowTips;
        AddToDirveList(Hint.Button);
        view.operate_tips_recttransform.SetActive(false);
    }

    public PowerControl Power { get; }

    public AimHint Hint { get; }

    /// <summary>Starts afresh in a battle, with nothing left of the last one, and follows its phases from the one it is in.</summary>
    public void Attach(GBattleScene scene)
    {
        _scene = scene;
        _markers.ShowHeads(scene);
        _markers.Show(null);
        _banners.SwitchAppraiseTips(EAppraise.None);
        _loop.Drop();
        Power.ResetPowerPercent();
        Hint.Button.Reset();
        Hint.Button.ResetTipButton();
        scene.FollowPhases(_phases, OnOperateChange);
    }

    /// <summary>Hears no more of the battle's phases, though it still shows what it has.</summary>
    public void StopFollowing() => _phases.DropAll();

    public void Detach()
    {
        StopFollowing();
        _scene = null;
        Hint.Release();
    }

    /// <inheritdoc cref="AimingLoop.Drop"/>
    public void DropDrag() => _loop.Drop();

    private void OnOperateChange(EOperate phase)
    {
        if (_scene is null)
            return;
        if (phase == EOperate.PropFly)
        {
            _banners.Watch(_scene.currentProp);
            _markers.Show(null);
        }
        else if (phase == EOperate.Adjust)
        {
            BeginTurn(_scene);
        }
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (_scene != null)
        {
            _markers.DoUpdate(_scene);
            _loop.DoUpdate(_scene);
        }

        _banners.DoUpdate();
    }

    private void BeginTurn(GBattleScene scene)
    {
        if (scene.LocalOnTurn is not null)
        {
            _markers.Show(scene.opponentCharacter?.stance);
            _markers.DoUpdate(scene);
        }
        else
        {
            _markers.Show(null);
            Hint.Button.ResetTipButton();
        }

        _banners.Conclude(scene.currentProp);
    }

    private void OnClickShowTips()
    {
        if (_scene != null)
            Hint.OnClickShowTips(_scene);
    }
}
