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
        subscriptions.On(source, nameof(source.Changed), own);
        subscriptions.On(source, nameof(source.Closed), () => heard.Add("closed"));
        subscriptions.On<Action>(null, nameof(source.Closed), () => heard.Add("never"));

        source.Raise(1);
        subscriptions.DropAll();
        // A handler hung twice by hand must keep the copy that the drop did not hang.
        source.Changed += own;
        subscriptions.DropAll();
        source.Raise(2);

        Assert.Equal(["other 1", "own 1", "closed", "other 2", "own 2"], heard);
        Assert.Throws<ArgumentException>(() => subscriptions.On(source, "Missing", own));
        var wrongType = Assert.Throws<ArgumentException>(() => subscriptions.On(source, nameof(source.Closed), own));
        Assert.Contains("Source.Closed takes Action, not Action<Int32>", wrongType.Message);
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
