namespace Bonkyard.Game;

/// <summary>What the battle's prop buttons sell. The numbers are places in the saved stock.</summary>
public enum PropBtnsType
{
    Tips,
    Time,
    Fury,
}
