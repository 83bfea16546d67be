namespace Tessaro;

/// <summary>The loading panel of the launch, which takes over from the start-up picture.</summary>
public class TFirstLoadingPanel() : TBaseLoadingPanel("first_loading_panel")
{
    // Where the bar counts as full.
    private const float Launched = 0.999f;

    private static readonly PerRun<bool> _recoreLaunchTime = new();

    public override void Opened()
    {
        base.Opened();
        TLaunchManager.instance?.CloseStartUI();
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (showRate < Launched || _recoreLaunchTime.Value)
            return;
        _recoreLaunchTime.Value = true;
        if (T.logEnable)
            Log.Warning($"启动耗时 {Math.Round(Time.Unscaled)} 秒");
    }
}
