using Bonkyard.Content;
using Bonkyard.Desktop;
using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Tests;

/// <summary>The framework on its own, with no screens, launched on a few packages that are built for the test.</summary>
internal sealed class FrameworkHost : HeadlessHost
{
    public const string Offline = "UPDATE_MODE=Off";

    /// <param name="config">The text of config.ini.</param>
    /// <param name="packages">What ships with the game.</param>
    /// <param name="configure">Changes the world's settings.</param>
    /// <param name="launch">Whether to run until the launch is complete.</param>
    public FrameworkHost(
        Recipe[]? packages = null, string config = Offline, Func<WorldSettings, WorldSettings>? configure = null, bool launch = true)
        : base(configure: settings => (configure ?? (same => same))(WithContent(settings, packages ?? [], config)))
    {
        new Node("Launch").With(new TLaunchManager { entryTemplate = new Node("Entry").With(new BareEntry()) }).Spawn();
        if (launch)
            RunUntilLaunched();
    }

    public static BareEntry Entry => (BareEntry)TEntry.instance!;

    public IEnumerable<string> Messages => Logged.Select(entry => entry.Message);

    public IEnumerable<string> Complaints => Logged.Where(entry => entry.Level > LogLevel.Info).Select(entry => entry.Message);

    public static string PathOf(Recipe package) => $"bundle_resources/{package.Package}";

    /// <summary>Builds packages and a config.ini into a folder, as the game's content lies in one.</summary>
    public static string BuildContent(string folder, Recipe[] packages, string config)
    {
        string sources = Path.Combine(folder, "sources"), content = Path.Combine(folder, "content");
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(sources, "shipped")).FullName, "config.ini"), config);
        Assert.Empty(new ContentBuilder(sources, content, GameContent.Types) { Books = [new Book(packages)] }.Build().Errors);
        return content;
    }

    public void RunUntilLaunched(double withinSeconds = 30) =>
        RunUntil(() => TEntry.instance is BareEntry { HasLaunched: true }, withinSeconds);

    private static WorldSettings WithContent(WorldSettings settings, Recipe[] packages, string config) =>
        settings with
        {
            Types = GameContent.Types,
            Product = ProductFacts.Bonkyard,
            ContentFolder = BuildContent(settings.DataFolder, packages, config),
        };

    private sealed class Book(Recipe[] packages) : IRecipeBook
    {
        public IEnumerable<Recipe> Recipes() => packages;
    }
}

internal sealed class BareEntry : TEntry
{
    public bool HasLaunched { get; private set; }

    protected override void AddAllModules()
    {
        AddModule(new TArchiveModule());
        AddModule(new TLoadModule());
        AddModule(new TCallBackModule());
        AddModule(new TPoolModule());
        AddModule(new TSceneLoadModule());
        AddModule(new TSceneModule());
    }

    protected override void OpenFirstLoadingPanel(Action onOpened) => onOpened();

    protected override void LaunchComplete() => HasLaunched = true;
}
