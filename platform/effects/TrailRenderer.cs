namespace Bonkyard.Platform;

/// <summary>A ribbon along the way that its node has come, turned to the camera. It starts anew whenever it is enabled.</summary>
public sealed class TrailRenderer : QuadRenderer, IEffect
{
    /// <summary>Factors of the width, evenly spaced from the head to the tail.</summary>
    private static readonly float[] WidthOverLife = [1, 0];

    // Oldest first. The last is the head, which stays with the node until it is far enough from the one before.
    private readonly List<(Vector3 Position, double Time)> _points = [];
    private double _now;

    /// <summary>The seconds of game time that a piece of the ribbon lasts.</summary>
    [Saved]
    public float Lifetime { get; set; } = 0.3f;

    /// <summary>In world units.</summary>
    [Saved]
    public float Width { get; set; } = 0.1f;

    /// <summary>Evenly spaced from the head to the tail.</summary>
    [Saved]
    public Color[] ColorOverLife { get; set; } = [];

    /// <summary>The shortest piece, in world units.</summary>
    [Saved]
    public float Spacing { get; set; } = 0.05f;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Node.Position, new Vector3(Width));
            foreach (var (position, _) in _points)
                bounds = bounds.Including(Bounds.Around(position, new Vector3(Width)));
            return bounds;
        }
    }

    public void Clear() => _points.Clear();

    public override void Emit(IQuadSink sink, Camera camera)
    {
        if (_points.Count < 2)
            return;
        var older = Edge(0, camera);
        for (int i = 1; i < _points.Count; i++)
        {
            var newer = Edge(i, camera);
            sink.Add(newer.Bottom, newer.Top, older.Top, older.Bottom);
            older = newer;
        }
    }

    void IEffect.Advance()
    {
        _now += Time.Delta;
        var head = (Node.Position, _now);
        if (_points is [.., var fixedPoint, var last] && Vector3.Distance(fixedPoint.Position, last.Position) < Spacing)
            _points[^1] = head;
        else
            _points.Add(head);

        // One expired point stays, for the tail to shrink away from.
        while (_points.Count > 1 && Age(1) >= 1)
            _points.RemoveAt(0);
    }

    protected override void OnDisable() => Clear();

    private float Age(int index) => (float)(_now - _points[index].Time) / Lifetime;

    private (QuadVertex Bottom, QuadVertex Top) Edge(int index, Camera camera)
    {
        var (position, age) = (_points[index].Position, Age(index));
        var along = _points[Math.Min(index + 1, _points.Count - 1)].Position - _points[Math.Max(index - 1, 0)].Position;
        if (age > 1)
            (position, age) = (Vector3.Lerp(position, _points[index + 1].Position, Maths.InverseLerp(age, Age(index + 1), 1)), 1);
        var across = Vector3.Cross(camera.SightLine(position), along).Normalized * (Width * WidthOverLife.At(age) / 2);
        Color32 color = ColorOverLife.At(age);
        return (new QuadVertex(position - across, new Vector2(age, 0), color),
            new QuadVertex(position + across, new Vector2(age, 1), color));
    }
}
