namespace Tessaro;

public partial class TUIModule
{
    // The panels that are open or opening, bottom first. All of fixed depth lie over all the others.
    private readonly List<TPanel> _dynamicDepthPanelList = [];
    private List<TPanel> _fixDepthPanelList = [];

    /// <summary>Brings an open panel over the others that have no fixed depth.</summary>
    public void FocusPanel(TPanel? target)
    {
        if (target is null || _dynamicDepthPanelList.LastOrDefault() == target || !_dynamicDepthPanelList.Remove(target))
            return;
        _dynamicDepthPanelList.Add(target);
        UpdatePanelLevel();
    }

    /// <inheritdoc cref="FocusPanel(TPanel)"/>
    public void FocusPanel(Type panelType) => FocusPanel(GetPanel(panelType));

    /// <inheritdoc cref="FocusPanel(TPanel)"/>
    public void FocusPanel<X>() where X : TPanel => FocusPanel(typeof(X));

    public TPanel? GetTopPanel(List<TPanel>? excludeList = null, bool containFixDepth = true) =>
        (containFixDepth ? TopOf(_fixDepthPanelList, excludeList) : null) ?? TopOf(_dynamicDepthPanelList, excludeList);

    public bool IsPanelOnTop(TPanel? target, bool containFixDepth = true, List<TPanel>? excludeList = null, bool requestOpened = false) =>
        target != null && GetTopPanel(excludeList, containFixDepth) == target && (target.isOpened || !requestOpened);

    public bool IsPanelOnTop<X>(bool containFixDepth = true, List<TPanel>? excludeList = null, bool requestOpened = false)
        where X : TPanel => IsPanelOnTop(GetPanel<X>(), containFixDepth, excludeList, requestOpened);

    private static TPanel? TopOf(List<TPanel> panels, List<TPanel>? excludeList)
    {
        for (int i = panels.Count - 1; i >= 0; i--)
        {
            if (excludeList?.Contains(panels[i]) != true)
                return panels[i];
        }

        return null;
    }

    private List<TPanel> DepthListOf(TPanel panel) => panel.fixDepth == TPanel.NoFixDepth ? _dynamicDepthPanelList : _fixDepthPanelList;

    private void UpdatePanelLevel()
    {
        // Of two at one depth, the later stays on top.
        _fixDepthPanelList = [.. _fixDepthPanelList.OrderBy(panel => panel.fixDepth)];
        int level = 0;
        foreach (var panel in _dynamicDepthPanelList.Concat(_fixDepthPanelList))
            panel.UpdateLevels(++level);
    }
}
