using System.Collections.Concurrent;
using System.Diagnostics;

namespace Bonkyard.Tests;

/// <summary>
/// Answers for a <see cref="LoopbackServer"/> that come a byte at a time by a host's clock. The host's frames keep pace: each
/// waits a little, and longer for a request that the server hasn't begun to answer, for a byte that is due and not yet
/// sent, and for one sent and not yet heard by the request that asked for it, so that a busy machine can't make a trickle
/// look silent.
/// </summary>
public sealed class Trickle
{
    private static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(2), LongestWait = TimeSpan.FromSeconds(5);

    private readonly Clock _clock;
    private readonly WebAccess _web;
    private readonly double _every;
    private readonly ConcurrentDictionary<object, Flow> _flows = new();
    private int _answers;

    public Trickle(HeadlessHost host, double everySeconds)
    {
        (_clock, _web, _every) = (host.World.Time, host.World.Web, everySeconds);
        host.Stepped += KeepPace;
    }

    /// <summary>The head, and then a byte at each interval for as long as the connection lasts; or, silent, nothing more.</summary>
    /// <param name="path">The path that the server was asked for, by which the request that hears the bytes is found.</param>
    public IEnumerable<byte[]> Answer(string path, byte[] head, bool isSilent = false)
    {
        yield return head;
        var key = new object();
        int number = Interlocked.Increment(ref _answers);
        try
        {
            var flow = new Flow(path, number, 0, isSilent ? double.PositiveInfinity : _clock.Unscaled + _every);
            for (_flows[key] = flow; !isSilent; _flows[key] = flow = flow with { Sent = flow.Sent + 1, Due = flow.Due + _every })
            {
                while (_clock.Unscaled < flow.Due)
                    Thread.Sleep(1);
                yield return "x"u8.ToArray();
            }

            Thread.Sleep(Timeout.Infinite);
        }
        finally
        {
            _flows.TryRemove(key, out _);
        }
    }

    private void KeepPace()
    {
        Thread.Sleep(Frame);
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < LongestWait; Thread.Sleep(1))
        {
            var flows = _flows.Values.ToArray();
            if (!flows.Any(flow => flow.Due <= _clock.Unscaled || IsUnheard(flow, flows)) && !IsUnasked(flows))
                return;
        }
    }

    // A byte that is due must first be sent, and one that was sent heard, before the clock may go on. A request that was
    // given up and asked again leaves its old answer running for a while: only the newest answer to a path is the newest
    // request's.
    private bool IsUnheard(Flow flow, Flow[] flows) =>
        flows.All(other => other.Path != flow.Path || other.Number <= flow.Number) && Heard(flow.Path) is { } heard && heard < flow.Sent;

    // A request on its way to the server, which hasn't begun to answer it yet: a busy machine may take a while to connect.
    private bool IsUnasked(Flow[] flows) =>
        _web.Running.Any(request => request.IsExchanging && PathOf(request) is { } path && flows.All(flow => flow.Path != path));

    private static string? PathOf(WebRequest request) =>
        Uri.TryCreate(request.Address, UriKind.Absolute, out var address) ? address.PathAndQuery : null;

    private int? Heard(string path)
    {
        int? newest = null;
        foreach (var request in _web.Running)
        {
            if (PathOf(request) == path)
                newest = request.Received;
        }

        return newest;
    }

    /// <param name="Number">Which answer of this trickle it is, counting from 1.</param>
    /// <param name="Sent">The bytes of the body sent so far.</param>
    /// <param name="Due">When the next is to be sent.</param>
    private sealed record Flow(string Path, int Number, int Sent, double Due);
}
