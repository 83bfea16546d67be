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

/// <summary>Short vibrations. A desktop has nothing to shake, so each of them does nothing.</summary>
public static class HapticTools
{
    public static bool IsSupport() => false;

    public static void Notification(NotificationFeedback feedback)
    {
    }

    public static void Impact(ImpactFeedback feedback)
    {
    }

    public static void Selection()
    {
    }

    public static void ImpactIfSupported(ImpactFeedback feedback)
    {
        if (IsSupport())
            Impact(feedback);
    }
}
