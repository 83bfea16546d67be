using Haptic;

namespace Bonkyard.Game;

/// <summary>Receives the events of a character's clips, which call its methods by name.</summary>
public sealed class GAnimatorEvent : Component
{
    /// <summary>The moment of a throw at which the prop leaves the hand.</summary>
    public event Action<GAnimatorEvent>? onThrowOut;

    public void OnThrowOut()
    {
        if (onThrowOut is null)
            Log.Warning("没有事件侦听者……");
        else
            onThrowOut(this);
    }

    public void OnBallHit() => HapticTools.ImpactIfSupported(ImpactFeedback.Midium);
}
