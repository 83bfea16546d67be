using Tessaro;

namespace Bonkyard.Tests;

public sealed class SubscriptionsTests
{
    [Fact]
    public void Dropping_takes_off_every_handler_it_hung_once_and_a_second_drop_does_nothing()
    {
        var source = new Source();
        var heard = new List<string>();
        var subscriptions = new TSubscriptions();
        Action<int> own = n => heard.Add($"own {n}");
        source.Changed += n => heard.Add($"other {n}");
        subscriptions.On(h => source.Changed += h, h => source.Changed -= h, own);
        subscriptions.On(h => source.Closed += h, h => source.Closed -= h, () => heard.Add("closed"));

        source.Raise(1);
        subscriptions.DropAll();
        // A handler hung twice by hand must keep the copy that the drop did not hang.
        source.Changed += own;
        subscriptions.DropAll();
        source.Raise(2);

        Assert.Equal(["other 1", "own 1", "closed", "other 2", "own 2"], heard);
    }

    [Fact]
    public void One_handler_is_dropped_alone_and_the_rest_go_in_the_order_they_were_hung()
    {
        var source = new Source();
        var done = new List<string>();
        var subscriptions = new TSubscriptions();
        TSubscription Hang(string name) => subscriptions.On<Action>(
            h => { done.Add($"hang {name}"); source.Closed += h; },
            h => { done.Add($"drop {name}"); source.Closed -= h; },
            () => done.Add($"heard {name}"));

        Hang("a");
        var b = Hang("b");
        Hang("c");
        b.Drop();
        b.Drop();
        source.Raise(0);
        subscriptions.DropAll();
        source.Raise(0);

        Assert.Equal(["hang a", "hang b", "hang c", "drop b", "heard a", "heard c", "drop a", "drop c"], done);
    }

    private sealed class Source
    {
        public event Action<int>? Changed;

        public event Action? Closed;

        public void Raise(int n)
        {
            Changed?.Invoke(n);
            Closed?.Invoke();
        }
    }
}
