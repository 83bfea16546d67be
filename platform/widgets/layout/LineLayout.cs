namespace Bonkyard.Platform;

/// <summary>Lines its children up, each at its own size.</summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly int _along, _across;

    private protected LineLayout(int axis) => (_along, _across) = (axis, 1 - axis);

    [Saved]
    public float Spacing { get; set; }

    /// <summary>Makes the children of a row as high, and those of a column as wide, as the room within the padding.</summary>
    [Saved]
    public bool StretchAcross { get; set; }

    private protected override void SizeMembers()
    {
        if (!StretchAcross)
            return;
        foreach (var member in Members)
            member.Size = member.Size.WithElement(_across, InnerSize[_across]);
    }

    private protected override Vector2 Measure()
    {
        var total = Vector2.Zero.WithElement(_along, Spacing * Math.Max(Members.Count - 1, 0));
        foreach (var member in Members)
        {
            total[_along] += member.Size[_along];
            total[_across] = MathF.Max(total[_across], member.Size[_across]);
        }

        return total;
    }

    private protected override void PlaceMembers(Rect area)
    {
        float used = 0;
        foreach (var member in Members)
        {
            var size = member.Size;
            var corner = area.Min + (area.Size - size) * Alignment.Fraction;
            Place(member, _along == 0 ? corner with { X = area.X + used } : corner with { Y = area.Max.Y - used - size.Y });
            used += size[_along] + Spacing;
        }
    }
}

/// <summary>A row, from left to right.</summary>
public sealed class HorizontalLayout() : LineLayout(axis: 0);

/// <summary>A column, from top to bottom.</summary>
public sealed class VerticalLayout() : LineLayout(axis: 1);
