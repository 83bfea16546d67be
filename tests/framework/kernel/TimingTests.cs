/*
 * Checks delayed callbacks and count-down timers on a host whose frames the tests step themselves.
 * xUnit builds the class anew for each test, so host and list start fresh and Dispose ends the
 * host. Callbacks write their arguments into the shared list, whose order is therefore the order
 * in which they ran.
 */
using Tessaro;

namespace Bonkyard.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly FrameworkHost _host = new();
    private readonly List<object> _called = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_callback_waits_for_its_delay_in_game_time_and_runs_once()
    {
        T.CallBackModule.AddCallBack(0.2f, _called.AddRange, "later");
        T.CallBackModule.AddCallBack(0, _called.AddRange, "soon");
        // Game time stands still for the next second, so only the callback without a delay can
        // fall due.
        Time.Scale = 0;
        _host.RunSeconds(1);
        Assert.Equal(["soon"], _called);

        Time.Scale = 1;
        // Eleven frames fall short of 0.2 s and the twelfth reaches it: at 60 frames a second, 12
        // / 60 = 0.2.
        _host.Run(11);
        Assert.Equal(["soon"], _called);
        _host.Run();
        Assert.Equal(["soon", "later"], _called);
        _host.Run(5);
        Assert.Equal(2, _called.Count);
    }

    [Fact]
    public void Callbacks_may_cancel_add_and_throw_without_upsetting_those_that_are_due()
    {
        _host.RethrowsExceptions = false;
        var module = T.CallBackModule;
        // The lambda below captures the variable and not its value, so it sees the number that due
        // gets after the lambda is registered.
        uint due = 0, notDue = module.AddCallBack(0.1f, _called.AddRange, "cancelled");
        module.AddCallBack(0, _ =>
        {
            module.RemoveCallBack(due);
            module.RemoveCallBack(notDue);
            module.AddCallBack(0, _called.AddRange, "added");
            throw new InvalidOperationException();
        });
        due = module.AddCallBack(0, _called.AddRange, "already due");

        _host.Run();
        // Removing a callback that is due in the same frame comes too late, and one added
        // meanwhile waits for a later frame.
        Assert.Equal(["already due"], _called);
        _host.RunSeconds(1);
        Assert.Equal(["already due", "added"], _called);
    }

    [Fact]
    public void A_callback_that_falls_due_every_frame_leaves_no_garbage()
    {
        int runs = 0;
        RegisterEvent again = null!;
        // The lambda names itself through the variable, so one delegate is registered again and
        // again and the test allocates none per frame.
        again = _ =>
        {
            runs++;
            T.CallBackModule.AddCallBack(0, again);
        };
        T.CallBackModule.AddCallBack(0, again);

        Assert.Equal(0, Garbage.OfFrames(_host));
        Assert.True(runs >= 4 * Clock.FramesPerSecond);
    }

    [Fact]
    public void A_timer_counts_down_once_it_is_set_and_restarts_from_when_it_is_asked()
    {
        var timer = new TTimer(-1);
        Assert.Equal((false, 0f, 0f), (timer.IsExpired(), timer.remaindTime, timer.lastTime));

        timer.SetTimer(2);
        timer.AddTimer(1);
        _host.RunSeconds(2.5);
        // 2 + 1 - 2.5 leaves 0.5 s, and lastTime is 2 - 0.5 = 1.5. Asking for a restart changes
        // nothing before expiry, as the next 0.7 s show.
        Assert.Equal((false, 0.5f, 1.5f), (timer.IsExpired(reStart: true), timer.remaindTime, timer.lastTime));

        _host.RunSeconds(0.7);
        Assert.True(timer.IsExpired());
        Assert.True(timer.IsExpired(reStart: true));
        // The restart goes back to the 2 s that were set, without the second that was added.
        Assert.Equal(2, timer.remaindTime);
    }
}
