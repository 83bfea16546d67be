using System.IO.Hashing;

namespace Bonkyard.Platform;

/// <summary>Names one version of a package: the hash of its content, or for a manifest a version code.</summary>
public readonly record struct Hash128(uint A, uint B, uint C, uint D)
{
    internal bool IsVersionCode => (B | C | D) == 0;

    public static Hash128 OfVersion(uint versionCode) => new(versionCode, 0, 0, 0);

    public static Hash128 Of(ReadOnlySpan<byte> content)
    {
        var hash = XxHash128.HashToUInt128(content);
        return new Hash128((uint)(hash >> 96), (uint)(hash >> 64), (uint)(hash >> 32), (uint)hash);
    }

    public override string ToString() => $"{A:x8}{B:x8}{C:x8}{D:x8}";
}
