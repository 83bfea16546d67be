/*
 * Puts a TestServer under malformed and simultaneous requests, and checks that stored saves stay
 * whole. Well-formed uploads go through HttpClient; malformed requests are built as bytes from
 * Head and Form, and SendRaw sends them over a bare TCP connection, since HttpClient would not
 * send them as they are. Each test has a server of its own, whose files are checked on disk as
 * well as through its answers.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Bonkyard.Playtest;

namespace Bonkyard.Tests;

public sealed class ServerAbuseTests : IDisposable
{
    private const string Account = "0123456789ABCDEF0123456789ABCDEF.es3";
    private const string Copy = $"Bonkyard/Desktop/{Account}";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly TestServer _server = new();
    private readonly HttpClient _client;

    public ServerAbuseTests() =>
        _client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(_server.Address), Timeout = Patience };

    public void Dispose()
    {
        _client.Dispose();
        _server.Dispose();
    }

    [Fact]
    public async Task A_thousand_malformed_requests_break_neither_the_server_nor_a_stored_save()
    {
        const string Bystander = "FEDCBA9876543210FEDCBA9876543210.es3";
        await Upload(Bystander, [1, 2, 3]);
        // Form's fixed boundary and the seed below make the thousand requests the same in each
        // run.
        var form = Form(Account, [.. "a save"u8]);
        byte[] body = await form.ReadAsByteArrayAsync();
        var dice = new SeededRandom(1);

        for (int i = 0; i < 1000; i++)
        {
            // Of the 1000 requests, 334 have a spoilt body whose Content-Length still fits, 333
            // are a post spoilt anywhere, headers included, and 333 a spoilt GET. Only the first
            // kind is sure to be whole.
            byte[] request = (i % 3) switch
            {
                0 => Post(Mutation.Of(body, dice)),
                1 => Mutation.Of(Post(body), dice),
                _ => Mutation.Of(Head($"GET /{Copy}"), dice),
            };
            string answer = await SendRaw(request, isWhole: i % 3 == 0);
            // Refusals and broken connections pass; an answer of 500 fails. Latin1 turns each byte
            // into one character, so the failure message shows the request.
            Assert.False(answer.StartsWith("HTTP/1.1 500"), Encoding.Latin1.GetString(request));
        }

        Assert.Equal([1, 2, 3], await _client.GetByteArrayAsync($"Bonkyard/Desktop/{Bystander}"));
        Assert.All(_server.AllFiles, file => Assert.StartsWith(_server.DataFolder, file));

        byte[] Post(byte[] content) =>
            [.. Head($"POST /{SaveStore.UploadPage}", $"Content-Type: {form.Headers.ContentType}\r\nContent-Length: {content.Length}\r\n"), .. content];
    }

    [Fact]
    public async Task Fifty_uploads_at_once_to_one_account_never_show_or_leave_a_mixture()
    {
        const int Size = 100_000;
        await Upload(Account, new byte[Size]);

        byte[][] seen = await Task.WhenAll(Enumerable.Range(1, 50).Select(async uploader =>
        {
            await Upload(Account, [.. Enumerable.Repeat((byte)uploader, Size + uploader)]);
            return await _client.GetByteArrayAsync(Copy);
        }));

        // Uploader 7 sends 100,007 bytes, each of them 7, so a save's first byte tells its length
        // and content, whoever wrote it. The file left on disk is checked as well, and Single
        // fails if another lies beside it.
        Assert.All(seen.Append(File.ReadAllBytes(Assert.Single(_server.AllFiles))),
            save => Assert.Equal((Size + save[0], save.Length), (save.Length, save.AsSpan().Count(save[0]))));
    }

    private static byte[] Head(string line, string headers = "") =>
        Encoding.ASCII.GetBytes($"{line} HTTP/1.1\r\nHost: x\r\nConnection: close\r\n{headers}\r\n");

    private static MultipartFormDataContent Form(string file, byte[] save) => new("boundary")
    {
        { new StringContent("Bonkyard"), SaveStore.GameField },
        { new StringContent("Desktop"), SaveStore.PlatformField },
        { new ByteArrayContent(save), SaveStore.FileField, file },
    };

    private async Task Upload(string file, byte[] save) =>
        Assert.Equal(HttpStatusCode.OK, (await _client.PostAsync(SaveStore.UploadPage, Form(file, save))).StatusCode);

    /// <summary>A request that may not be whole is followed by a hang-up, or the server would wait for its rest. A hang fails the test.</summary>
    private async Task<string> SendRaw(byte[] request, bool isWhole)
    {
        using var connection = new TcpClient(_client.BaseAddress!.Host, _client.BaseAddress.Port);
        using var patience = new CancellationTokenSource(Patience);
        var stream = connection.GetStream();
        try
        {
            await stream.WriteAsync(request, patience.Token);
            if (!isWhole)
                connection.Client.Shutdown(SocketShutdown.Send);
            return await new StreamReader(stream).ReadToEndAsync(patience.Token);
        }
        catch (Exception reset) when (reset is IOException or SocketException)
        {
            // The server may close the connection before it has read everything, which can show
            // here as a reset. Running out of patience throws another kind of exception, which is
            // not caught.
            return "";
        }
    }
}
