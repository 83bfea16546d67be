namespace Tessaro;

public partial class TUIModule
{
    // The panels that wait for their pre-load, and how each is then to open.
    private readonly Dictionary<TPanel, (bool Direct, object?[] Args)> _waitOpenDict = [];
    private readonly PanelCallBacks _openCallBacks = new(static panel => panel.isOpened);
    private readonly PanelCallBacks _closeCallBacks = new(static panel => panel.isClosed);

    /// <summary>Opens a panel once its assets are there, which is never inside this call.</summary>
    /// <param name="panel">The panel.</param>
    /// <param name="direct">Whether to skip the animation.</param>
    /// <param name="callBack">Runs once the panel is open, also when it was open or on its way already.</param>
    /// <param name="args">For the panel's <see cref="TPanel.Open"/>.</param>
    /// <returns>Whether this call began the opening.</returns>
    public bool OpenPanel(TPanel? panel, bool direct = false, Action<TPanel>? callBack = null, params object?[]? args)
    {
        if (panel is null)
            return false;
        _openCallBacks.Add(panel, callBack);
        _closeCallBacks.Drop(panel);
        if (IsPanelWillOpened(panel))
        {
            Log.Info(panel.GetType() + (_waitOpenDict.ContainsKey(panel) ? ",正在等待打开……" : ",已经是打开的……"));
            return false;
        }

        _waitOpenDict[panel] = (direct, args ??= []);
        panel.PreLoad(OnPanelPreLoadComplete, args);
        return true;
    }

    /// <inheritdoc cref="OpenPanel(TPanel, bool, Action{TPanel}, object[])"/>
    public bool OpenPanel(Type panelType, bool direct = false, Action<TPanel>? callBack = null, params object?[]? args)
    {
        if (GetPanel(panelType) is { } panel)
            return OpenPanel(panel, direct, callBack, args);
        Log.Warning($"{panelType},未注册，无法打开!");
        return false;
    }

    /// <inheritdoc cref="OpenPanel(TPanel, bool, Action{TPanel}, object[])"/>
    public bool OpenPanel<X>(bool direct = false, Action<X>? callBack = null, params object?[]? args) where X : TPanel =>
        OpenPanel(typeof(X), direct, ForAnyPanel(callBack), args);

    /// <summary>Closes a panel, or calls off its opening.</summary>
    /// <param name="panel">The panel.</param>
    /// <param name="direct">Whether to skip the animation.</param>
    /// <param name="callback">Runs once the panel is closed, also when it was not open; never if it is opened again first.</param>
    public void ClosePanel(TPanel? panel, bool direct = false, Action<TPanel>? callback = null)
    {
        if (panel is null)
            return;
        _closeCallBacks.Add(panel, callback);
        if (DepthListOf(panel).Remove(panel))
        {
            if (panel.isOpening)
                panel.Opened();
            panel.Close(direct);
        }

        _openCallBacks.Drop(panel);
        _waitOpenDict.Remove(panel);
    }

    /// <inheritdoc cref="ClosePanel(TPanel, bool, Action{TPanel})"/>
    public void ClosePanel(Type? panelType, bool direct = false, Action<TPanel>? callback = null)
    {
        if (GetPanel(panelType) is { } panel)
            ClosePanel(panel, direct, callback);
        else
            Log.Warning(panelType is null ? "关闭一个未注册的界面!" : $"关闭一个未注册的界面,{panelType}");
    }

    /// <inheritdoc cref="ClosePanel(TPanel, bool, Action{TPanel})"/>
    public void ClosePanel<X>(bool direct = false, Action<X>? callback = null) where X : TPanel =>
        ClosePanel(typeof(X), direct, ForAnyPanel(callback));

    /// <summary>Closes the given panels directly, or with <paramref name="except"/> all the others; never a loading panel.</summary>
    public void ClosePanel(Type[]? types, bool except)
    {
        types ??= [];
        Type[] candidates = except ? [.. logicTypeList] : types;
        foreach (var type in except ? candidates.Except(types) : candidates)
        {
            if (!type.IsAssignableTo(typeof(TFirstLoadingPanel)) && !type.IsAssignableTo(typeof(TOtherLoadingPanel)))
                ClosePanel(type, direct: true);
        }
    }

    public void TogglePanel(Type panelType, bool direct = false, Action<TPanel>? callBack = null, params object?[]? args)
    {
        var panel = GetPanel(panelType);
        if (IsPanelWillOpened(panel))
            ClosePanel(panel, direct, callBack);
        else
            OpenPanel(panel, direct, callBack, args);
    }

    public void TogglePanel<X>(bool direct = false, Action<X>? callBack = null, params object?[]? args) where X : TPanel =>
        TogglePanel(typeof(X), direct, ForAnyPanel(callBack), args);

    /// <summary>Whether the panel is open, opening, or waiting for its assets.</summary>
    public bool IsPanelWillOpened(TPanel? panel) =>
        panel != null && (DepthListOf(panel).Contains(panel) || _waitOpenDict.ContainsKey(panel));

    /// <inheritdoc cref="IsPanelWillOpened(TPanel)"/>
    public bool IsPanelWillOpened<X>() where X : TPanel => IsPanelWillOpened(GetPanel<X>());

    private static Action<TPanel>? ForAnyPanel<X>(Action<X>? callBack) where X : TPanel =>
        callBack is null ? null : panel => callBack((X)panel);

    private void OnPanelPreLoadComplete(TPanel panel)
    {
        // It stops waiting first, so that it may close itself as it opens.
        if (!_waitOpenDict.Remove(panel, out var request))
            return;
        DepthListOf(panel).Add(panel);
        if (panel.isClosing)
            panel.Closed();
        World.Current.Guard((panel, request), static it => it.panel.Open(it.request.Direct, it.request.Args));
        AddToDirveList(panel);
        UpdatePanelLevel();
    }
}
