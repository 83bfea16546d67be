using Haptic;

namespace Bonkyard.Game;

public abstract partial class GSceneCharacter
{
    /// <summary>The unscaled seconds in which a prop gets clear of its thrower, and the two can't touch.</summary>
    public const float ClearanceTime = 0.2f;

    protected const float RightAngle = 90;

    private const float FuryRecoveryTime = 0.1f;

    private GProp? _preProp;

    /// <summary>True as the wind-up starts, and false as the fury prop leaves the hand.</summary>
    public event Action<GSceneCharacter, bool>? onFuryChange;

    /// <summary>The prop in the hand; it is kept, hidden, when a throw is called off.</summary>
    public GProp? currentProp { get; private set; }

    /// <summary>The aim's power, 0..1; like its angle, 0 after a throw or a cancel.</summary>
    public float currentPower { get; private set; }

    public float currentAngle { get; private set; }

    /// <summary>Where a throw starts, in the plane of the duel.</summary>
    public Vector3 shotOffPoint => (bodyInfo?.handShotOffTransform ?? node).Position with { Z = 0 };

    public Vector3 HandPos() => (ragdollBodyInfo?.handShotOffTransform ?? node).Position;

    public SkillRowData? GetSkill(bool isFury) =>
        rowData is null ? null : T.SheetData<SkillSheetData>().GetRowData(isFury ? rowData.furySkill : rowData.normalSkill);

    public abstract float GetPropDamage(bool isFury);

    public virtual void DoAdjust(float power, float angle)
    {
        (currentPower, currentAngle) = (power, angle);
        if (!IsIn<GCharacterAdjustState>())
            machine?.Enter<GCharacterAdjustState>();
        Face(right: stance == EStance.Left ? MathF.Abs(angle) < RightAngle : MathF.Abs(angle) > RightAngle);
    }

    public virtual void DoThrow(float power, float angle)
    {
        // The state refuses a throw without power too, but only after the machine has left the one before it.
        if (power > 0)
            machine?.Enter<GCharacterThrowState>(GCharacterThrowState.Entry(power, angle));
        (currentPower, currentAngle) = (0, 0);
    }

    public virtual void DoCancelThrow()
    {
        if (machine?.Leave<GCharacterAdjustState>() != true)
            return;
        (currentPower, currentAngle) = (0, 0);
        currentProp?.gameobject?.SetActive(false);
        machine.Enter<GCharacterIdleState>();
    }

    public virtual void DoFury()
    {
        if (!IsCallingFury && !isInFury)
            machine?.Enter<GCharacterDoFuryState>();
    }

    /// <summary>Lets props strike this character again in a moment, unless it has got the turn back by then.</summary>
    public void BecomeTargetSoon() => this.AfterUnscaled(ClearanceTime, () =>
    {
        if (!isOnTurn)
            TTools.SetLayer(gameobject, GDefine.Layer_Character);
    });

    /// <summary>Puts a hidden prop into the hand, unless one is there.</summary>
    protected virtual void CreateProp()
    {
        bool isFury = isInFury;
        if (currentProp != null || bodyInfo is null || GetSkill(isFury) is not { } skill)
            return;
        currentProp = new GProp(skill.prop, this, GetPropDamage(isFury), isFury);
        AddToDirveList(currentProp);
        if (currentProp.gameobject is not { } model)
            return;
        model.LocalScale = new Vector3(skill.size);
        model.SetParent(stance == EStance.Right ? bodyInfo.leftHandTransform : bodyInfo.rightHandTransform, keepWorld: false);
        model.SetActive(false);
        TTools.SetLayer(model, GDefine.Layer_Prop);
    }

    protected override void OnEnterState(Type stateType)
    {
        base.OnEnterState(stateType);
        if (stateType == typeof(GCharacterDoFuryState))
            SpendFury();
        // The notice comes an update late, and by then the aim may have been called off.
        else if (stateType == typeof(GAIAdjustState) || (stateType == typeof(GCharacterAdjustState) && !IsIn<GCharacterIdleState>()))
            ShowProp();
    }

    /// <summary>Once for each of this character's props that strikes the opponent.</summary>
    protected virtual void OnOpponentHit()
    {
    }

    private void SpendFury()
    {
        crtMp = 0;
        onFuryChange?.Invoke(this, true);
        DestroyIfLive(currentProp);
        currentProp = null;
    }

    private void ShowProp()
    {
        CreateProp();
        currentProp?.gameobject?.SetActive(true);
        TTools.SetLayer(currentProp?.gameobject, GDefine.Layer_Current);
    }

    public void AnimatorEvent_OnThrowOut(GAnimatorEvent sender)
    {
        if (battleScene is null || currentProp is not { } prop || machine?.GetState<GCharacterThrowState>() is not { } aim)
            return;
        if (isInFury)
        {
            GTimeScale.TweenTo(1, GTimeScale.FineStep, FuryRecoveryTime, Ease.InSine);
            machine.Leave<GCharacterInFuryState>();
            onFuryChange?.Invoke(this, false);
        }

        Release(prop, aim.power, aim.angle);
        battleScene.DoThrowProp(prop);
        (_preProp, currentProp) = (prop, null);
    }

    private void Release(GProp prop, float power, float angle)
    {
        if (prop.gameobject is { } model)
        {
            model.SetParent(null);
            (model.Position, model.Rotation) = (shotOffPoint, Quaternion.Identity);
            model.SetActive(true);
        }

        float force = power * GDefine.throw_max_force;
        prop.Throw(angle, power, stance.Aim(angle), force);
        HapticTools.ImpactIfSupported(ImpactFeedback.Light);
        Play(Sounds.Throw);
        BecomeTargetSoon();
        if (T.logEnable)
            Log.Info($"{prop.name} 被投出,力度系数 {power} pwoer {force} angle {angle}");
    }

    private void FollowLastProp()
    {
        if (_preProp is not { isFlying: true })
        {
            _preProp = null;
        }
        else if (_preProp.hitCharacter is { } struck && struck == battleScene?.opponentCharacter)
        {
            _preProp = null;
            OnOpponentHit();
        }
    }
}
