using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Bonkyard.Platform;

/// <param name="Position">In the mesh's space.</param>
/// <param name="Normal">Of unit length. Outlines grow along it, so keep it smooth.</param>
/// <param name="Uv">Where the material's texture is read.</param>
/// <param name="Color">The paint, so that one mesh can hold a whole colourful scene. Its alpha also thins the outline.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color32 Color);

/// <summary>The two bones that move a vertex, and the second one's share.</summary>
public readonly record struct BoneWeight(ushort First, ushort Second, float Blend);

/// <summary>Triangles, whose front is the side to which (b − a) × (c − a) points.</summary>
public sealed class Mesh : Asset
{
    private const int Quality = 2, Window = 22;

    // The counts of vertices, corners and weights, unpacked before the rest.
    private const int HeaderBytes = 3 * sizeof(int);

    // A mesh from a package stays packed until somebody asks for its arrays. Most are only ever drawn, from the card's copy.
    private byte[] _packed = [];
    private Vertex[]? _vertices;
    private int[]? _triangles;
    private BoneWeight[]? _weights;
    private Bounds? _bounds;

    public Vertex[] Vertices
    {
        get => _vertices ??= IsPacked ? Unpack<Vertex>(0, VertexCount) : [];
        init => _vertices = value;
    }

    /// <summary>Three corners for each triangle, as indices of <see cref="Vertices"/>.</summary>
    public int[] Triangles
    {
        get => _triangles ??= IsPacked ? Unpack<int>(VertexBytes, CornerCount) : [];
        init => _triangles = value;
    }

    /// <summary>One for each vertex of a skinned mesh.</summary>
    public BoneWeight[] Weights
    {
        get => _weights ??= IsPacked ? Unpack<BoneWeight>(VertexBytes + CornerBytes, WeightCount) : [];
        init => _weights = value;
    }

    public int VertexCount => IsPacked ? Count(0) : Vertices.Length;

    public int CornerCount => IsPacked ? Count(1) : Triangles.Length;

    public int WeightCount => IsPacked ? Count(2) : Weights.Length;

    /// <summary>For each bone of a skinned mesh: from the mesh's space to the bone's, at rest.</summary>
    [Saved]
    public Matrix4x4[] BindPoses { get; init; } = [];

    public Bounds Bounds => _bounds ??= Measure(Vertices);

    /// <summary>What <see cref="CopyDataTo"/> fills.</summary>
    public int DataBytes => VertexBytes + CornerBytes + WeightCount * Unsafe.SizeOf<BoneWeight>();

    /// <summary>Where the corners start in the data.</summary>
    public int VertexBytes => VertexCount * Unsafe.SizeOf<Vertex>();

    /// <summary>How far the weights start after the corners.</summary>
    public int CornerBytes => CornerCount * sizeof(int);

    // Measured when the mesh is packed, so that drawing one never has to unpack it.
    [Saved]
    internal Bounds PackedBounds
    {
        get => Bounds;
        set => _bounds = value;
    }

    [Saved]
    internal byte[] Packed
    {
        get
        {
            if (IsPacked)
                return _packed;
            byte[] data = new byte[DataBytes];
            CopyDataTo(data);
            byte[] packed = new byte[HeaderBytes + BrotliEncoder.GetMaxCompressedLength(data.Length)];
            int[] counts = [VertexCount, CornerCount, WeightCount];
            for (int i = 0; i < counts.Length; i++)
                BinaryPrimitives.WriteInt32LittleEndian(packed.AsSpan(i * sizeof(int)), counts[i]);
            BrotliEncoder.TryCompress(data, packed.AsSpan(HeaderBytes), out int length, Quality, Window);
            return packed[..(HeaderBytes + length)];
        }
        set => _packed = value;
    }

    /// <summary>
    /// Fills the room with the vertices, then the corners, then the weights, as they lie in memory. Unlike the arrays, it keeps no
    /// unpacked copy.
    /// </summary>
    /// <exception cref="InvalidDataException">The package holds too little.</exception>
    public void CopyDataTo(Span<byte> room)
    {
        if (room.Length != DataBytes)
            throw new ArgumentException($"{this} needs {DataBytes} bytes, not {room.Length}.", nameof(room));
        if (room.IsEmpty)
            return;
        if (IsPacked)
        {
            if (!BrotliDecoder.TryDecompress(_packed.AsSpan(HeaderBytes), room, out int length) || length != room.Length)
                throw new InvalidDataException($"{this} has too little data for its size.");
            return;
        }

        MemoryMarshal.AsBytes<Vertex>(Vertices).CopyTo(room);
        MemoryMarshal.AsBytes<int>(Triangles).CopyTo(room[VertexBytes..]);
        MemoryMarshal.AsBytes<BoneWeight>(Weights).CopyTo(room[(VertexBytes + CornerBytes)..]);
    }

    // What was read from a package; a mesh that is made in code has only its arrays.
    private bool IsPacked => _packed.Length > 0;

    private static Bounds Measure(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return default;
        var bounds = new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }

    private int Count(int field) =>
        _packed.Length < HeaderBytes ? 0 : BinaryPrimitives.ReadInt32LittleEndian(_packed.AsSpan(field * sizeof(int)));

    private T[] Unpack<T>(int offset, int count) where T : unmanaged
    {
        if (count == 0)
            return [];
        byte[] data = new byte[DataBytes];
        CopyDataTo(data);
        return MemoryMarshal.Cast<byte, T>(data.AsSpan(offset))[..count].ToArray();
    }
}
