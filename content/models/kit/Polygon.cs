namespace Bonkyard.Content;

internal static class Polygon
{
    /// <summary>Fills an anticlockwise loop, also a concave one, by clipping its corners off one by one.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        (int A, int B, int C) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        float Turn(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[a]);
        bool IsEar((int A, int B, int C) t) => Turn(t.A, t.B, t.C) > 0 && !left.Exists(p =>
            p != t.A && p != t.B && p != t.C && Turn(t.A, t.B, p) >= 0 && Turn(t.B, t.C, p) >= 0 && Turn(t.C, t.A, p) >= 0);

        while (left.Count > 2)
        {
            // The shortest cut first makes plump triangles; a loop that crosses itself has no ear at last, and loses any corner.
            var corners = Enumerable.Range(0, left.Count).Select(CornerAt)
                .OrderBy(t => Vector2.Distance(points[t.A], points[t.C])).ToList();
            var ear = corners.FirstOrDefault(IsEar, corners[0]);
            left.Remove(ear.B);
            yield return ear;
        }
    }
}
