namespace Bonkyard.Game;

/// <summary>A character that a person controls, through <see cref="GamePanelMediator"/>. It draws an aim line.</summary>
public class GLocalCharacter : GSceneCharacter
{
    /// <summary>Of the aim line while it matches the assist line.</summary>
    public static readonly Color assist_color = new Color32(52, 223, 48);

    private const string AimLineName = "瞄准线";
    private const float AngleTolerance = 1;
    private const float PowerTolerance = 0.03f;

    private readonly DottedArc _adjustLine = new(AimLineName, Color.White, sortingOrder: 0);
    private readonly TSubscriptions _orders = new();
    private bool _adjust_line_dirty;
    private bool _isUncorrectGuideLine = true;

    public GLocalCharacter(int key, GBattleScene? battleScene) : base(key, battleScene)
    {
        var hub = GamePanelMediator.Instance;
        _orders.On(h => hub.onAdjust += h, h => hub.onAdjust -= h, OnAdjust);
        _orders.On(h => hub.onThrow += h, h => hub.onThrow -= h, OnThrow);
        _orders.On(h => hub.onCancelThrow += h, h => hub.onCancelThrow -= h, OnCancelThrow);
        _orders.On(h => hub.onTimeOut += h, h => hub.onTimeOut -= h, OnTimeOut);
        _orders.On(h => hub.onFury += h, h => hub.onFury -= h, OnFury);
        machine?.Enter<GManualState>();
        guideHelper = new GuideLineData(this, GetSkill(isFury: false));
    }

    /// <summary>The assist line.</summary>
    public GuideLineData guideHelper { get; }

    /// <summary>Whether the assist line finds a hitting throw by itself.</summary>
    public virtual bool AutoFixGuideLine => false;

    /// <summary>Whether an assist line is expected in this turn.</summary>
    protected bool isNeedShowGuide { get; set; }

    private bool takesOrders => battleScene?.TakesOrders(this) == true;

    public override float GetPropDamage(bool isFury) => GetSkill(isFury)?.damage ?? 0;

    /// <summary>Draws the assist line of a hint.</summary>
    public void Set2NextShowGuide(bool isShowLine, float angle, float power, float mass, bool isAnimation)
    {
        isNeedShowGuide = true;
        guideHelper.ChangeAssistLine(isShowLine, angle, power, mass, isAnimation);
    }

    public float GetGuideAngle() => guideHelper.angle;

    public float GetGuidePower() => guideHelper.power;

    public bool MatchesGuide(float power, float angle) =>
        MathF.Abs(guideHelper.angle - angle) <= AngleTolerance && MathF.Abs(guideHelper.power - power) <= PowerTolerance;

    public void ShowGuideLine(bool isShowLine) => guideHelper.ChangeAssistLine(isShowLine, isAnimation: true);

    public virtual void CloseGuide() => isNeedShowGuide = false;

    public void MarkAdjustDirty(bool isShowLine) => (_adjust_line_dirty, _adjustLine.IsShown) = (true, isShowLine);

    public void ChangeLinePointColor(Color c) => _adjustLine.Color = c;

    public override void DoUpdate()
    {
        base.DoUpdate();
        // The mark is set only while the character takes orders; a cancel, a throw or a time-out in the same frame ends the aim.
        if (_adjust_line_dirty && IsIn<GCharacterAdjustState>())
            DrawAdjustLine();
        _adjust_line_dirty = false;
    }

    public override void DoDestroy()
    {
        _orders.DropAll();
        _adjustLine.Destroy();
        guideHelper.DoDestroy();
        base.DoDestroy();
    }

    protected override TGameObjectMachine CreateMachine() => new GLocalCharacterMachine(this);

    public void OnAdjust(float power, float angle, bool isShowLine)
    {
        if (takesOrders)
        {
            DoAdjust(power, angle);
            MarkAdjustDirty(isShowLine);
        }

        TryShowGuideWhenAdjust(power, angle);
    }

    public void OnThrow(float power, float angle)
    {
        if (takesOrders)
            DoThrow(power, angle);
        _adjustLine.IsShown = false;
        CloseGuideWhenThrow();
    }

    public void OnCancelThrow()
    {
        StopAiming();
        ChangeGuideWhenCancel();
    }

    public void OnTimeOut()
    {
        StopAiming();
        CloseGuideWhenThrow();
    }

    public void OnFury()
    {
        if (takesOrders)
            DoFury();
    }

    private void StopAiming()
    {
        if (takesOrders)
            DoCancelThrow();
        _adjustLine.IsShown = false;
    }

    /// <summary>The assist line stays up after a cancel, but the next aim must match it afresh.</summary>
    private void ChangeGuideWhenCancel()
    {
        ChangeLinePointColor(Color.White);
        _isUncorrectGuideLine = true;
    }

    private void CloseGuideWhenThrow()
    {
        if (guideHelper.isShown)
        {
            ShowGuideLine(false);
            ChangeLinePointColor(Color.White);
        }

        _isUncorrectGuideLine = true;
        CloseGuide();
    }

    private void TryShowGuideWhenAdjust(float power, float angle)
    {
        if (!isNeedShowGuide)
            return;
        // A line that was drawn while the character looked backward starts from the wrong place.
        bool aimsForward = MathF.Abs(angle) < RightAngle;
        if (AutoFixGuideLine && (!guideHelper.isShown || (aimsForward && _isUncorrectGuideLine)))
        {
            guideHelper.ChangeAssistLine(show: true, isAnimation: !guideHelper.isShown);
            _isUncorrectGuideLine &= !aimsForward;
        }

        ChangeLinePointColor(MatchesGuide(power, angle) ? assist_color : Color.White);
    }

    private void DrawAdjustLine()
    {
        float speed = currentProp?.rigidBody is { } body ? GTools.LaunchSpeed(currentPower, body.Mass) : 0;
        _adjustLine.Draw(shotOffPoint, stance.Aim(currentAngle) * speed, isAnimated: false);
    }
}
