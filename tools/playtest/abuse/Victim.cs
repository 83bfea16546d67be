namespace Bonkyard.Playtest;

/// <summary>The kinds of file that the game reads or writes at its start.</summary>
public enum Victim
{
    Save,
    Preferences,
    Config,
    Settings,
    Package,
    Backup,
    Log,
    Lock,
    Analytics,
}
