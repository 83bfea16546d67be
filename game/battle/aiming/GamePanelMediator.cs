namespace Bonkyard.Game;

/// <summary>Carries the player's orders from a HUD to the character on turn. Power is 0..1, and angles are in degrees.</summary>
public sealed class GamePanelMediator : XSingleton<GamePanelMediator>
{
    private GamePanelMediator()
    {
    }

    /// <summary>The power, the angle, and whether the aim line is to be shown.</summary>
    public event Action<float, float, bool>? onAdjust;

    /// <summary>The power and the angle.</summary>
    public event Action<float, float>? onThrow;

    public event Action? onCancelThrow;

    public event Action? onTimeOut;

    public event Action? onFury;

    public void NotifyOnAdjust(float power, float angle, bool showLine) => onAdjust?.Invoke(power, angle, showLine);

    public void NotifyOnThrow(float power, float angle) => onThrow?.Invoke(power, angle);

    public void NotifyOnCancelThrow() => onCancelThrow?.Invoke();

    public void NotifyOnTimeOut() => onTimeOut?.Invoke();

    public void NotifyOnFury() => onFury?.Invoke();

    /// <summary>Drops every subscriber; the hub outlives a restart, and they do not.</summary>
    public void ClearAction() => (onAdjust, onThrow, onCancelThrow, onTimeOut, onFury) = (null, null, null, null, null);
}
