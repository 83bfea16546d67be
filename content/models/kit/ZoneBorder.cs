namespace Bonkyard.Content;

/// <summary>The surface on which a function changes its sign, as a knife for triangles.</summary>
internal sealed class ZoneBorder(Func<Vector3, float> field)
{
    private const int Halvings = 14;

    /// <summary>A cut that bulges by more than this share of its length gets a corner in the middle.</summary>
    private const float StraightEnough = 0.03f;

    public IEnumerable<(Facet Facet, bool Inside)> Cut(Facet facet)
    {
        var (a, b, c) = facet;
        var (inA, inB, inC) = (Holds(a.Position), Holds(b.Position), Holds(c.Position));
        if (inA == inB && inB == inC)
            return [(facet, inA)];
        var pieces = inB == inC ? CutOff(a, b, c, inA) : inA == inC ? CutOff(b, c, a, inB) : CutOff(c, a, b, inC);
        return pieces.Where(piece => piece.Facet.HasArea);
    }

    private bool Holds(Vector3 point) => field(point) < 0;

    private (Facet Facet, bool Inside)[] CutOff(FacetCorner tip, FacetCorner b, FacetCorner c, bool inside)
    {
        var (p, q) = (Crossing(tip, b), Crossing(tip, c));
        var across = FacetCorner.Lerp(b, c, 0.5f);
        if (Holds(across.Position) != inside && Crossing(tip, across) is var m && Bulges(p.Position, m.Position, q.Position))
        {
            return
            [
                (new(m, q, tip), inside), (new(m, tip, p), inside),
                (new(m, p, b), !inside), (new(m, b, c), !inside), (new(m, c, q), !inside),
            ];
        }

        return [(new(tip, p, q), inside), (new(p, b, c), !inside), (new(p, c, q), !inside)];
    }

    private static bool Bulges(Vector3 from, Vector3 middle, Vector3 to) =>
        Vector3.Cross(middle - from, to - from).Length() > StraightEnough * Vector3.DistanceSquared(from, to);

    // Always searched from the inside out, so that the two triangles of an edge find the very same point.
    private FacetCorner Crossing(FacetCorner from, FacetCorner to)
    {
        if (!Holds(from.Position))
            (from, to) = (to, from);
        float inner = 0, outer = 1;
        for (int i = 0; i < Halvings; i++)
        {
            float middle = (inner + outer) / 2;
            (inner, outer) = Holds(Vector3.Lerp(from.Position, to.Position, middle)) ? (middle, outer) : (inner, middle);
        }

        return inner == 0 ? from : outer == 1 ? to : FacetCorner.Lerp(from, to, inner);
    }
}
