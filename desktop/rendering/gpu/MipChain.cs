using System.Runtime.InteropServices;
using Texture = Bonkyard.Platform.Texture;

namespace Bonkyard.Desktop;

/// <summary>The pixels of a picture, unpacked, and after them each of its smaller copies down to one pixel. Any thread may
/// make one, so that several pictures are unpacked at once; the room lies outside the managed heap and is given back at once.
/// A picture that is taken again after a change needs no chain, and makes no garbage.</summary>
public sealed unsafe class MipChain : IDisposable
{
    // A large copy is made by several threads, each a band of rows with at least this many pixels.
    private const int PixelsPerBand = 64 * 1024;

    private byte* _room;
    private readonly (int Width, int Height, nint Offset)[] _levels;

    private MipChain(Texture texture, bool smallerCopies)
    {
        HasSmallerCopies = smallerCopies;
        var (width, height) = (texture.Width, texture.Height);
        List<(int, int, nint)> levels = [(width, height, 0)];
        nint size = texture.ByteCount;
        while (smallerCopies && (width > 1 || height > 1))
        {
            (width, height) = Mipmap.SmallerSize(width, height);
            levels.Add((width, height, size));
            size += width * height * 4;
        }

        _levels = [.. levels];
        _room = (byte*)NativeMemory.Alloc((nuint)size);
        try
        {
            texture.CopyPixelsTo(new Span<byte>(_room, texture.ByteCount));
            for (int level = 1; level < _levels.Length; level++)
                Halve(_levels[level - 1], _levels[level]);
        }
        catch
        {
            NativeMemory.Free(_room);
            throw;
        }
    }

    /// <summary>The picture itself, and then its smaller copies if there are any.</summary>
    public int Count => _levels.Length;

    /// <summary>Whether it was made with all the smaller copies, which a picture of one pixel has none of.</summary>
    public bool HasSmallerCopies { get; }

    /// <param name="smallerCopies">Whether to make all the smaller copies too.</param>
    /// <exception cref="InvalidDataException">The texture's packed pixels are damaged.</exception>
    public static MipChain Of(Texture texture, bool smallerCopies) => new(texture, smallerCopies);

    public (int Width, int Height) this[int level] => (_levels[level].Width, _levels[level].Height);

    public ReadOnlySpan<byte> Pixels(int level)
    {
        var (width, height, offset) = _levels[level];
        return new ReadOnlySpan<byte>(_room + offset, width * height * 4);
    }

    private void Halve((int Width, int Height, nint Offset) larger, (int Width, int Height, nint Offset) smaller)
    {
        nint from = (nint)_room + larger.Offset, into = (nint)_room + smaller.Offset;
        int bands = Math.Clamp(smaller.Width * smaller.Height / PixelsPerBand, 1, Environment.ProcessorCount);
        if (bands == 1)
        {
            Mipmap.HalveRows((byte*)from, (byte*)into, larger.Width, larger.Height, 0, smaller.Height);
            return;
        }

        Parallel.For(0, bands, band => Mipmap.HalveRows((byte*)from, (byte*)into, larger.Width, larger.Height,
            band * smaller.Height / bands, (band + 1) * smaller.Height / bands));
    }

    public void Dispose()
    {
        NativeMemory.Free(_room);
        _room = null;
    }
}
