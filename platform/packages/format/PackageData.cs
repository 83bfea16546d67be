using System.Buffers.Binary;

namespace Bonkyard.Platform;

/// <summary>A package whose checksum and types have been checked, but whose objects are not made yet.</summary>
internal sealed record PackageData(string Name, Hash128 Hash, string[] Dependencies, Layout[] Types, ArraySegment<byte> Objects)
{
    /// <summary>Where the cache holds it, if that is where it came from.</summary>
    public (string Address, Hash128 Version)? CachedAs { get; init; }

    /// <exception cref="InvalidDataException">The file is damaged, or names a type that is not on the list.</exception>
    public static PackageData Parse(byte[] file, ContentTypes types)
    {
        var (body, hash) = PackageFile.Unwrap(file);
        var reader = new ByteReader(body);
        return new PackageData(ReadName(), hash, reader.Many(ReadName), reader.Many(ReadType), reader.Rest);

        string ReadName()
        {
            string name = reader.Text();
            return PackageNames.IsValid(name) ? name : throw new InvalidDataException($"'{name}' is not a name that a package may have");
        }

        Layout ReadType()
        {
            string name = reader.Text();
            var layout = Layout.Of(types.Find(name) ?? throw new InvalidDataException($"{name} is not on the list of types"));
            return BinaryPrimitives.ReadUInt32LittleEndian(reader.Take(sizeof(uint))) == layout.Fingerprint
                ? layout
                : throw new InvalidDataException($"it was built for another version of {name}");
        }
    }
}
