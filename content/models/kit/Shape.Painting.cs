namespace Bonkyard.Content;

public sealed partial class Shape
{
    public Shape Painted(Color color) => Select(corner => corner with { Color = color });

    /// <summary>A soft blend: each vertex takes the colour of its place.</summary>
    public Shape Painted(Func<Vector3, Color> colorAt) => Select(corner => corner with { Color = colorAt(corner.Position) });

    /// <summary>Paints what lies in a zone. The triangles are cut along its border, so the edge of the paint is crisp.</summary>
    public Shape Painted(Color color, Zone zone) => Rebuilt(facets =>
        zone.Divide(facets).Select(piece => piece.Inside ? piece.Facet.Select(corner => corner with { Color = color }) : piece.Facet));

    /// <summary>Blends the paint towards a colour, as for what is far away.</summary>
    public Shape Faded(Color towards, float share) => Select(corner => corner with
    {
        Color = Color.Lerp(corner.Color, towards, share),
    });

    /// <summary>Lit as if it all faced up, so that the paint of a small thing shows true.</summary>
    public Shape LitLikeGround() => Select(corner => corner with { Normal = Vector3.Up });

    /// <summary>
    /// Thins the ink line of an opaque shape; 0 suits a small part that sits on a large one. Call it after painting.
    /// </summary>
    public Shape Inked(float share) => Select(corner => corner with { Color = (Color)corner.Color with { A = share } });

    /// <summary>Only what lies in a zone. The cut is left open.</summary>
    public Shape Within(Zone zone) => Rebuilt(facets => zone.Divide(facets).Where(piece => piece.Inside).Select(piece => piece.Facet));

    /// <summary>Gives each vertex its place in the material's texture.</summary>
    public Shape Mapped(Func<Vector3, Vector2> uvAt) => Select(corner => corner with { Uv = uvAt(corner.Position) });
}
