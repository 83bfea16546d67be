namespace Bonkyard.Platform;

/// <summary>Changes a property from whatever it is when the tween's turn comes.</summary>
/// <param name="target">Whose property it is.</param>
/// <param name="seconds">The duration.</param>
/// <param name="read">Gives the start value.</param>
/// <param name="write">Takes the start value and the progress.</param>
internal class PropertyTween<T>(EngineObject target, float seconds, Func<T> read, Action<T, float> write)
    : EasedTween(target, seconds) where T : struct
{
    private T? _start;

    private protected bool HasWritten => _start != null;

    private protected override void Apply(float progress) => write(_start ??= read(), progress);
}

/// <summary>Swings a property about its value, and leaves it as it was also when it is cut short.</summary>
internal sealed class Wobble<T>(EngineObject target, float seconds, Func<T> read, Action<T, float> write)
    : PropertyTween<T>(target, seconds, read, write) where T : struct
{
    private protected override void OnKilled()
    {
        if (HasWritten && !IsComplete && Target.IsAlive())
            Apply(1);
    }
}
