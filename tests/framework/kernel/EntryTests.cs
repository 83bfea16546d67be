using Tessaro;

namespace Bonkyard.Tests;

public sealed class EntryTests
{
    [Fact]
    public void A_clean_launch_has_nothing_to_complain_of_and_then_idles_without_garbage()
    {
        using var host = new FrameworkHost([new("models/crate.template", () => new Node())]);
        T.Pool<TTemplatePool>().GetInstance("bundle_resources/models/crate.template", (_, _, _) => { });
        T.CallBackModule.AddCallBack(100, _ => { });

        Assert.Equal(0, Garbage.OfFrames(host));
        Assert.Empty(host.Complaints);
    }

    [Fact]
    public void The_launch_ends_also_when_the_content_is_gone()
    {
        using var host = new FrameworkHost(launch: false);
        Directory.Delete(App.ContentFolder, recursive: true);

        host.RunUntilLaunched();

        Assert.Contains(host.Complaints, line => line.StartsWith("本地配置文件 "));
        Assert.Contains("asset bundle_resources/bundle_resources", Log.Missing);
    }

    [Fact]
    public void A_launch_without_package_checks_writes_so_to_the_standard_output()
    {
        var printed = new List<string>();
        using (new FrameworkHost(configure: settings => settings with { Device = new Device { Print = printed.Add } }))
            Assert.Equal(["当前采用运行时缓存资源策略……"], printed);
    }

    [Fact]
    public void A_module_that_is_not_registered_is_logged_and_answered_with_none()
    {
        using var host = new FrameworkHost();

        Assert.Null(T.AudioModule);
        Assert.Equal(["No TAudioModule is registered."], host.Complaints);
    }

    [Fact]
    public void A_module_replaces_its_base_class_and_refuses_it_and_its_twin_from_then_on()
    {
        using var host = new FrameworkHost();
        var original = T.SceneMudule;
        var replacement = new OwnSceneModule();

        FrameworkHost.Entry.AddModule(replacement);
        FrameworkHost.Entry.AddModule(new TSceneModule());
        FrameworkHost.Entry.AddModule(new OwnSceneModule());

        Assert.True(original.isDestroyed);
        Assert.Same(replacement, T.SceneMudule);
        Assert.Same(replacement, T.SceneMudule<OwnSceneModule>());
        Assert.Equal(["模块父类需要替换子类模块，Are you sure？", $"重复添加{typeof(OwnSceneModule)}!"], host.Complaints);
    }

    [Theory]
    [InlineData("false", 0)]
    [InlineData("true", 3)]
    public void The_gui_pass_runs_only_when_it_is_switched_on(string shown, int passes)
    {
        using var host = new FrameworkHost(config: $"{FrameworkHost.Offline}\nSHOW_GUI={shown}");
        var module = new OwnModule();
        FrameworkHost.Entry.AddModule(module);

        host.Run(3);

        Assert.Equal(passes, module.GuiPasses);
    }

    [Fact]
    public void A_second_entry_is_destroyed_and_the_first_goes_on()
    {
        using var host = new FrameworkHost();
        var first = FrameworkHost.Entry;

        var onSameNode = first.Node.Add<BareEntry>();
        var otherNode = new Node().With(new BareEntry()).Spawn();

        Assert.True(onSameNode.IsDestroyed && otherNode.IsDestroyed);
        Assert.Same(first, TEntry.instance);
        Assert.Equal([$"只允许挂载一个 {typeof(BareEntry)}", $"只允许存在一个 {typeof(BareEntry)}"], host.Complaints);
    }

    [Fact]
    public void A_restart_tears_down_the_games_modules_first_and_launches_a_fresh_entry()
    {
        using var host = new FrameworkHost();
        var (oldEntry, oldPools, own) = (FrameworkHost.Entry, T.PoolModule, new OwnModule());
        oldEntry.AddModule(own);
        var manager = TLaunchManager.instance!;
        manager._start_ui = new Node().Spawn();
        manager.CloseStartUI();

        manager.ReStart(saveArchive: false);
        manager.ReStart(saveArchive: false);
        Assert.True(manager._start_ui.IsActive);
        host.Run();
        Assert.Null(TEntry.instance);
        Assert.True(own.WentBeforeThePools && oldPools.isDestroyed);
        host.RunUntilLaunched();

        Assert.NotSame(oldPools, T.PoolModule);
        Assert.Same(oldPools.poolGroupRoot, T.PoolModule.poolGroupRoot);
        Assert.Equal(12, T.PoolModule.poolGroupRoot.Children.Count);
        Assert.Empty(host.Complaints);
    }

    [Fact]
    public void The_first_run_of_a_version_forgets_the_recorded_packages_and_later_runs_keep_them()
    {
        const string Record = nameof(EPrefsKey.Valid_full_manifest_version_code);
        using var host = new FrameworkHost(launch: false);
        Prefs.SetInt(Record, 4);
        host.RunUntilLaunched();
        Assert.False(Prefs.Has(Record));

        Prefs.SetInt(Record, 4);
        TLaunchManager.instance!.ReStart(saveArchive: false);
        host.Run();
        host.RunUntilLaunched();

        Assert.True(Prefs.Has(Record));
    }

    [Fact]
    public void Once_launched_the_game_saves_when_it_is_left_paused_quit_or_asked_to_restart()
    {
        using var host = new FrameworkHost();
        host.RunSeconds(1);
        int Saved() => host.Messages.Count(line => line == "存档写盘成功……");

        App.ReportFocus(false);
        App.ReportFocus(true);
        Assert.Equal(1, Saved());
        App.ReportPause(true);
        App.ReportPause(false);
        Assert.Equal(2, Saved());
        App.ReportQuit();
        TLaunchManager.instance!.ReStart(saveArchive: true);
        Assert.Equal(4, Saved());
    }

    private sealed class OwnSceneModule : TSceneModule;

    private sealed class OwnModule : TModule
    {
        public int GuiPasses { get; private set; }

        public bool WentBeforeThePools { get; private set; }

        public override void DoOnGUI() => GuiPasses++;

        public override void DoDestroy()
        {
            WentBeforeThePools = !T.PoolModule.isDestroyed;
            base.DoDestroy();
        }
    }
}
