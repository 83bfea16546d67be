namespace Bonkyard.Desktop;

/// <summary>Lays a shadow map over no more of the world than has shadows that the camera sees.</summary>
internal static class ShadowFit
{
    /// <summary>Farther from the camera than this, nothing has a shadow.</summary>
    private const float Range = 60;

    // The width changes in steps, and the place by whole texels, so that shadows hold still while the camera moves.
    private const float WidthStep = 1.25f;

    // Wider texels make softer edges, which a lone model would otherwise lack.
    private const float NarrowestTexel = 0.008f;

    /// <summary>Keeps shadows out of the map's border, where they fade.</summary>
    public const float Border = 1.1f;

    private const float HalfDepth = 100;

    /// <returns>From the world into the map, as −1..1; null when no shadow can be seen.</returns>
    public static Matrix4x4? For(DrawList list, in View view, int texels)
    {
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Look(view.Atmosphere.SunDirection)));
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var sighting in list.Solid)
            lowest = MathF.Min(lowest, sighting.Renderer.Bounds.Min.Y);
        foreach (var caster in list.Casters)
            highest = MathF.Max(highest, DrawList.Reach(caster).Max.Y);
        if (Seen(view.Camera, lowest, highest, toSun) is not { } seen)
            return null;

        Bounds? shadowed = null;
        foreach (var caster in list.Casters)
        {
            var casting = DrawList.Reach(caster).Transformed(toSun);
            var part = Rect.Between(Vector2.Max(seen.Min.XY, casting.Min.XY), Vector2.Min(seen.Max.XY, casting.Max.XY));
            if (part.Width > 0 && part.Height > 0)
                shadowed = Including(Including(shadowed, part.Min.WithZ(0)), part.Max.WithZ(0));
        }

        if (shadowed is not { } area)
            return null;
        var width = new Vector2(Stepped(area.Size.X, texels), Stepped(area.Size.Y, texels));
        var texel = width / texels;
        var middle = (Vector2.Round(area.Center.XY / texel) * texel).WithZ(seen.Center.Z);
        return toSun * Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateScale(2 / width.X, 2 / width.Y, 1 / HalfDepth);
    }

    private static float Stepped(float needed, int texels)
    {
        float width = NarrowestTexel * texels;
        while (width < needed * Border)
            width *= WidthStep;
        return width;
    }

    /// <summary>As the sun sees it: the camera's view, without what lies under the ground or above all that casts.</summary>
    private static Bounds? Seen(Camera camera, float lowest, float highest, in Matrix4x4 toSun)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < corners.Length; i++)
        {
            var onScreen = new Vector2(i & 1, i >> 1 & 1) * camera.ViewSize;
            corners[i] = camera.ScreenToWorld(onScreen.WithZ(i < 4 ? camera.Near : MathF.Min(camera.Far, Range)));
        }

        // Two corners share an edge when their numbers differ in one bit; each edge is walked from both its ends.
        Bounds? seen = null;
        for (int i = 0; i < corners.Length && lowest <= highest; i++)
        {
            for (int bit = 1; bit < corners.Length; bit <<= 1)
            {
                var (from, to) = (corners[i], corners[i ^ bit]);
                if (MathF.Max(from.Y, to.Y) < lowest || MathF.Min(from.Y, to.Y) > highest)
                    continue;
                var entry = Vector3.Lerp(from, to, Maths.InverseLerp(from.Y, to.Y, Math.Clamp(from.Y, lowest, highest)));
                seen = Including(seen, Vector3.Transform(entry, toSun));
            }
        }

        return seen;
    }

    private static Bounds Including(Bounds? bounds, Vector3 point) => bounds?.Including(point) ?? new Bounds(point, point);
}
