namespace Tessaro;

public enum EPanelState
{
    Closed,
    Opening,
    Opened,
    Closing,
}

/// <summary>
/// A screen, with a canvas and a camera of its own. It is created once; its template is loaded at its first opening, when
/// <see cref="TLogic.DoStart"/> runs, and is then kept. Only the UI module calls its four steps, and overrides call the base.
/// </summary>
public partial class TPanel : TLogic
{
    /// <summary>The fixed depth of a panel that simply goes on top of those opened before it.</summary>
    public const int NoFixDepth = int.MinValue;

    private readonly TPanelMachine _machine;

    public TPanel(string templateName, int fixDepth = NoFixDepth)
    {
        (this.templateName, this.fixDepth) = (templateName, fixDepth);
        string name = templateName.Length > 0 ? templateName : GetType().Name;
        camera = SetUpCamera(name + CameraSuffix);
        canvas = SetUpCanvas(name + CanvasSuffix, camera);
        canvasScale = SetUpScaler(canvas);
        _graphicRaycaster = canvas.Node.GetOrAdd<Raycaster>();
        _graphicRaycaster.Enabled = false;
        _machine = new TPanelMachine(this);
        _machine.Initialize();
        _machine.onEnterState += OnMachineEnter;
    }

    /// <summary>Opening then Opened, and Closing then Closed, also when there is no animation between them.</summary>
    public event Action<TPanel, EPanelState>? onPanelStateChange;

    public string templateName { get; }

    /// <summary>A panel with a fixed depth lies over all without one, and over those with a lower one.</summary>
    public int fixDepth { get; }

    /// <summary>From <see cref="Open"/> to <see cref="Opened"/>.</summary>
    public bool requestOpened { get; private set; }

    /// <summary>From <see cref="Close"/> to <see cref="Closed"/>.</summary>
    public bool requestClosed { get; private set; }

    public bool isOpening => requestOpened;

    public bool isClosing => requestClosed;

    public bool isOpened => _machine.trunkState is TPanelOpenedState;

    public bool isClosed => _machine.trunkState is null or TPanelClosedState;

    /// <param name="direct">Whether the animation is skipped.</param>
    /// <param name="args">What the caller passed; <see cref="PanelArgs.At"/> reads one.</param>
    public virtual void Open(bool direct, object?[] args)
    {
        if (isOpened || requestOpened)
        {
            Log.Error("逻辑异常……");
            return;
        }

        if (!T.UIModule.IsPanelWillOpened(this))
        {
            Log.Error("调用不规范,界面的打开只能通过TUIModule的接口进行操作");
            return;
        }

        canvas.Enabled = _graphicRaycaster.Enabled = camera.Enabled = true;
        requestOpened = true;
        _machine.Enter(direct ? typeof(TPanelOpenedState) : typeof(TPanelOpeningState));
        onPanelStateChange?.Invoke(this, EPanelState.Opening);
    }

    public virtual void Opened()
    {
        requestOpened = false;
        _machine.Enter<TPanelOpenedState>();
        onPanelStateChange?.Invoke(this, EPanelState.Opened);
    }

    public virtual void Close(bool direct)
    {
        if (!isOpened && !requestOpened)
        {
            Log.Error("逻辑异常……");
            return;
        }

        if (T.UIModule.IsPanelWillOpened(this))
        {
            Log.Error("调用不规范,界面的关闭只能通过TUIModule的接口进行操作……");
            return;
        }

        _graphicRaycaster.Enabled = false;
        requestClosed = true;
        _machine.Enter(direct ? typeof(TPanelClosedState) : typeof(TPanelClosingState));
        onPanelStateChange?.Invoke(this, EPanelState.Closing);
    }

    public virtual void Closed()
    {
        requestClosed = false;
        _machine.Enter<TPanelClosedState>();
        onPanelStateChange?.Invoke(this, EPanelState.Closed);
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        _machine.DoUpdate();
    }

    public override void DoFixedUpdate()
    {
        base.DoFixedUpdate();
        _machine.DoFixedUpdate();
    }

    public override void DoLateUpdate()
    {
        base.DoLateUpdate();
        _machine.DoLateUpdate();
    }

    public override void DoOnGUI()
    {
        base.DoOnGUI();
        _machine.DoOnGUI();
    }

    /// <summary>The canvas and the camera stay, for a panel that takes this one's place.</summary>
    public override void DoDestroy()
    {
        onPanelStateChange = null;
        DestroyIfLive(_machine);
        DropTemplate();
        base.DoDestroy();
    }

    // A notice comes an update late, when the panel may have moved on.
    private void OnMachineEnter(Type stateType)
    {
        if (stateType != _machine.trunkState?.GetType())
            return;
        if (isOpened && requestOpened)
        {
            Opened();
        }
        else if (isClosed && requestClosed)
        {
            Closed();
            if (isDestroyed)
                return;
            Park();
            T.UIModule.RemoveFromDirveList(this);
        }
    }
}

/// <summary>A panel whose template carries a view of that class.</summary>
public abstract class TPanel<View>(string templateName, int fixDepth = TPanel.NoFixDepth) : TPanel(templateName, fixDepth)
    where View : TUIView
{
    /// <summary>There from <see cref="TLogic.DoStart"/> on.</summary>
    public View view => GetView<View>() ?? throw TUIView.Absent<View>(templateName);
}
