using System.Text;

namespace Bonkyard.Platform;

/// <summary>Reads bytes that nobody vouches for: it never runs past their end, nor believes a count that they can't hold.</summary>
internal sealed class ByteReader(ArraySegment<byte> bytes)
{
    public ArraySegment<byte> Rest { get; private set; } = bytes;

    public ReadOnlySpan<byte> Take(int length)
    {
        if (length > Rest.Count)
            throw new InvalidDataException("it ends too early");
        var taken = Rest.AsSpan(0, length);
        Rest = Rest[length..];
        return taken;
    }

    public byte Byte() => Take(1)[0];

    public bool Flag() => Byte() != 0;

    /// <summary>A number in groups of seven bits, which must be below a limit.</summary>
    public int Below(int limit)
    {
        long number = 0;
        for (int shift = 0; shift < 35; shift += 7)
        {
            byte next = Byte();
            number |= (long)(next & 0x7F) << shift;
            if (next < 0x80 && number < limit)
                return (int)number;
            if (next < 0x80)
                break;
        }

        throw new InvalidDataException("it holds an impossible count or index");
    }

    /// <summary>How many items follow, each of at least that many bytes.</summary>
    public int Count(int itemSize = 1) => Below(Rest.Count / itemSize + 1);

    public string Text() => Encoding.UTF8.GetString(Take(Count()));

    public T[] Many<T>(Func<T> readOne)
    {
        var items = new T[Count()];
        for (int i = 0; i < items.Length; i++)
            items[i] = readOne();
        return items;
    }
}
