using Bonkyard.Desktop;
using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Playtest;

/// <summary>The real game on its built content, from its launch scene on, with no window.</summary>
public sealed partial class HeadlessGame : HeadlessHost
{
    /// <summary>A game that has not had its first frame, so that a save can still be prepared.</summary>
    /// <param name="seed">Seeds the dice.</param>
    /// <param name="dataFolder">The player's folder, to go on from an earlier run; none for a new player.</param>
    /// <param name="configure">Changes the settings.</param>
    /// <exception cref="IOException">The content has not been built.</exception>
    public HeadlessGame(int seed = 0, string? dataFolder = null, Func<WorldSettings, WorldSettings>? configure = null)
        : base(seed, settings => Configured(settings, dataFolder, configure))
    {
        if (GameContent.TryEnterLaunchScene())
            return;
        string content = App.ContentFolder;
        Dispose();
        throw new IOException($"{GameContent.LaunchScene} does not load from {content}.");
    }

    /// <summary>The warnings and errors so far.</summary>
    public IEnumerable<string> Complaints => Logged.Where(entry => entry.Level > LogLevel.Info).Select(entry => entry.Message);

    private static bool HasFirstScene => TEntry.instance is { IsRunning: true } && T.Module<TSceneModule>()?.currentScene != null;

    /// <summary>Before the launch: makes it lead to the hall.</summary>
    public HeadlessGame PastTutorial()
    {
        Saves.Save(nameof(GTag.in_guide), false);
        // With today's login reward taken, nothing opens over the menu.
        Saves.Save(nameof(GTag.todaydailyrewardisgot), 1);
        Saves.Save(nameof(GTag.lastgotdaylytime), Time.LocalNow.DayOfYear);
        return this;
    }

    /// <summary>Runs the launch, or a restart, until the first scene shows.</summary>
    public HeadlessGame Launched()
    {
        RunUntil(() => HasFirstScene && Panel<TFirstLoadingPanel>().showRate == 1);
        AwaitClosed<TFirstLoadingPanel>();
        return this;
    }

    /// <summary>Waits until the panel takes clicks.</summary>
    public X AwaitOpened<X>(double withinSeconds = 30) where X : TPanel
    {
        RunUntil(() => T.Module<TUIModule>()?.GetPanel<X>() is { isOpened: true, isOpening: false }, withinSeconds);
        return Panel<X>();
    }

    public void AwaitClosed<X>(double withinSeconds = 30) where X : TPanel =>
        RunUntil(() => Panel<X>() is { isClosed: true, isClosing: false } && !T.UIModule.IsPanelWillOpened<X>(), withinSeconds);

    /// <summary>Opens a panel as the game's code would, without playing up to it.</summary>
    public X Open<X>(params object?[] args) where X : TPanel
    {
        T.UIModule.OpenPanel(Panel<X>(), args: args);
        return AwaitOpened<X>();
    }

    public bool CanClick(Button button) => Ui.Reaches(button, button.RectNode.ScreenRect.Center);

    /// <summary>Clicks the middle of a widget, or whatever covers it.</summary>
    public void Click(Widget widget) => Click(widget.RectNode.ScreenRect.Center);

    private static X Panel<X>() where X : TPanel =>
        T.Panel<X>() ?? throw new InvalidOperationException($"{typeof(X).Name} is not registered.");

    private static WorldSettings Configured(WorldSettings settings, string? dataFolder, Func<WorldSettings, WorldSettings>? configure)
    {
        settings = settings with { Types = GameContent.Types, DataFolder = dataFolder ?? settings.DataFolder };
        settings = settings with
        {
            Product = ProductFacts.Bonkyard,
            Services = StandIns.For(settings.DataFolder),
            Servers = StandIns.Servers(Path.Combine(settings.DataFolder, "cloud")),
        };
        return configure?.Invoke(settings) ?? settings;
    }
}
