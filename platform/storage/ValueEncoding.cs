using System.Runtime.InteropServices;
using System.Text;

namespace Bonkyard.Platform;

/// <summary>A stored value is a letter for its type, and its bytes. Neither culture nor time zone has a say in them.</summary>
internal static class ValueEncoding
{
    private const byte Int = (byte)'i', Float = (byte)'f', Bool = (byte)'b', Text = (byte)'s', Date = (byte)'d', Ints = (byte)'a';

    public static byte[] Encode(object value) => value switch
    {
        int number => [Int, .. BitConverter.GetBytes(number)],
        float number => [Float, .. BitConverter.GetBytes(number)],
        bool flag => [Bool, flag ? (byte)1 : (byte)0],
        string text => [Text, .. Encoding.UTF8.GetBytes(text)],
        DateTime date => [Date, (byte)date.Kind, .. BitConverter.GetBytes(date.Ticks)],
        IEnumerable<int> numbers => [Ints, .. MemoryMarshal.AsBytes<int>(numbers.ToArray())],
        _ => throw new ArgumentException($"A {value.GetType().Name} can't be stored.", nameof(value)),
    };

    /// <summary>Null for bytes that make no sense. A row of numbers becomes an array or a list, whichever is wanted.</summary>
    public static object? Decode(ReadOnlySpan<byte> stored, Type wanted) => stored switch
    {
        [Int, .. { Length: sizeof(int) } bytes] => BitConverter.ToInt32(bytes),
        [Float, .. { Length: sizeof(float) } bytes] => BitConverter.ToSingle(bytes),
        [Bool, var flag] => flag != 0,
        [Text, .. var bytes] => Encoding.UTF8.GetString(bytes),
        [Date, <= (byte)DateTimeKind.Local and var kind, .. { Length: sizeof(long) } bytes]
            when BitConverter.ToUInt64(bytes) <= (ulong)DateTime.MaxValue.Ticks =>
                new DateTime(BitConverter.ToInt64(bytes), (DateTimeKind)kind),
        [Ints, .. var bytes] when bytes.Length % sizeof(int) == 0 =>
            MemoryMarshal.Cast<byte, int>(bytes).ToArray() is var numbers && wanted.IsArray ? numbers : numbers.ToList(),
        _ => null,
    };
}
