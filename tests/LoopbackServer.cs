using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Bonkyard.Tests;

/// <summary>A real HTTP server on this machine, small enough to misbehave on demand.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _clients = [];
    private readonly Thread _thread;

    /// <param name="answer">The bytes to send for a path, such as a <see cref="Reply"/>; null never answers.</param>
    public LoopbackServer(Func<string, byte[]?> answer)
        : this(path => answer(path) is { } reply ? [reply] : null, inPieces: true)
    {
    }

    private LoopbackServer(Func<string, IEnumerable<byte[]>?> answer, bool inPieces)
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _thread = Started(() => Accept(answer));
    }

    public string Address { get; }

    /// <summary>Each request whole, one character for each byte.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public static byte[] Reply(int status, ReadOnlySpan<byte> body = default) =>
        [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"), .. body];

    /// <summary>Sends the client on to another address, which may be the one that it asked for.</summary>
    public static byte[] Redirect(int status, string location) =>
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");

    /// <param name="answer">The pieces to send for a path, each as soon as it is there; null never answers.</param>
    public static LoopbackServer InPieces(Func<string, IEnumerable<byte[]>?> answer) => new(answer, inPieces: true);

    /// <summary>The head of an answer whose body follows in pieces; without a length, the body ends when the connection does.</summary>
    public static byte[] Head(int status, long? length = null) => Encoding.ASCII.GetBytes(
        $"HTTP/1.1 {status} X\r\n{(length is { } bytes ? $"Content-Length: {bytes}\r\n" : "")}Connection: close\r\n\r\n");

    public static LoopbackServer OfFolder(string folder) => new(path =>
        folder + Uri.UnescapeDataString(path) is var file && File.Exists(file) ? Reply(200, File.ReadAllBytes(file)) : Reply(404));

    public void Dispose()
    {
        _listener.Stop();
        _thread.Join();
        foreach (var client in _clients)
            client.Dispose();
    }

    private static string ReadRequest(Stream stream)
    {
        const string LengthHeader = "Content-Length:";
        var reader = new StreamReader(stream, Encoding.Latin1);
        var head = new List<string>();
        while (reader.ReadLine() is { Length: > 0 } line)
            head.Add(line);
        char[] body = new char[int.Parse(head.Find(line => line.StartsWith(LengthHeader))?[LengthHeader.Length..] ?? "0")];
        reader.ReadBlock(body);
        return $"{string.Join('\n', head)}\n\n{new string(body)}";
    }

    private static Thread Started(ThreadStart work)
    {
        var thread = new Thread(work) { IsBackground = true };
        thread.Start();
        return thread;
    }

    private void Accept(Func<string, IEnumerable<byte[]>?> answer)
    {
        try
        {
            while (true)
            {
                var client = _listener.AcceptTcpClient();
                _clients.Add(client);
                // A thread for each, as an abandoned request can leave a connection open that never says anything.
                Started(() => Serve(client, answer));
            }
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException)
        {
            // The server was disposed.
        }
    }

    private void Serve(TcpClient client, Func<string, IEnumerable<byte[]>?> answer)
    {
        try
        {
            string request = ReadRequest(client.GetStream());
            if (request.Split(' ') is not [_, var path, ..])
                return;
            Requests.Enqueue(request);
            if (answer(path) is not { } reply)
                return;
            foreach (byte[] piece in reply)
            {
                if (!client.Connected)
                    return;
                client.GetStream().Write(piece);
            }

            client.Close();
        }
        catch (Exception hungUp) when (hungUp is IOException or InvalidOperationException or ObjectDisposedException)
        {
            // The client timed out, or the server was disposed.
        }
    }
}
