namespace Bonkyard.Content;

public sealed partial class Shape
{
    /// <summary>How far <see cref="Deformed"/> looks to either side to learn how the surface tilts.</summary>
    private const float Probe = 0.002f;

    public Shape Moved(float x, float y, float z) => Moved(new Vector3(x, y, z));

    public Shape Moved(Vector3 offset) => Select(corner => corner with { Position = corner.Position + offset });

    /// <summary>Turned about the origin by Euler angles in degrees.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Rotations.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) =>
        Select(corner => corner with { Position = rotation.Rotate(corner.Position), Normal = rotation.Rotate(corner.Normal) });

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z)
    {
        var scale = new Vector3(x, y, z);
        var scaled = Select(corner => corner with
        {
            Position = corner.Position * scale,
            Normal = Vector3.Normalize(corner.Normal / scale),
        });
        return x * y * z < 0 ? scaled.Rebuilt(facets => facets.Select(facet => facet.Flipped())) : scaled;
    }

    /// <summary>The mirror image across x = 0.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>The shape and its mirror image.</summary>
    public Shape Paired() => this + Mirrored();

    /// <summary>Copies in a row, the first where the shape is.</summary>
    public Shape Repeated(int count, Vector3 step) => Join(Enumerable.Range(0, count).Select(i => Moved(step * i)));

    /// <summary>Copies spread evenly round the Y axis.</summary>
    public Shape Ringed(int count) => Join(Enumerable.Range(0, count).Select(i => Turned(0, 360f * i / count, 0)));

    /// <summary>Pushed out along its normals.</summary>
    public Shape Inflated(float distance) => Select(corner => corner with { Position = corner.Position + corner.Normal * distance });

    /// <summary>Curls the Y axis towards +X, by that many degrees for each unit of height.</summary>
    public Shape Bent(float degreesPerUnit)
    {
        float radius = Maths.RadToDeg / degreesPerUnit;
        return degreesPerUnit == 0 ? this : Deformed(p =>
        {
            var (sin, cos) = MathF.SinCos(p.Y / radius);
            return new Vector3(radius - (radius - p.X) * cos, (radius - p.X) * sin, p.Z);
        });
    }

    /// <summary>Widens by that share for each unit of height; a negative one narrows towards the top.</summary>
    public Shape Tapered(float perUnit) => Deformed(p => new Vector3(p.X * (1 + perUnit * p.Y), p.Y, p.Z * (1 + perUnit * p.Y)));

    /// <summary>Moves every vertex by a smooth function, and the normals with them.</summary>
    public Shape Deformed(Func<Vector3, Vector3> move) => Select(corner =>
    {
        var (p, n) = (corner.Position, corner.Normal);
        Vector3 Slope(Vector3 axis) => (move(p + axis * Probe) - move(p - axis * Probe)) / (2 * Probe);
        var (x, y, z) = (Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ));
        var normal = Vector3.Cross(y, z) * n.X + Vector3.Cross(z, x) * n.Y + Vector3.Cross(x, y) * n.Z;
        return corner with { Position = move(p), Normal = normal.Normalized };
    });
}
