/*
 * Owns one sub-panel for each kind of toast and passes its own life cycle on to them: start,
 * update, close and destroy. It also listens to the scene module and tells them when a scene is
 * entered or left, so that they can hook up to a battle. The sub-panels create the toasts inside
 * this panel's view.
 */
namespace Bonkyard.Game;

/// <summary>The overlay that toasts appear on. Every scene opens it.</summary>
public sealed class GNtfPanel() : GPanel<NtfView>("ntf_panel")
{
    private readonly TSubscriptions _scenes = new();
    /// <summary>
    /// Empty before DoStart and after DoDestroy, so that the loops below then do nothing.
    /// </summary>
    private GSubNtfPanel[] _subNtfPanels = [];

    public override void DoStart()
    {
        base.DoStart();
        _subNtfPanels = [new GDailyChallengeNtfSubPanel(this), new GAwardInGamingSubPanel(this)];
        foreach (var sub in _subNtfPanels)
            sub.DoStart();
        var scenes = T.SceneMudule;
        _scenes.On(h => scenes.onEnterScene += h, h => scenes.onEnterScene -= h, OnEnterScene);
        _scenes.On(h => scenes.onLeaveScene += h, h => scenes.onLeaveScene -= h, OnLeaveScene);
        // The scene that is already running raised its event before the subscription, so it is
        // announced by hand.
        if (scenes.currentScene is { } scene)
            OnEnterScene(scene);
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        foreach (var sub in _subNtfPanels)
            sub.DoUpdate();
    }

    public override void Close(bool direct)
    {
        base.Close(direct);
        foreach (var sub in _subNtfPanels)
            sub.Close();
    }

    public override void DoDestroy()
    {
        // Unsubscribed first, so that no scene change reaches a sub-panel that is being destroyed.
        _scenes.DropAll();
        base.DoDestroy();
        foreach (var sub in _subNtfPanels)
            sub.DoDestroy();
        _subNtfPanels = [];
    }

    protected override IEnumerable<string> PreLoadComponents(object?[] args) =>
        ShortPaths(EUIAsset.Component, GDailyChallengeNtfComponent.componentName, GAwardNtfComponent.componentName);

    private void OnEnterScene(TScene scene)
    {
        foreach (var sub in _subNtfPanels)
            sub.OnEnterScene(scene);
    }

    private void OnLeaveScene(TScene scene)
    {
        foreach (var sub in _subNtfPanels)
            sub.OnLeaveScene(scene);
    }
}
