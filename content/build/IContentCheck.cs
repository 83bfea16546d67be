namespace Bonkyard.Content;

/// <summary>A rule that spans packages. The builder finds every class of this kind, and asks it after any change.</summary>
public interface IContentCheck
{
    /// <summary>One line for each breach, naming its place. <see cref="Ingredients"/> gives the packages and the sources.</summary>
    /// <param name="packages">The names of all packages.</param>
    IEnumerable<string> Problems(IReadOnlyList<string> packages);
}
