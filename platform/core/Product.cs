namespace Bonkyard.Platform;

/// <summary>What the program that runs a world calls itself. Its host names it; the engine only passes it on.</summary>
/// <param name="Name">The name that players see, and under which the player's folder and cloud copies lie.</param>
/// <param name="Identifier">The name of the program in the stores, in reverse domain order.</param>
public sealed record Product(string Name, string Identifier)
{
    /// <summary>For a world whose host names nothing, as a test's.</summary>
    public static Product Unnamed { get; } = new("Unnamed", "local.unnamed");
}
