namespace Bonkyard.Game;

public sealed class GFirstLoadingPanelView : TBaseLoadingPanelView
{
    /// <summary>Empty, unless the launch is waiting for its asset server.</summary>
    [Saved]
    public Text waiting_text = null!;
}
