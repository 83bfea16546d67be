namespace Bonkyard.Platform;

/// <summary>A number that is drawn anew each time; written as <c>(1, 2)</c>, or as one number that never varies.</summary>
public record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    public readonly float Draw(SeededRandom dice) => dice.Range(Min, Max);
}
