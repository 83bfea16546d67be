/*
 * Fetches one answer whole into memory, from a file on the calling thread or from a server as a
 * task. Either way Expect comes first with the announced length, then Receive for each chunk, and
 * both throw once largestBody is exceeded. The counts they leave can be polled meanwhile from
 * another thread, as WebRequest does for its progress and deadlines. An instance serves one
 * exchange, since nothing sets the received count back to 0.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Bonkyard.Platform;

/// <summary>One exchange with a server or the disk. Whatever keeps it from getting an answer is an <see cref="IOException"/>.</summary>
/// <param name="followRedirects">Whether a 3xx answer is followed, or is the answer.</param>
internal sealed class Transfer(int largestBody, bool followRedirects)
{
    private const int ChunkSize = 64 << 10;

    /// <summary>
    /// Volatile because the task that runs SendAsync writes them while the polling thread reads
    /// them.
    /// </summary>
    private volatile int _received, _expected;

    public int Received => _received;

    /// <summary>The bytes that the answer says it has, or 0 until it has said so.</summary>
    public int Expected => _expected;

    /// <summary>
    /// Stays 0 while no length is announced, however much has arrived; 65536 bytes of 262144 give
    /// 0.25.
    /// </summary>
    public float Progress => _expected > 0 ? Maths.Clamp01((float)_received / _expected) : 0;

    public WebReply ReadFile(string path)
    {
        using var file = RegularFile.Open(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var body = Expect(file.CanSeek ? file.Length : 0);
        byte[] chunk = new byte[ChunkSize];
        while (file.Read(chunk) is > 0 and var length)
            Receive(body, chunk.AsSpan(0, length));
        return new WebReply((int)HttpStatusCode.OK, body.ToArray());
    }

    public async Task<WebReply> SendAsync(Uri address, WebForm? form, CancellationToken cancel)
    {
        try
        {
            using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address) { Content = Encode(form) };
            var client = Clients.For(address, followRedirects);
            // Returns as soon as the headers are in, so that the loop below can count the body and
            // stop it at the limit instead of having it buffered whole.
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
            // Without a Content-Length this is 0, and only Receive can then notice a body that is
            // too large.
            var body = Expect(response.Content.Headers.ContentLength ?? 0);
            var stream = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
            byte[] chunk = new byte[ChunkSize];
            while (await stream.ReadAsync(chunk, cancel).ConfigureAwait(false) is > 0 and var length)
                Receive(body, chunk.AsSpan(0, length));
            return new WebReply((int)response.StatusCode, body.ToArray());
        }
        catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException or UriFormatException)
        {
            // Cancelling ends up here too. The IOException from Bounded is not in the filter and
            // passes through unchanged.
            throw new IOException(fault.Message, fault);
        }
    }

    private static MultipartFormDataContent? Encode(WebForm? form)
    {
        if (form is null)
            return null;
        var content = new MultipartFormDataContent();
        foreach (var (name, value) in form.Fields)
            content.Add(new StringContent(value), $"\"{name}\"");
        if (form.File is { } file)
        {
            var part = new ByteArrayContent(file.Content) { Headers = { ContentType = new MediaTypeHeaderValue(file.ContentType) } };
            part.Headers.ContentDisposition = new("form-data") { Name = $"\"{file.Field}\"", FileName = $"\"{file.FileName}\"" };
            content.Add(part);
        }

        return content;
    }

    private MemoryStream Expect(long length)
    {
        _expected = Bounded(length);
        return new MemoryStream();
    }

    private void Receive(MemoryStream body, ReadOnlySpan<byte> chunk)
    {
        // Checked before the write, so the body never grows past the limit.
        _received = Bounded(body.Length + chunk.Length);
        body.Write(chunk);
    }

    /// <summary>
    /// Exactly largestBody bytes still pass. The cast can't overflow, as the limit is itself an
    /// int.
    /// </summary>
    private int Bounded(long length) =>
        length <= largestBody ? (int)length : throw new IOException($"The answer is larger than {largestBody} bytes");

    // A class of its own, so that a game that never uses the network never loads the HTTP stack.
    private static class Clients
    {
        private static readonly HttpClient Direct = Create(useProxy: false, redirects: true), Proxied = Create(useProxy: true, redirects: true);
        private static readonly HttpClient DirectOnly = Create(useProxy: false, redirects: false), ProxiedOnly = Create(useProxy: true, redirects: false);

        public static HttpClient For(Uri address, bool followRedirects) => (address.IsLoopback, followRedirects) switch
        {
            (true, true) => Direct,
            (false, true) => Proxied,
            (true, false) => DirectOnly,
            (false, false) => ProxiedOnly,
        };

        /// <summary>
        /// The client sets no time limit of its own; WebRequest keeps the deadlines and cancels
        /// through the token. Cookies are off, or requests sharing a client would share them.
        /// </summary>
        private static HttpClient Create(bool useProxy, bool redirects) =>
            new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false, AllowAutoRedirect = redirects }) { Timeout = Timeout.InfiniteTimeSpan };
    }
}
