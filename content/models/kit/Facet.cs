namespace Bonkyard.Content;

/// <summary>A corner of a <see cref="Facet"/>: a vertex, and the bones that move it.</summary>
internal readonly record struct FacetCorner(
    Vector3 Position, Vector3 Normal, Color32 Color, Vector2 Uv = default, BoneWeight Weight = default)
{
    public static FacetCorner Unpainted(Vector3 position, Vector3 normal) => new(position, normal.Normalized, Platform.Color.White);

    public static FacetCorner Lerp(FacetCorner from, FacetCorner to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Vector3.Lerp(from.Normal, to.Normal, t).Normalized,
        Platform.Color.Lerp(from.Color, to.Color, t),
        Vector2.Lerp(from.Uv, to.Uv, t),
        t < 0.5f ? from.Weight : to.Weight);
}

/// <summary>A triangle that owns its corners, so that it can be cut and painted without regard to its neighbours.</summary>
internal readonly record struct Facet(FacetCorner A, FacetCorner B, FacetCorner C)
{
    /// <summary>Points to the front, and is twice as long as the area.</summary>
    public Vector3 Front => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    public bool HasArea => Front.LengthSquared() > 1e-18f;

    /// <summary>Wound so that its front is the side to which its normals point.</summary>
    public Facet Outward() => Vector3.Dot(Front, A.Normal + B.Normal + C.Normal) < 0 ? Flipped() : this;

    public Facet Flipped() => new(A, C, B);

    public Facet Select(Func<FacetCorner, FacetCorner> change) => new(change(A), change(B), change(C));

    /// <summary>Joins rings of equal length into a skin. Where a ring shrinks to a point, the empty triangles are left out.</summary>
    public static IEnumerable<Facet> Skin(IEnumerable<FacetCorner[]> rings)
    {
        var all = rings.ToArray();
        return all.Zip(all.Skip(1)).SelectMany(pair => Band(pair.First, pair.Second)).Where(f => f.HasArea).Select(f => f.Outward());
    }

    private static IEnumerable<Facet> Band(FacetCorner[] lower, FacetCorner[] upper)
    {
        for (int i = 0; i < lower.Length; i++)
        {
            int next = (i + 1) % lower.Length;
            yield return new Facet(lower[i], upper[i], upper[next]);
            yield return new Facet(lower[i], upper[next], lower[next]);
        }
    }
}
