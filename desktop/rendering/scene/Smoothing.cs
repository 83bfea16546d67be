namespace Bonkyard.Desktop;

/// <summary>How the edges of a scene are smoothed, from the cheapest way to the best.</summary>
public enum Smoothing
{
    None,

    /// <summary>Each pixel on an edge is blended with its neighbours, which takes no memory.</summary>
    Filter,

    /// <summary>Several samples are drawn for each pixel.</summary>
    Samples,
}
