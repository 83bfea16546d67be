namespace Bonkyard.Content;

internal enum TakenKind : byte
{
    File,
    Listing,
    Package,
}

/// <summary>Something that a recipe took, and what it was then.</summary>
internal readonly record struct Taken(TakenKind Kind, string Name, Hash128 Hash);

internal sealed record PackageRecord(Hash128 Hash, string[] Dependencies, Taken[] Taken);

/// <summary>What the last build did, so that the next one can skip what has not changed.</summary>
/// <param name="Code">Stands for all the code that the recipes can reach.</param>
/// <param name="Checked">What the checks took, if they all passed.</param>
/// <param name="Packages">The packages that were built without an error.</param>
internal sealed record BuildRecord(Hash128 Code, Taken[]? Checked, Dictionary<string, PackageRecord> Packages)
{
    // Written by hand: starting the JSON serializer would take longer than the rest of a build that has nothing to do.
    public static BuildRecord Read(string path, Hash128 code)
    {
        var nothing = new BuildRecord(code, null, []);
        try
        {
            using var reader = new BinaryReader(new MemoryStream(PackageFile.Unwrap(File.ReadAllBytes(path)).Body.ToArray()));
            return Hash() != code ? nothing : new BuildRecord(code, reader.ReadBoolean() ? Many(Taken) : null,
                Many(() => (reader.ReadString(), new PackageRecord(Hash(), Many(reader.ReadString), Many(Taken)))).ToDictionary());

            Hash128 Hash() => new(reader.ReadUInt32(), reader.ReadUInt32(), reader.ReadUInt32(), reader.ReadUInt32());
            Taken Taken() => new((TakenKind)reader.ReadByte(), reader.ReadString(), Hash());
            T[] Many<T>(Func<T> one) => [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => one())];
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            return nothing;
        }
    }

    public byte[] ToBytes()
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        Hash(Code);
        writer.Write(Checked != null);
        if (Checked != null)
            Many(Checked, Taken);
        Many(Packages, package =>
        {
            writer.Write(package.Key);
            Hash(package.Value.Hash);
            Many(package.Value.Dependencies, writer.Write);
            Many(package.Value.Taken, Taken);
        });
        return bytes.ToArray();

        void Hash(Hash128 hash) => Array.ForEach([hash.A, hash.B, hash.C, hash.D], writer.Write);

        void Taken(Taken taken)
        {
            writer.Write((byte)taken.Kind);
            writer.Write(taken.Name);
            Hash(taken.Hash);
        }

        void Many<T>(IReadOnlyCollection<T> items, Action<T> one)
        {
            writer.Write(items.Count);
            foreach (var item in items)
                one(item);
        }
    }
}
