namespace Bonkyard.Desktop;

/// <summary>The game's own name and identifier, which the engine takes from its host.</summary>
public static class ProductFacts
{
    public static Product Bonkyard { get; } = new("Bonkyard", "com.bonkyard.game");
}
