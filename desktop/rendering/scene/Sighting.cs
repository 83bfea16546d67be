namespace Bonkyard.Desktop;

/// <summary>A renderer that a camera sees. They sort from near to far.</summary>
/// <param name="Renderer">What is seen.</param>
/// <param name="Distance">Ahead of the camera.</param>
/// <param name="Turn">Settles ties, so that of two see-through things in one place the later one stays on top.</param>
internal readonly record struct Sighting(Renderer Renderer, float Distance, int Turn) : IComparable<Sighting>
{
    public int CompareTo(Sighting other) => Distance != other.Distance ? Distance.CompareTo(other.Distance) : other.Turn - Turn;
}
