/*
 * Checks the save server's rules over HTTP: what it stores and serves, which uploads it refuses,
 * and that the tried paths do not lead out of its folders. Each test starts a TestServer of its
 * own, so it begins without saves, and uploads through Form and Upload, which hands back the
 * status for the test to judge. SendRaw is for requests that HttpClient would not send as written.
 * A stored save is read back under Copy, the path made of game, platform and account file.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Bonkyard.Tests;

public sealed class ServerTests : IDisposable
{
    private const string Account = "0123456789ABCDEF0123456789ABCDEF.es3";
    private const string Copy = $"Bonkyard/Desktop/{Account}";

    private readonly TestServer _server = new(inEu: true);
    private readonly HttpClient _client;

    public ServerTests() => _client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(_server.Address) };

    public void Dispose()
    {
        _client.Dispose();
        _server.Dispose();
    }

    [Fact]
    public async Task It_keeps_saves_answers_the_eu_check_and_serves_packages()
    {
        // Exactly MaxBytes must still be taken; one byte more is among the refused cases below.
        byte[] largest = [.. Enumerable.Repeat((byte)7, SaveStore.MaxBytes)];
        Directory.CreateDirectory(Path.Combine(_server.AssetFolder, "android/bundle_resources"));
        File.WriteAllText(Path.Combine(_server.AssetFolder, "android/bundle_resources/bundle_resources"), "manifest");

        Assert.Equal(HttpStatusCode.NotFound, (await _client.GetAsync(Copy)).StatusCode);
        Assert.Equal(HttpStatusCode.OK, await Upload(Form("Bonkyard", "Desktop", Account, largest)));
        Assert.Equal(largest, await _client.GetByteArrayAsync(Copy));
        // The answer of a server that was made with inEu: true.
        Assert.Equal("1", await _client.GetStringAsync("IpCheck.php"));
        Assert.Equal("manifest", await _client.GetStringAsync("android/bundle_resources/bundle_resources"));
    }

    [Theory]
    [InlineData("..", "Desktop", Account, 5)]
    [InlineData("Bonkyard", "../../assets", Account, 5)]
    [InlineData("Bonkyard", "Desktop\n", Account, 5)]
    [InlineData("", "Desktop", Account, 5)]
    [InlineData("Bonkyard", "Desktop", $"../{Account}", 5)]
    [InlineData("Bonkyard", "Desktop", "0123.es3", 5)]
    [InlineData("Bonkyard", "Desktop", $"{Account}.php", 5)]
    [InlineData("Bonkyard", "Desktop", Account, 0)]
    [InlineData("Bonkyard", "Desktop", Account, SaveStore.MaxBytes + 1)]
    public async Task An_upload_that_breaks_a_rule_is_refused_and_stores_nothing(string game, string platform, string file, int size)
    {
        // Each case breaks one rule and keeps the others, so a 4xx answer can be put down to that
        // rule.
        Assert.InRange((int)await Upload(Form(game, platform, file, new byte[size])), 400, 499);
        Assert.Empty(_server.AllFiles);
    }

    [Theory]
    [InlineData("/android/../../data/" + Copy)]
    [InlineData("/android/..%2F..%2Fdata%2FBonkyard%2FDesktop%2F" + Account)]
    [InlineData("/..%2Fdata%2FBonkyard/Desktop/" + Account)]
    public async Task No_path_leaves_its_folder(string path)
    {
        // The file must exist, or a 4xx would only show that there was nothing to find.
        await Upload(Form("Bonkyard", "Desktop", Account, [1]));

        // Sent raw, as a Uri would resolve plain .. parts before they reached the server.
        Assert.StartsWith("HTTP/1.1 4", await SendRaw(Encoding.ASCII.GetBytes($"GET {path} HTTP/1.1\r\nHost: x\r\nConnection: close\r\n\r\n")));
    }

    [Fact]
    public async Task An_upload_that_is_cut_off_leaves_the_earlier_copy_whole()
    {
        await Upload(Form("Bonkyard", "Desktop", Account, [1, 2, 3]));
        var form = Form("Bonkyard", "Desktop", Account, new byte[5000]);
        // The Content-Length below is that of these 3000 bytes, so the request is whole as HTTP,
        // while the form inside it ends without its closing boundary.
        byte[] half = (await form.ReadAsByteArrayAsync())[..3000];

        string answer = await SendRaw([.. Encoding.ASCII.GetBytes(
            $"POST /{SaveStore.UploadPage} HTTP/1.1\r\nHost: x\r\nConnection: close\r\nContent-Type: {form.Headers.ContentType}\r\nContent-Length: {half.Length}\r\n\r\n"), .. half]);

        Assert.StartsWith("HTTP/1.1 400", answer);
        Assert.Equal([1, 2, 3], await _client.GetByteArrayAsync(Copy));
        // The upload that was cut off leaves no partial file beside the copy.
        Assert.Single(_server.AllFiles);
    }

    private static MultipartFormDataContent Form(string game, string platform, string file, byte[] save) => new()
    {
        { new StringContent(game), SaveStore.GameField },
        { new StringContent(platform), SaveStore.PlatformField },
        { new ByteArrayContent(save), SaveStore.FileField, file },
    };

    private async Task<HttpStatusCode> Upload(HttpContent form) => (await _client.PostAsync(SaveStore.UploadPage, form)).StatusCode;

    /// <summary>
    /// Reads until the server closes the connection, so a request has to ask for Connection: close.
    /// </summary>
    private async Task<string> SendRaw(byte[] request)
    {
        using var connection = new TcpClient(_client.BaseAddress!.Host, _client.BaseAddress.Port);
        await connection.GetStream().WriteAsync(request);
        return await new StreamReader(connection.GetStream()).ReadToEndAsync();
    }
}
