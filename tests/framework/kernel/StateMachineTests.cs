using Tessaro;

namespace Bonkyard.Tests;

public sealed class StateMachineTests : IDisposable
{
    private readonly FrameworkHost _host = new();
    private readonly TStateMachine _machine = new();
    private readonly List<string> _story = [];

    public StateMachineTests()
    {
        _machine.RegistState(new Walk(_machine));
        _machine.RegistState(new Sprint(_machine));
        _machine.RegistState(new Whistle(_machine));
        _machine.onEnterState += state => _story.Add($"enter {state.Name}");
        _machine.onLeaveState += state => _story.Add($"leave {state.Name}");
        T.SceneMudule.AddToDirveList(_machine);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_replaced_state_reports_failure_and_a_finished_one_success_but_never_inside_the_call()
    {
        _machine.Enter<Walk>(Told("walk"));
        _machine.Enter<Run>(Told("run"));
        Assert.Empty(_story);
        Assert.True(_machine.isInState<Run>());

        _machine.GetState<Run>()!.End(EStatePhase.Complete);
        _host.Run(2);

        Assert.Equal(["walk False", "enter Walk", "leave Walk", "enter Sprint", "run True", "leave Sprint"], _story);
        Assert.Null(_machine.trunkState);
    }

    [Fact]
    public void A_branch_runs_beside_the_trunk_and_entering_it_again_announces_no_leave()
    {
        _machine.Enter<Run>();
        _machine.Enter<Whistle>(Told("first"));
        _machine.Enter<Whistle>(Told("second"));
        Assert.True(_machine.isInState<Whistle>() && _machine.isInState<Sprint>());

        _machine.GetState<Whistle>()!.End(EStatePhase.Break);
        _machine.Leave<Run>();
        _host.Run(2);

        Assert.Equal(
            ["first False", "enter Sprint", "enter Whistle", "enter Whistle", "leave Run", "second False", "leave Whistle"], _story);
        Assert.Empty(_machine.dirveList);
    }

    [Fact]
    public void A_state_that_merges_goes_on_with_its_first_entry()
    {
        _machine.GetState<Walk>()!.Merges = true;
        _machine.Enter<Walk>(Told("first"));

        Assert.True(_machine.Enter<Walk>(Told("second")));
        _host.Run(2);

        Assert.Equal(["enter Walk"], _story);
    }

    [Fact]
    public void Every_refused_entry_is_reported_once()
    {
        Assert.False(_machine.Enter<TLoadingState>(Told("unregistered")));
        Assert.False(T.GameMachine.Enter<TPackAssetsCacheState>(Told("no window")));
        Assert.False(T.GameMachine.Enter<TLoadingState>(Told("no loader")));
        _host.Run(3);

        Assert.Equal(["unregistered False", "no window False", "no loader False"], _story);
        Assert.Equal(["进入一个未注册的状态!", "参数错误", "Loading状态参数异常，无法进入Loading!"], _host.Complaints);
    }

    [Theory]
    [InlineData(0.7f, 0.4f, 0.7f, 0.7f)]
    [InlineData(1.3f, 2, 1, 1)]
    [InlineData(-1, 0.5f, 0, 0.5f)]
    public void A_progress_window_stays_on_the_bar(float start, float end, float keptStart, float keptEnd)
    {
        var args = new TGameStateArgs(null, start, end);
        Assert.Equal((keptStart, keptEnd), (args.progressStart, args.progressEnd));
    }

    private TStateArgs Told(string name) => new(outcome => _story.Add($"{name} {outcome}"));

    private abstract class Step(TStateMachine machine) : TState(machine)
    {
        public bool Merges { get; set; }

        public void End(EStatePhase outcome) => phase = outcome;

        public override bool DoMerge(TStateArgs? stateArgs) => Merges;
    }

    private sealed class Walk(TStateMachine machine) : Step(machine);

    private abstract class Run(TStateMachine machine) : Step(machine);

    private sealed class Sprint(TStateMachine machine) : Run(machine);

    private sealed class Whistle(TStateMachine machine) : Step(machine)
    {
        public override EStateLevel level => EStateLevel.Branch;
    }
}
