namespace Bonkyard.Platform;

internal static class Quads
{
    /// <summary>A sprite, or without one the whole texture, reaching from its centre that far to the right and up.</summary>
    public static void AddSprite(this IQuadSink sink, Sprite? sprite, Vector3 center, Vector3 right, Vector3 up, Color32 color)
    {
        var region = sprite?.Region ?? new Rect(0, 0, 1, 1);
        var (min, max) = (region.Min, region.Max);
        sink.Add(
            new QuadVertex(center - right - up, min, color),
            new QuadVertex(center - right + up, new Vector2(min.X, max.Y), color),
            new QuadVertex(center + right + up, max, color),
            new QuadVertex(center + right - up, new Vector2(max.X, min.Y), color));
    }
}
