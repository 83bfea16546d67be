/*
 * Ties the game into the framework's life cycle by overriding its callbacks. The start applies the
 * collision rules and initializes the two event classes before the base start runs, and each
 * update feeds the frame-rate pace first. Once the launch completes, the saved guide flag and a
 * two-player request decide which scene comes next.
 */
using Haptic;

namespace Bonkyard.Game;

/// <summary>Where the game joins the framework: its physics, its modules, and what follows the launch.</summary>
public sealed class GEntry : TEntry
{
    private const float FirstSceneProgressTotal = 0.2f;

    private readonly RestingPace _pace = new();

    /// <summary>
    /// A share of the progress is held back from the launch loader: a base total of 1 would leave
    /// it 0.8.
    /// </summary>
    public override float launchLoaderProgressTotal => base.launchLoaderProgressTotal - FirstSceneProgressTotal;

    protected override void OnStart()
    {
        CollisionMatrix.Apply();
        // Multi-touch would be switched off here; a desktop's one pointer has no second finger to switch off.
        T.Trace($"是否支持Haptic?{HapticTools.IsSupport()}");
        GAEvent.Init();
        GUMEvent.Init();
        base.OnStart();
    }

    public override void OnUpdate()
    {
        // Follow counts its calls as frames, so a second call per update would halve the quiet
        // time before the rate drops.
        _pace.Follow();
        base.OnUpdate();
    }

    protected override TConfig CreateConfig() => new GConfig();

    protected override void OnWaitingForServer(bool isWaiting)
    {
        // Each step of the lookup may give null, so the change is skipped when the launch screen
        // or its label is gone.
        if (TLaunchManager.instance?._start_ui.IfAlive()?.FindBelow(GFirstLoadingPanel.WaitingLabel)?.Get<Text>() is { } label)
            label.Value = isWaiting ? GFirstLoadingPanel.WaitingWords() : "";
    }

    protected override void AddAllModules()
    {
        base.AddAllModules();
        AddModule(new GArchiveModule());
        AddModule(new GUIModule());
        AddModule(new GSceneLoaderMudule());
        AddModule(new GSceneModule());
        AddModule(new GMsgHandleModule());
        AddModule(new GFBModule());
        AddModule(new DataModule());
        GamePanelMediator.Instance.ClearAction();
    }

    protected override void LaunchComplete()
    {
        base.LaunchComplete();
        AdConsent.StartAdsOrAsk();
        // A two-player request leads to the hall even while the save is still in the guide.
        if (Archive.inGuide && !TwoPlayerLaunch.IsRequested)
            GTools.Launch2GGuideScene(GGuideScene.GuideSceneKey);
        else
            GTools.Launch2GHallScene(GHallScene.Key);
    }
}
