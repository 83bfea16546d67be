using System.Diagnostics;
using System.Net;
using System.Text;

namespace Bonkyard.Platform;

/// <summary>A request to poll. It is never done in the frame that made it; disposing it abandons it.</summary>
public sealed class WebRequest : IPolled, IDisposable
{
    private readonly WebAccess _web;
    private readonly Transfer _transfer;
    private readonly CancellationTokenSource _abandon = new();
    private readonly long _sentAt = Stopwatch.GetTimestamp();
    private readonly Func<WebReply>? _answerLocally;
    private readonly Task<WebReply>? _exchange;
    private readonly double _deadline, _startedAt;
    private readonly int _largestBody;
    private readonly long _size;
    private double _lastHeard;
    private int _heardBytes;

    internal WebRequest(WebAccess web, string address, WebForm? form, float timeout, int largestBody, long size, bool followRedirects)
    {
        (_web, Address, _transfer, _lastHeard, _startedAt) = (web, address, new Transfer(largestBody, followRedirects), web.Now, web.Now);
        (_largestBody, _size) = (largestBody, size);
        _deadline = timeout > 0 ? web.Now + timeout : double.PositiveInfinity;
        if (web.HandlerFor(address, form) is { } handler)
            _answerLocally = handler;
        else if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            _exchange = Task.Run(() => _transfer.SendAsync(uri, form, _abandon.Token));
        else if (form is null && WebAccess.IsLocalPath(address))
            _answerLocally = () => _transfer.ReadFile(address);
        else
            _answerLocally = () => throw new IOException($"'{address}' is not an address that can be reached");
    }

    public string Address { get; }

    public bool IsDone { get; private set; }

    /// <summary>How much of the answer has arrived, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>The HTTP status, or 0 without an answer.</summary>
    public int Status { get; private set; }

    /// <summary>There was no whole answer: no connection, no such file, a time-out, or too many bytes.</summary>
    public bool IsNetworkError => Error != null && Status == 0;

    /// <summary>The server answered, but not with success.</summary>
    public bool IsHttpError => Error != null && Status != 0;

    /// <summary>Null unless the request has failed.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public void Dispose() => Fail("The request was abandoned");

    /// <summary>The bytes of the answer's body that have come so far, as the next frame will see them.</summary>
    internal int Received => _transfer.Received;

    /// <summary>Whether it waits for a server, which has not yet given its whole answer.</summary>
    internal bool IsExchanging => _exchange is { IsCompleted: false };

    void IPolled.Advance()
    {
        if (_exchange is null || HasEnded(_exchange))
        {
            TakeAnswer();
            return;
        }

        if (_transfer.Received != _heardBytes)
            (_heardBytes, _lastHeard, Progress) = (_transfer.Received, _web.Now, _transfer.Progress);
        if (Overdue() is { } reason)
            Fail(reason);
    }

    /// <summary>
    /// Whether an answer is awaited and nothing has come from the server for that many seconds, or what came after the first of
    /// them is less than the slowest rate that a deadline allows.
    /// </summary>
    public bool IsWaiting(double seconds) =>
        !IsDone && (_web.Now - _lastHeard >= seconds || _web.Now - _startedAt - seconds > _heardBytes / _web.Deadlines.SlowestRate);

    // A server that sends a byte now and then would otherwise hold a request for ever.
    private string? Overdue()
    {
        var limits = _web.Deadlines;
        double now = _web.Now;
        long bytes = _size > 0 ? _size : _transfer.Expected > 0 ? _transfer.Expected : _largestBody;
        if (now >= _deadline)
            return "The request timed out";
        if (now - _lastHeard >= limits.Silence)
            return $"Nothing came from the server for {limits.Silence:0.##} s";
        // Worded the same at every try, so that a caller can tell a failure that repeats.
        return now - _startedAt >= limits.For(bytes) ? $"The answer came too slowly: not {bytes} bytes in {limits.For(bytes):0.##} s" : null;
    }

    private bool HasEnded(Task exchange)
    {
        var patience = _web.Patience - Stopwatch.GetElapsedTime(_sentAt);
        return exchange.IsCompleted || (patience > TimeSpan.Zero && Task.WaitAny([exchange], patience) == 0);
    }

    private void TakeAnswer()
    {
        try
        {
            (Status, Bytes) = _answerLocally?.Invoke() ?? _exchange!.GetAwaiter().GetResult();
            bool succeeded = Status is >= (int)HttpStatusCode.OK and < (int)HttpStatusCode.MultipleChoices;
            Error = succeeded ? null : $"HTTP {Status} {(HttpStatusCode)Status}";
            (IsDone, Progress) = (true, 1);
        }
        catch (Exception fault)
        {
            Fail(fault.Message);
            if (!fault.IsFileFault())
                Log.Exception(fault);
        }
    }

    private void Fail(string reason)
    {
        if (IsDone)
            return;
        (IsDone, Error) = (true, reason);
        _abandon.Cancel();
    }
}
