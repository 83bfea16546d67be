using Tessaro;

namespace Bonkyard.Tests;

public sealed class LogicTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _story = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_child_that_joins_during_a_pass_waits_for_the_next_and_one_that_leaves_is_skipped_at_once()
    {
        var parent = new TLogic();
        Probe first = new("first", _story), leaver = new("leaver", _story), joiner = new("joiner", _story);
        parent.AddToDirveList(first);
        parent.AddToDirveList(leaver);
        first.OnUpdate = () =>
        {
            parent.RemoveFromDirveList([leaver]);
            parent.AddToDirveList(joiner);
        };

        parent.DoUpdate();
        parent.DoLateUpdate();

        Assert.Equal(["first update", "first late", "joiner late"], _story);
    }

    [Fact]
    public void Destroying_a_parent_from_its_own_pass_ends_the_pass_and_destroys_each_child_once()
    {
        var parent = new TLogic();
        Probe first = new("first", _story), second = new("second", _story);
        parent.AddToDirveList(first);
        parent.AddToDirveList(second);
        first.OnUpdate = parent.DoDestroy;
        first.OnDestroy = () => parent.RemoveFromDirveList(first);

        parent.DoUpdate();
        parent.DoDestroy();

        Assert.Equal(["first update", "first destroyed", "second destroyed"], _story);
        Assert.Equal("对象已经被释放过了！", Assert.Single(_host.Logged).Message);
        Assert.False(new TLogic().AddToDirveList(first));
    }

    [Fact]
    public void A_child_that_throws_is_logged_and_keeps_neither_its_siblings_nor_the_clean_up_from_going_on()
    {
        _host.RethrowsExceptions = false;
        var parent = new TLogic();
        Action fail = () => throw new InvalidOperationException();
        parent.AddToDirveList(new Probe("faulty", _story) { OnUpdate = fail, OnDestroy = fail });
        parent.AddToDirveList(new Probe("sound", _story));

        parent.DoUpdate();
        parent.DoUpdate();
        parent.DoDestroy();

        Assert.Equal(["sound update", "sound update", "sound destroyed"], _story.Where(line => line.StartsWith("sound")));
        Assert.Equal(3, Log.ExceptionCount);
        Assert.True(parent.isDestroyed);
    }

    [Fact]
    public void Removing_all_but_some_warns_of_a_stranger_among_them()
    {
        var parent = new TLogic();
        TLogic kept = new(), other = new();
        parent.AddToDirveList(kept);
        parent.AddToDirveList(other);

        Assert.True(parent.RemoveFromDirveList([kept, new TLogic()], except: true, destroy: true));
        Assert.False(parent.RemoveFromDirveList([kept], except: true));

        Assert.Equal([kept], parent.dirveList);
        Assert.True(other.isDestroyed);
        Assert.Equal("不在驱动列表的对象无法移除！", Assert.Single(_host.Logged).Message);
    }

    [Fact]
    public void A_handle_of_a_subclass_replaces_all_of_its_base_class_and_is_found_by_it()
    {
        var module = new TMsgHandleModule();
        Handle one = new(), two = new(), better = new BetterHandle();
        module.AddLogic(one);
        module.AddLogic(two);
        Assert.False(module.AddLogic(two));
        Assert.Same(one, module.GetMsgHandle<Handle>());

        module.AddLogic(better);

        Assert.True(one.isDestroyed && two.isDestroyed);
        Assert.Same(better, module.GetMsgHandle(typeof(Handle)));
        Assert.Equal([better], module.dirveList);
        Assert.Equal([typeof(BetterHandle)], module.logicTypeList);
    }

    [Fact]
    public void A_module_destroys_what_is_registered_before_what_it_only_drives()
    {
        var module = new TModule();
        module.AddToDirveList(new Probe("driven", _story));
        module.AddLogic(new Probe("registered", _story));

        module.DoDestroy();

        Assert.Equal(["registered destroyed", "driven destroyed"], _story);
        Assert.Null(module.GetLogic<Probe>());
    }

    private class Handle : TMsgHandle;

    private sealed class BetterHandle : Handle;

    private sealed class Probe(string name, List<string> story) : TLogic
    {
        public Action? OnUpdate { get; set; }

        public Action? OnDestroy { get; set; }

        public override void DoUpdate()
        {
            story.Add($"{name} update");
            OnUpdate?.Invoke();
        }

        public override void DoLateUpdate() => story.Add($"{name} late");

        public override void DoDestroy()
        {
            story.Add($"{name} destroyed");
            base.DoDestroy();
            OnDestroy?.Invoke();
        }
    }
}
