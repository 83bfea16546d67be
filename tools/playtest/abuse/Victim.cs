namespace Bonkyard.Playtest;

/// <summary>The kinds of file that the game reads at its start.</summary>
public enum Victim
{
    Save,
    Preferences,
    Config,
    Settings,
    Package,
}
