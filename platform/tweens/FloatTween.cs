namespace Bonkyard.Platform;

/// <summary>Hands a changing number to a callback.</summary>
public sealed class FloatTween : EasedTween
{
    private readonly float _from;
    private readonly Action<float> _set;
    private float _to;

    internal FloatTween(float from, float to, float seconds, Action<float> set) : base(null, seconds) =>
        (_from, _to, _set) = (from, to, set);

    /// <summary>Starts over from the same start value, toward another end.</summary>
    public void Retarget(float to, float seconds)
    {
        (_to, Duration) = (to, Math.Max(seconds, 0));
        Rewind();
    }

    private protected override void Apply(float progress) => _set(float.Lerp(_from, _to, progress));
}
