namespace Bonkyard.Playtest;

/// <summary>How far a prepared save has come.</summary>
public enum Career
{
    New,
    Midway,
    Cleared,
}
