namespace Bonkyard.Game;

/// <summary>Turns a drag into a throw, which flies the way opposite to the pull, and tells the battle through its input hub.</summary>
public sealed class AimingLoop
{
    /// <summary>In screen units; a shorter drag is taken for a slip of the hand.</summary>
    public const float ShortestDrag = BaseLength / 6;

    private const float BaseLength = Screen.Height / 5f;
    private const int MinPowerPercent = 10;

    private readonly PowerControl _power;
    private readonly AimHint _hint;
    private readonly AimReadout _readout;
    private readonly CancelArea _cancelArea;
    private readonly DragMarkers _markers;

    // Zero while no drag is held.
    private Vector2 _touchBeginPoint;
    private Vector2 _touchCurrentPoint;
    private float _angleDegree, _shootPercent;

    public AimingLoop(AimingView view, PowerControl power, AimHint hint)
    {
        (_power, _hint) = (power, hint);
        (_readout, _cancelArea, _markers) = (new(view), new(view, Cancel), new(view));
    }

    private static GamePanelMediator Hub => GamePanelMediator.Instance;

    private bool IsHeld => _touchBeginPoint != Vector2.Zero;

    private bool IsStrongEnough =>
        _power.Percent >= MinPowerPercent && Vector2.Distance(_touchBeginPoint, _touchCurrentPoint) >= ShortestDrag;

    public void DoUpdate(GBattleScene scene)
    {
        if (scene.HumanToAim is not { } thrower)
            return;
        // The pause panel lets presses through while it comes and goes.
        bool isPaused = Time.Scale == 0;
        if (!IsHeld)
        {
            if (Input.WasPressed && !isPaused && Input.Position != Vector2.Zero && !T.UIModule.IsTouchOrMouseOnUI(Input.Position))
                Begin(thrower);
        }
        else if (isPaused || Input.WasCancelled || (!Input.IsDown && !Input.WasReleased))
        {
            Cancel();
        }
        else if (Input.WasReleased)
        {
            Release();
        }
        else
        {
            Adjust(thrower);
        }
    }

    /// <summary>Forgets the drag, if one is held, and hides all that shows it. The battle is not told.</summary>
    public void Drop()
    {
        _readout.SetShown(false);
        End();
    }

    /// <summary>From level towards the opponent. Upwards is positive on the left, and negative on the right.</summary>
    private static float AngleOf(Vector2 pull, EStance stance)
    {
        float angle = Vectors.Angle(Vector2.UnitX * stance.Facing, pull.Normalized);
        return pull.Y * stance.Facing < 0 ? -angle : angle;
    }

    private void Begin(GSceneCharacter thrower)
    {
        _touchBeginPoint = _touchCurrentPoint = Input.Position;
        _markers.Show(_touchBeginPoint, _touchCurrentPoint);
        _cancelArea.ShowCancelArea(thrower.stance);
    }

    private void Adjust(GSceneCharacter thrower)
    {
        _touchCurrentPoint = Input.Position;
        _markers.Show(_touchBeginPoint, _touchCurrentPoint);
        _angleDegree = AngleOf(_touchBeginPoint - _touchCurrentPoint, thrower.stance);
        _shootPercent = _hint.InForce?.Power ?? _power.Fraction;

        _readout.Write(AimReadout.Elevation(_angleDegree, thrower.stance), _hint.InForce is null ? _power.Percent : null);
        _readout.SetGuideLabColor(AimReadout.FollowsGuideLine(thrower, _angleDegree, _power.Fraction));
        bool isValid = !_cancelArea.HoldsPointer && IsStrongEnough;
        _readout.SetShown(isValid);
        Hub.NotifyOnAdjust(_shootPercent, _angleDegree, isValid);
    }

    private void Release()
    {
        if (_cancelArea.HoldsPointer)
        {
            _cancelArea.HideCancelArea(justHide: false);
        }
        else if (!IsStrongEnough)
        {
            Cancel();
            T.Trace("投掷取消……");
        }
        else
        {
            Hub.NotifyOnThrow(_shootPercent, _angleDegree);
            _hint.Button.ResetTipButton();
            _readout.HideSoon();
            End();
        }
    }

    private void Cancel()
    {
        Drop();
        Hub.NotifyOnCancelThrow();
    }

    private void End()
    {
        _touchBeginPoint = _touchCurrentPoint = Vector2.Zero;
        _cancelArea.HideCancelArea(justHide: true);
        _markers.Hide();
    }
}
