namespace Tessaro;

/// <summary>Holds the panels' templates, which stay for the whole run.</summary>
public class TPanelPool() : TMultInstancePool("Panel")
{
    // A copy that nobody has taken yet belongs to a panel that still waits for its other assets, and it must find it there.
    protected override bool IsInUse(string shortPath) => true;
}
