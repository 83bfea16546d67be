namespace Bonkyard.Game;

public abstract partial class GBattleScene
{
    /// <summary>Whether the battle may go on to a phase now. Adjust needs the character as argument, and PropFly the prop.</summary>
    public bool TryNextOperate(EOperate o, params ReadOnlySpan<object?> args) => o != currentOperate && o switch
    {
        EOperate.Ready => currentOperate == EOperate.Balance,
        EOperate.Navigation => currentOperate == EOperate.Ready && isSceneReadied,
        EOperate.Adjust => args is [GSceneCharacter, ..]
            && opponentCharacter?.IsIn<GCharacterFallDownState>() != true
            && currentOperate is EOperate.Navigation or EOperate.Damage or EOperate.Revive,
        EOperate.PropFly => args is [GProp, ..] && currentOperate == EOperate.Adjust,
        EOperate.Damage => currentOperate == EOperate.PropFly && currentProp is { hitCharacter: not null } or { isFlying: false },
        EOperate.Balance => opponentCharacter is { crtHp: <= 0 },
        _ => true,
    };

    public void DoNextOperate(EOperate o)
    {
        currentOperate = o;
        onOperateChange?.Invoke(o);
    }

    /// <summary>Hangs a handler on the phases, and tells it at once of a turn under way, which it would otherwise miss.</summary>
    public void FollowPhases(TSubscriptions subscriptions, Action<EOperate> onPhase)
    {
        subscriptions.On(h => onOperateChange += h, h => onOperateChange -= h, onPhase);
        if (currentOperate == EOperate.Adjust)
            onPhase(EOperate.Adjust);
    }

    /// <summary>Stores a phase that only the scene's own steps act on (a wait, a revive, a time-out's hand-over, a shoot level's end), untold to the HUD and the award checkers.</summary>
    protected void StoreOperateUntold(EOperate o) => currentOperate = o;

    /// <summary>Gives the turn to a character.</summary>
    public virtual bool DoAdjust(GSceneCharacter? c)
    {
        if (c is null || !TryNextOperate(EOperate.Adjust, c))
            return false;
        BeginTurn(c, CameraFade);
        return true;
    }

    /// <summary>Follows a prop that has just left the hand.</summary>
    public virtual bool DoThrowProp(GProp? p)
    {
        if (p is null || !TryNextOperate(EOperate.PropFly, p))
            return false;
        _currentVCameraAnimator?.SetFloat(CameraStates.Power, 0);
        PlayCameraAnimation(CameraStates.Default, CameraFade);
        DropSettledProps();
        currentProp = p;
        _allPropList.Add(p);
        FollowFlight(p);
        DoNextOperate(EOperate.PropFly);
        return true;
    }

    public virtual bool DoDamage()
    {
        if (!TryNextOperate(EOperate.Damage) || opponentCharacter is null)
            return false;
        SwitchVCamera(CameraOf(opponentCharacter.stance));
        if (currentProp?.hitCharacter is { } struck && IsKillShot(struck))
            PlayCameraAnimation(CameraStates.KillShot, CameraFade);
        DoNextOperate(EOperate.Damage);
        return true;
    }

    /// <summary>Whether the camera makes much of a hit on this character.</summary>
    protected virtual bool IsKillShot(GSceneCharacter struck) => struck.crtHp <= 0;

    /// <summary>Begins a turn, whatever the phase.</summary>
    protected void BeginTurn(GSceneCharacter c, float cameraFade)
    {
        currentCharacter = c;
        opponentCharacter = joinCharacters[c == joinCharacters[0] ? 1 : 0];
        TTools.SetLayer(c.gameobject, GDefine.Layer_Current);
        SwitchVCamera(CameraOf(c.stance));
        // The fury's drums have taken the music's place.
        if (currentProp is { isFury: true })
            PlayMusic();
        DoNextOperate(EOperate.Adjust);
        PlayCameraAnimation(CameraStates.Aiming, cameraFade);
    }

    // Each step is tried in every frame, until its rule allows it.
    private void StepPhase()
    {
        switch (currentOperate)
        {
            case EOperate.Navigation:
                StepWalk();
                break;
            case EOperate.PropFly:
                DoDamage();
                break;
            case EOperate.Damage:
                DoBalance();
                break;
            case EOperate.Revive:
                DoAdjust(opponentCharacter);
                break;
        }
    }
}
