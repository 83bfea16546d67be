namespace Bonkyard.Game;

/// <summary>The start of a flight, as a row of dots that shrink toward its end.</summary>
public sealed class DottedArc(string name, Color color, int sortingOrder)
{
    private const string DotSprite = "gamingpanel/battle@dot_01";
    private const float LeastSpacing = 0.1f;
    private const float FirstDotScale = 0.6f;
    private const float PopTime = 0.2f;
    private const float PopInterval = 0.15f;

    private readonly List<Vector3> _points = [];
    private readonly List<SpriteRenderer> _dots = [];
    private Node? _root;

    /// <summary>None to stand alone in the scene.</summary>
    public Node? Parent { get; init; }

    /// <summary>How much of the flight it shows.</summary>
    public float Length { get; init; } = 4;

    /// <summary>How much larger than the flight it is drawn.</summary>
    public float Stretch { get; init; } = 1;

    public Vector3 Offset { get; init; }

    /// <summary>Holds the dots; none until the first drawing.</summary>
    public Node? Root => _root.IfAlive();

    public bool IsShown
    {
        get;
        set
        {
            field = value;
            _root.IfAlive()?.SetActive(value);
        }
    }

    public Color Color
    {
        get;
        set
        {
            field = value;
            foreach (var dot in _dots)
                dot.Color = value;
        }
    } = color;

    /// <param name="start">Where the flight begins.</param>
    /// <param name="velocity">That of its launch.</param>
    /// <param name="isAnimated">Whether the dots pop in one after another.</param>
    public void Draw(Vector3 start, Vector3 velocity, bool isAnimated)
    {
        Trace(start, velocity);
        PlaceDots(isAnimated);
    }

    /// <summary>Finds the points of a flight, to be shown by the next <see cref="PlaceDots"/>.</summary>
    public void Trace(Vector3 start, Vector3 velocity)
    {
        start = start with { Z = 0 };
        _points.Clear();
        _points.Add(start);
        for (var walk = new FlightWalk(start, velocity); walk.Travelled < Length;)
        {
            walk.Step();
            var point = start + (walk.Position - start) * Stretch;
            if (Vector3.Distance(point, _points[^1]) >= LeastSpacing)
                _points.Add(point);
        }
    }

    /// <summary>Puts a dot on each point of the last flight traced, and puts the others away.</summary>
    public void PlaceDots(bool isAnimated)
    {
        _root ??= new Node(name).Instantiate(Parent);
        _root.SetActive(IsShown);
        while (_dots.Count < _points.Count)
            _dots.Add(NewDot(_root));
        for (int i = 0; i < _dots.Count; i++)
        {
            _dots[i].Enabled = i < _points.Count;
            if (_dots[i].Enabled)
                PlaceDot(i, isAnimated);
        }
    }

    public void Destroy()
    {
        _root.IfAlive()?.Destroy();
        _root = null;
        _dots.Clear();
    }

    private SpriteRenderer NewDot(Node root)
    {
        var dot = new Node($"Node_{_dots.Count}");
        dot.SetParent(root, keepWorld: false);
        var sprite = T.Pool<TAtlasPool>().GetSprite(GDefine.atlas_specially, DotSprite);
        return dot.Add(new SpriteRenderer { Sprite = sprite, Color = Color, SortingOrder = sortingOrder });
    }

    private void PlaceDot(int index, bool isAnimated)
    {
        var dot = _dots[index].Node;
        float scale = (float)(_points.Count - index) / _points.Count * FirstDotScale;
        Tweens.Kill(dot);
        dot.Rotation = Quaternion.Identity;
        (dot.Position, dot.LocalScale) = (_points[index] + Offset, new Vector3(isAnimated ? 0 : scale));
        if (isAnimated)
            Tweens.Scale(dot, scale, PopTime).Delayed(index * PopInterval).Eased(Ease.OutBounce);
    }
}
