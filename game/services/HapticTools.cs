namespace Haptic;

public enum NotificationFeedback
{
    Success,
    Warning,
    Error,
}

public enum ImpactFeedback
{
    Light,
    Midium,
    Heavy,
}

/// <summary>
/// Short vibrations, all on the device's one vibration, whatever their kind or strength. A desktop has nothing to shake, so
/// it reports no support.
/// </summary>
public static class HapticTools
{
    public static bool IsSupport() => App.CanVibrate;

    public static void Notification(NotificationFeedback feedback) => App.Vibrate();

    public static void Impact(ImpactFeedback feedback) => App.Vibrate();

    public static void Selection() => App.Vibrate();

    public static void ImpactIfSupported(ImpactFeedback feedback)
    {
        if (IsSupport())
            Impact(feedback);
    }
}
