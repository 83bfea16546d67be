namespace Tessaro;

/// <summary>Owns every screen. Panels are registered once, and are opened and closed only through this module.</summary>
public partial class TUIModule : TModule
{
    private const string DefaultController = "UIAnimation/default/panel_ctl";

    public TUIModule()
    {
        templetCanvas = TEntry.instance?.Node.Find(TDefine.UI_CANVAS_NAME)?.Get<Canvas>();
        if (templetCanvas is null)
            Log.Error("缺少UI系统的Canvas组件");
        templetCanvasScale = templetCanvas?.Get<CanvasScaler>();
        uiScale = templetCanvasScale?.ReferenceFactor(Screen.Size) ?? 1;
        templetCamera = templetCanvas?.Camera;
        if (templetCamera is null)
            Log.Error("缺少UI系统的模板相机");
        else
            templetCamera.CullingMask = default;
        defaultAnimatorController = Packages.LoadBuiltIn<AnimatorController>(DefaultController);
    }

    /// <summary>Every state change of every registered panel.</summary>
    public event Action<TPanel, EPanelState>? onPanelStateChange;

    /// <summary>Shows nothing itself; the panels' cameras copy its projection.</summary>
    public Camera? templetCamera { get; }

    public Canvas? templetCanvas { get; }

    /// <summary>The panels' scalers copy it.</summary>
    public CanvasScaler? templetCanvasScale { get; }

    /// <summary>Screen units for each unit of the reference resolution.</summary>
    public float uiScale { get; }

    /// <summary>For the panels whose templates have none.</summary>
    public AnimatorController? defaultAnimatorController { get; }

    public bool enableUI
    {
        get => templetCamera.IfAlive() is { Enabled: true };
        set => templetCamera.IfAlive()?.Enabled = value;
    }

    public override void Initialize()
    {
        base.Initialize();
        AddLogic(new TFirstLoadingPanel());
        AddLogic(new TOtherLoadingPanel());
    }

    public override bool AddLogic(TLogic? logic, bool replaceParent = true)
    {
        if (!base.AddLogic(logic, replaceParent))
            return false;
        if (logic is TPanel panel)
            panel.onPanelStateChange += Panel_onPanelStateChange;
        return true;
    }

    /// <summary>The panel of that class, or else of the first registered class that derives from it.</summary>
    public TPanel? GetPanel(Type? panelType) => panelType is null ? null : GetLogic(panelType) as TPanel;

    /// <inheritdoc cref="GetPanel(Type)"/>
    public X? GetPanel<X>() where X : TPanel => GetLogic<X>();

    public void PreLoadAllPanel()
    {
        foreach (var logic in allLogicList)
            (logic as TPanel)?.PreLoad();
    }

    public bool IsTouchOrMouseOnUI(Vector2 screenPosition) => Ui.IsOverWidget(screenPosition);

    public virtual string GetUIAssetShortPath(string assetName, EUIAsset assetType)
    {
        string? folder = assetType switch
        {
            EUIAsset.Panel => TDefine.panel_root,
            EUIAsset.Component => TDefine.component_root,
            EUIAsset.Atlas => TDefine.atlas_root,
            EUIAsset.UIEffect => TDefine.effect_root,
            EUIAsset.Texture => TDefine.two_d_texture_root,
            _ => null,
        };
        if (folder is null)
        {
            Log.Error($"未支持的类型={assetType}");
            return $"{TDefine.project_resources_bundle_folder_name}/";
        }

        string extension = assetType == EUIAsset.Texture ? "" : TDefine.template_extension;
        return $"{TDefine.project_resources_bundle_folder_name}/{folder}/{assetName}{extension}".ToLowerInvariant();
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        _openCallBacks.Serve();
        _closeCallBacks.Serve();
    }

    public override void DoDestroy()
    {
        ClosePanel([], except: true);
        base.DoDestroy();
    }

    private void Panel_onPanelStateChange(TPanel panel, EPanelState state) => onPanelStateChange?.Invoke(panel, state);
}
