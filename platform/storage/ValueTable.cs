/*
 * Keeps each value as encoded bytes, so that only Get and Set need ValueEncoding, while comparing
 * and filing work on plain bytes. Parse and ToBytes mirror each other, so a change of layout must
 * be made in both. Parse checks signature and checksum before it reads the first entry.
 */
using System.Buffers.Binary;
using System.IO.Hashing;

namespace Bonkyard.Platform;

/// <summary>Encoded values by key, and their form as a file: a signature, the entries in key order, and a checksum.</summary>
internal sealed class ValueTable
{
    /// <summary>
    /// Ordinal order makes equal content give equal bytes, whatever the culture or the order of
    /// insertion.
    /// </summary>
    private readonly SortedDictionary<string, byte[]> _values = new(StringComparer.Ordinal);

    public int Count => _values.Count;

    private static ReadOnlySpan<byte> Signature => "BYV1"u8;

    /// <exception cref="InvalidDataException">The bytes are not such a file, or are damaged.</exception>
    public static ValueTable Parse(byte[] file)
    {
        if (!file.AsSpan().StartsWith(Signature) || file.Length < Signature.Length + sizeof(ulong))
            throw new InvalidDataException("it is not a file of saved values");
        var covered = new ArraySegment<byte>(file)[..^sizeof(ulong)];
        if (XxHash64.HashToUInt64(covered) != BinaryPrimitives.ReadUInt64BigEndian(file.AsSpan(covered.Count)))
            throw new InvalidDataException("its checksum is wrong");

        var table = new ValueTable();
        // The index is evaluated before the right side, so the key is read first, then the length,
        // then that many bytes.
        for (var reader = new ByteReader(covered[Signature.Length..]); reader.Rest.Count > 0;)
            table._values[reader.Text()] = reader.Take(reader.Count()).ToArray();
        return table;
    }

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>A value of another type is logged, and counts as absent.</summary>
    public T Get<T>(string key, T fallback, Logger log)
    {
        if (!_values.TryGetValue(key, out byte[]? stored))
            return fallback;
        if (ValueEncoding.Decode(stored, typeof(T)) is T value)
            return value;
        log.Error($"The stored value '{key}' is not of type {typeof(T).Name}, so its default is used.");
        return fallback;
    }

    /// <returns>Whether that changed anything.</returns>
    public bool Set(string key, object value)
    {
        byte[] encoded = ValueEncoding.Encode(value);
        // The type letter takes part in the comparison: 5 over 5 changes nothing, but 5f over 5
        // does.
        if (_values.TryGetValue(key, out byte[]? stored) && stored.AsSpan().SequenceEqual(encoded))
            return false;
        _values[key] = encoded;
        return true;
    }

    public bool Remove(string key) => _values.Remove(key);

    public void Clear() => _values.Clear();

    public byte[] ToBytes()
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Signature);
        foreach (var (key, value) in _values)
        {
            writer.Write(key);
            writer.Write7BitEncodedInt(value.Length);
            writer.Write(value);
        }

        // The hash is taken before its own 8 bytes are written, so it covers signature and entries
        // only. A table with just "hp" = 5 takes 4 + (3 + 1 + 5) + 8 = 21 bytes.
        writer.Write(XxHash64.Hash(bytes.ToArray()));
        return bytes.ToArray();
    }
}
