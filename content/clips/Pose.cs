/*
 * Describes a pose as an immutable list of offsets from rest, each for one property of one node
 * path. Turn, Move and Scale append an offset and return a new pose, and nothing is merged until
 * ValueOf sums the matching ones. ClipTracks.Poses reads Properties to learn which tracks it
 * needs, then ValueOf for each key.
 */
using System.Collections.Immutable;

namespace Bonkyard.Content;

/// <summary>How far some nodes are from rest: <c>Pose.Rest.Turn("Head", x: 10).Move("Hips", y: -0.1f)</c>.</summary>
public sealed class Pose
{
    private readonly ImmutableList<Offset> _offsets;

    private Pose(ImmutableList<Offset> offsets) => _offsets = offsets;

    public static Pose Rest { get; } = new([]);

    /// <summary>
    /// Repeats a pair that was set twice; the caller removes duplicates.
    /// </summary>
    internal IEnumerable<(string Path, string Property)> Properties => _offsets.Select(offset => (offset.Path, offset.Property));

    public static Pose operator +(Pose a, Pose b) => new(a._offsets.AddRange(b._offsets));

    /// <summary>The pose exaggerated, toned down or, below 0, reversed.</summary>
    public static Pose operator *(Pose pose, float amount) =>
        new(pose._offsets.ConvertAll(offset => offset with { Amount = offset.Amount * amount }));

    /// <summary>In degrees.</summary>
    public Pose Turn(string path, float x = 0, float y = 0, float z = 0) =>
        With(path, nameof(Node.LocalRotation), new Vector3(x, y, z));

    public Pose Move(string path, float x = 0, float y = 0, float z = 0) =>
        With(path, nameof(Node.LocalPosition), new Vector3(x, y, z));

    /// <summary>
    /// Stored as the difference from one, so that multiplying a pose works on scales too: 1.2 is
    /// kept as 0.2, and reversed gives 0.8.
    /// </summary>
    public Pose Scale(string path, float x, float y, float z) =>
        With(path, nameof(Node.LocalScale), new Vector3(x, y, z) - Vector3.One);

    public Pose Scale(string path, float scale) => Scale(path, scale, scale, scale);

    /// <summary>The same with the other side of the body.</summary>
    public Pose Mirrored() => new(_offsets.ConvertAll(offset =>
        new Offset(Mirror.Path(offset.Path), offset.Property, offset.Amount * Mirror.Signs(offset.Property).AsVector3())));

    /// <summary>
    /// A node the pose leaves out gets its rest value, one for scale and zero otherwise. Scales add
    /// rather than multiply: 1.5 twice gives 2, not 2.25.
    /// </summary>
    internal Vector4 ValueOf(string path, string property) => _offsets
        .Where(offset => offset.Path == path && offset.Property == property)
        .Aggregate(property == nameof(Node.LocalScale) ? Vector3.One : Vector3.Zero, (sum, offset) => sum + offset.Amount)
        .AsVector4();

    private Pose With(string path, string property, Vector3 amount) => new(_offsets.Add(new Offset(path, property, amount)));

    private sealed record Offset(string Path, string Property, Vector3 Amount);
}
