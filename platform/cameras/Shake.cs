namespace Bonkyard.Platform;

/// <summary>A wobble of the view that dies away within a third of a second, in real time.</summary>
internal struct Shake
{
    private const float Seconds = 0.35f;

    // Swings a second. They differ, so that the view does not rock along one line.
    private const float NodRate = 13, TurnRate = 9;

    private float _degrees, _secondsLeft;

    private readonly float Strength => _degrees * _secondsLeft * _secondsLeft / (Seconds * Seconds);

    public void Start(float degrees)
    {
        if (degrees > Strength)
            (_degrees, _secondsLeft) = (degrees, Seconds);
    }

    /// <summary>Moves on by a frame.</summary>
    public Quaternion Apply(Quaternion view)
    {
        if (_secondsLeft <= 0)
            return view;
        _secondsLeft = MathF.Max(_secondsLeft - Time.UnscaledDelta, 0);
        float halfTurns = 2 * (Seconds - _secondsLeft);
        return view * Rotations.Euler(Strength * float.SinPi(halfTurns * NodRate), Strength * float.SinPi(halfTurns * TurnRate), 0);
    }
}
