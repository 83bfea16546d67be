namespace Bonkyard.Desktop;

/// <summary>What the game starts with is missing or damaged. The message is one sentence for the player.</summary>
public sealed class NoContentException(string folder, string reason)
    : Exception($"{ProductFacts.Bonkyard.Name} can't read its content in {folder} ({reason.TrimEnd('.')}).");
