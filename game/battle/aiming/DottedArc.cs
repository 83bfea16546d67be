namespace Bonkyard.Game;

/// <summary>The start of a flight, as a row of dots that shrink toward its end.</summary>
public sealed class DottedArc(string name, Color color, int sortingOrder)
{
    private const string DotSprite = "gamingpanel/battle@dot_01";
    private const float FirstDotScale = 0.6f;
    private const float PopTime = 0.2f;
    private const float PopInterval = 0.15f;

    private Node? _root;

    /// <summary>None to stand alone in the scene.</summary>
    public Node? Parent { get; init; }

    /// <summary>How much of the flight it shows; at 0, only its start.</summary>
    public float Length
    {
        get;
        set => field = float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A dotted arc needs a finite length.");
    } = 4;

    /// <summary>The least distance between two dots.</summary>
    public float Spacing { get; set; } = 0.1f;

    /// <summary>Those of the last flight traced.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>Kept from one drawing to the next; those beyond the points are put away.</summary>
    public List<SpriteRenderer> Dots { get; } = [];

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
            foreach (var dot in Dots)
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
        Points.Clear();
        Points.Add(start);
        for (var walk = new FlightWalk(start, velocity); walk.Travelled < Length;)
        {
            walk.Step();
            var point = start + (walk.Position - start) * Stretch;
            if (Vector3.Distance(point, Points[^1]) >= Spacing)
                Points.Add(point);
        }
    }

    /// <summary>Puts a dot on each point of the last flight traced, and puts the others away.</summary>
    public void PlaceDots(bool isAnimated)
    {
        _root ??= new Node(name).Instantiate(Parent);
        _root.SetActive(IsShown);
        while (Dots.Count < Points.Count)
            Dots.Add(NewDot(_root));
        for (int i = 0; i < Dots.Count; i++)
        {
            Dots[i].Enabled = i < Points.Count;
            if (Dots[i].Enabled)
                PlaceDot(i, isAnimated);
        }
    }

    public void Destroy()
    {
        _root.IfAlive()?.Destroy();
        _root = null;
        Dots.Clear();
    }

    private SpriteRenderer NewDot(Node root)
    {
        var dot = new Node($"Node_{Dots.Count}");
        dot.SetParent(root, keepWorld: false);
        var sprite = T.Pool<TAtlasPool>().GetSprite(GDefine.atlas_specially, DotSprite);
        return dot.Add(new SpriteRenderer { Sprite = sprite, Color = Color, SortingOrder = sortingOrder });
    }

    private void PlaceDot(int index, bool isAnimated)
    {
        var dot = Dots[index].Node;
        float scale = (float)(Points.Count - index) / Points.Count * FirstDotScale;
        Tweens.Kill(dot);
        dot.Rotation = Quaternion.Identity;
        (dot.Position, dot.LocalScale) = (Points[index] + Offset, new Vector3(isAnimated ? 0 : scale));
        if (isAnimated)
            Tweens.Scale(dot, scale, PopTime).Delayed(index * PopInterval).Eased(Ease.OutBounce);
    }
}
