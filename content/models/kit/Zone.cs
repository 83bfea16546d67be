namespace Bonkyard.Content;

/// <summary>
/// A part of space, for painting or trimming a <see cref="Shape"/>. Zones combine with <c>&amp;</c>, <c>|</c> and <c>!</c>.
/// </summary>
public sealed class Zone
{
    private const int MaxBorders = 64;

    private readonly ZoneBorder[] _borders;

    /// <summary>Gets a bit for each border, set on its inner side.</summary>
    private readonly Func<ulong, bool> _holds;

    private Zone(ZoneBorder[] borders, Func<ulong, bool> holds)
    {
        if (borders.Length > MaxBorders)
            throw new ArgumentException($"A zone can have {MaxBorders} borders; paint in several coats.");
        (_borders, _holds) = (borders, holds);
    }

    /// <summary>Where a smooth function is negative. A patch that holds no vertex is missed, so make a stripe of two zones.</summary>
    public static Zone Where(Func<Vector3, float> field) => new([new ZoneBorder(field)], sides => (sides & 1) != 0);

    /// <summary>All that lies further than a distance along a direction.</summary>
    public static Zone Beyond(Vector3 direction, float distance) => Where(p => distance - Vector3.Dot(p, direction.Normalized));

    public static Zone Above(float y) => Beyond(Vector3.Up, y);

    public static Zone Below(float y) => !Above(y);

    /// <summary>The slice between two distances along a direction.</summary>
    public static Zone Slice(Vector3 direction, float from, float to) => Beyond(direction, from) & !Beyond(direction, to);

    public static Zone Ball(Vector3 center, float radius) => Ball(center, new Vector3(radius));

    public static Zone Ball(Vector3 center, Vector3 radii) => Where(p => ((p - center) / radii).Length() - 1);

    public static Zone operator !(Zone zone) => new(zone._borders, sides => !zone._holds(sides));

    public static Zone operator &(Zone a, Zone b) =>
        new([.. a._borders, .. b._borders], sides => a._holds(sides) && b._holds(sides >> a._borders.Length));

    public static Zone operator |(Zone a, Zone b) => !(!a & !b);

    // Every border cuts the whole surface, so that neighbouring triangles always share their corners and no crack opens.
    internal IEnumerable<(Facet Facet, bool Inside)> Divide(IEnumerable<Facet> facets)
    {
        var pieces = facets.Select(facet => (Facet: facet, Sides: 0UL));
        foreach (var (index, border) in _borders.Index())
        {
            ulong bit = 1UL << index;
            pieces = pieces.SelectMany(old => border.Cut(old.Facet).Select(cut => (cut.Facet, old.Sides | (cut.Inside ? bit : 0))));
        }

        return pieces.Select(piece => (piece.Facet, _holds(piece.Sides)));
    }
}
