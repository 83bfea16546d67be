using System.Collections.Concurrent;
using System.Diagnostics;

namespace Bonkyard.Tests;

/// <summary>
/// Answers for a <see cref="LoopbackServer"/> that come a byte at a time by a host's clock. The host's frames keep pace: each
/// waits a little, and longer for a byte that is due and not yet sent, so that a busy machine can't make a trickle look silent.
/// </summary>
public sealed class Trickle
{
    private static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(2), LongestWait = TimeSpan.FromSeconds(1);

    private readonly Clock _clock;
    private readonly double _every;
    private readonly ConcurrentDictionary<object, double> _due = new();

    public Trickle(HeadlessHost host, double everySeconds)
    {
        (_clock, _every) = (host.World.Time, everySeconds);
        host.Stepped += KeepPace;
    }

    /// <summary>The head, and then a byte at each interval for as long as the connection lasts; or, silent, nothing more.</summary>
    public IEnumerable<byte[]> Answer(byte[] head, bool isSilent = false)
    {
        yield return head;
        var key = new object();
        try
        {
            for (double next = _clock.Unscaled + _every; !isSilent; next += _every)
            {
                _due[key] = next;
                while (_clock.Unscaled < next)
                    Thread.Sleep(1);
                yield return "x"u8.ToArray();
            }

            Thread.Sleep(Timeout.Infinite);
        }
        finally
        {
            _due.TryRemove(key, out _);
        }
    }

    private void KeepPace()
    {
        Thread.Sleep(Frame);
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < LongestWait; Thread.Sleep(1))
        {
            if (!_due.Values.Any(next => next <= _clock.Unscaled))
                return;
        }
    }
}
