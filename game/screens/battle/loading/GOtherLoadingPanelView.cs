/*
 * Adds the two nodes that GOtherLoadingPanel hides while _isMerge is set.
 */
namespace Bonkyard.Game;

public sealed class GOtherLoadingPanelView : TBaseLoadingPanelView
{
    [Saved]
    public Node _bgImage = null!, _icon = null!;
}
