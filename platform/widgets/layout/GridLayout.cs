namespace Bonkyard.Platform;

/// <summary>Gives its children equal cells, row after row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    // A width that was added up from cells must hold them again, in spite of rounding.
    private const float Slack = 0.01f;

    [Saved]
    public Vector2 CellSize { get; set; } = new(100);

    [Saved]
    public Vector2 Spacing { get; set; }

    /// <summary>A fixed number of columns. With neither this nor <see cref="Rows"/>, there are as many as fit.</summary>
    [Saved]
    public int Columns { get; set; }

    /// <summary>A fixed number of rows: 1 makes a strip.</summary>
    [Saved]
    public int Rows { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private int ColumnCount => Math.Max(1,
        Columns > 0 ? Columns
        : Rows > 0 ? (Members.Count + Rows - 1) / Rows
        : (int)((InnerSize.X + Spacing.X + Slack) / Pitch.X));

    private protected override void SizeMembers()
    {
        foreach (var member in Members)
        {
            if (member.LayoutSlot?.Size != CellSize)
                member.Size = CellSize;
        }
    }

    private protected override Vector2 Measure()
    {
        int columns = ColumnCount;
        var cells = new Vector2(Math.Min(columns, Members.Count), (Members.Count + columns - 1) / columns);
        return Vector2.Max(cells * Pitch - Spacing, Vector2.Zero);
    }

    private protected override void PlaceMembers(Rect area)
    {
        int columns = ColumnCount;
        for (int i = 0; i < Members.Count; i++)
            Place(Members[i], new Vector2(area.X + i % columns * Pitch.X, area.Max.Y - CellSize.Y - i / columns * Pitch.Y));
    }
}
