namespace Bonkyard.Platform;

/// <summary>A world's own values under numbers that all worlds share: a dictionary at the price of an array.</summary>
internal sealed class Slots
{
    private static int _reserved;

    private object?[] _values = new object?[64];

    public object? this[int slot]
    {
        get => slot < _values.Length ? _values[slot] : null;
        set
        {
            if (slot >= _values.Length)
                Array.Resize(ref _values, slot * 2);
            _values[slot] = value;
        }
    }

    public static int Reserve() => Interlocked.Increment(ref _reserved);
}
