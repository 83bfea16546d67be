namespace Tessaro;

/// <summary>
/// Marks what stays though nothing uses it, or stays in a form that looks like a slip (an argument that changes nothing, a
/// trace logged as an error), because the game's callers, screens or records expect it as it is. It is not dead code:
/// leave it, and search for this attribute to find them all.
/// </summary>
[AttributeUsage(AttributeTargets.All, Inherited = false, AllowMultiple = false)]
public sealed class KeptOnPurposeAttribute(string reason) : Attribute
{
    /// <summary>Why it stays, in a line.</summary>
    public string Reason { get; } = reason;
}
