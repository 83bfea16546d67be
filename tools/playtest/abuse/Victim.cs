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

    /// <summary>The log's older half, which the log becomes when it is full; the log is full at the start.</summary>
    OldLog,
    Lock,
    Analytics,
}
