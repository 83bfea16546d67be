namespace Bonkyard.Game;

/// <summary>Keeps the pointer off the screen while an outside service is asked.</summary>
public sealed class GWaitingPanel() : TPanel("wating_panel");
