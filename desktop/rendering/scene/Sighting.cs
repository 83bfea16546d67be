namespace Bonkyard.Desktop;

/// <summary>A renderer that a camera sees. They sort from near to far.</summary>
/// <param name="Renderer">What is seen.</param>
/// <param name="Distance">Ahead of the camera.</param>
/// <param name="Turn">Settles ties, so that of two see-through things in one place the later one stays on top.</param>
internal readonly record struct Sighting(Renderer Renderer, float Distance, int Turn) : IComparable<Sighting>
{
    private int Order => Renderer is QuadRenderer quads ? quads.SortingOrder : 0;

    public int CompareTo(Sighting other) =>
        Order != other.Order ? other.Order.CompareTo(Order)
        : Distance != other.Distance ? Distance.CompareTo(other.Distance)
        : other.Turn - Turn;
}
