using System.Text;

namespace Bonkyard.Platform;

/// <summary>Makes requests to servers, to handlers inside this program, and for files by their full path.</summary>
public sealed class WebAccess
{
    private const int LargestAnswer = 4 << 20;
    private const string AddressPunctuation = "-._~:/?#[]@!$&'()*+,;=";

    private readonly Clock _time;
    private readonly Device _device;
    private readonly Pending<WebRequest> _pending = new();
    private readonly OrderedDictionary<string, Func<WebCall, WebReply>> _handlers = [];

    internal WebAccess(Clock time, WorldSettings settings) =>
        (_time, _device, Patience, Deadlines) = (time, settings.Device, settings.NetworkPatience, settings.NetworkDeadlines);

    public Reachability Reachability => _device.Reachability();

    /// <inheritdoc cref="WorldSettings.NetworkPatience"/>
    public TimeSpan Patience { get; set; }

    /// <inheritdoc cref="NetworkDeadlines"/>
    public NetworkDeadlines Deadlines { get; set; }

    internal double Now => _time.Unscaled;

    /// <param name="address">Where to ask.</param>
    /// <param name="timeout">Unscaled seconds for the whole request, or 0 for no limit.</param>
    /// <param name="largestAnswer">An answer of more bytes is a network error.</param>
    /// <param name="size">The bytes that the answer is known to have, by which its deadline is set; 0 when that is not known.</param>
    /// <param name="followRedirects">False when only this address may answer: a 3xx is then an HTTP error.</param>
    public WebRequest Get(string address, float timeout = 0, int largestAnswer = LargestAnswer, long size = 0, bool followRedirects = true) =>
        Start(new WebRequest(this, address, null, timeout, largestAnswer, size, followRedirects));

    /// <inheritdoc cref="Get"/>
    public WebRequest Post(string address, WebForm form, float timeout = 0, bool followRedirects = true) =>
        Start(new WebRequest(this, address, form, timeout, LargestAnswer, size: 0, followRedirects));

    /// <summary>From now on all requests below that address are answered by the handler, on this thread, a frame later.</summary>
    public void Mount(string address, Func<WebCall, WebReply> handler) => _handlers[address.TrimEnd('/') + "/"] = handler;

    /// <summary>Percent-encodes what may not stand in an address, keeping its punctuation and the escapes that it has.</summary>
    public string Escape(string address)
    {
        var escaped = new StringBuilder();
        int index = 0;
        foreach (var rune in address.EnumerateRunes())
        {
            bool stays = rune.IsAscii && (AddressPunctuation.Contains((char)rune.Value) || Uri.IsHexEncoding(address, index));
            escaped.Append(stays ? rune.ToString() : Uri.EscapeDataString(rune.ToString()));
            index += rune.Utf16SequenceLength;
        }

        return escaped.ToString();
    }

    // A path that begins with two separators can name a share on another machine.
    internal static bool IsLocalPath(string address) =>
        Path.IsPathRooted(address) && address is not ['/' or '\\', '/' or '\\', ..] && !address.Contains('\0');

    internal Func<WebReply>? HandlerFor(string address, WebForm? form)
    {
        foreach (var (root, handler) in _handlers)
        {
            if (!address.StartsWith(root, StringComparison.Ordinal))
                continue;
            string[] path = [.. address[root.Length..].Split('?')[0].Split('/').Select(Uri.UnescapeDataString)];
            return () => handler(new WebCall(path, form));
        }

        return null;
    }

    internal void Advance() => _pending.Advance();

    /// <summary>The requests still under way, in the order in which they were made.</summary>
    internal ListView<WebRequest> Running => _pending.Running;

    internal void AbandonAll()
    {
        foreach (var request in _pending.Running)
            request.Dispose();
    }

    private WebRequest Start(WebRequest request)
    {
        _pending.Add(request);
        return request;
    }
}
