/*
 * Tests web requests against a real server on the loopback address, handlers mounted under a local
 * scheme, and files. A request is started, the headless host runs frames, and only then is the
 * outcome read from the request itself. Tests of time limits set Web.Patience to zero and count in
 * game time, so their figures come out exact. Status codes such as 404 count as HTTP errors, while
 * a broken, slow or missing answer is a network error with status 0.
 */
using System.Text;

namespace Bonkyard.Tests;

public sealed class WebTests : IDisposable
{
    /// <summary>
    /// The bytes 0 and 255 are not text, so they would show any decoding or trimming of the file on
    /// its way.
    /// </summary>
    private static readonly WebForm Upload =
        new(new Dictionary<string, string> { ["gameName"] = "Bonkyard" }, new FormFile("archive", "A1.bin", [0, 255]));

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nhi", 200, false, false, "hi")]
    [InlineData("HTTP/1.1 404 No\r\nContent-Length: 1\r\n\r\n1", 404, false, true, "1")]
    [InlineData("HTTP/1.1 503 Busy\r\n\r\n", 503, false, true, "")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\ncut", 0, true, false, "")]
    [InlineData("HTTP/1.1 200 OK\r\n\r\nmore than was allowed", 0, true, false, "")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99999999999\r\n\r\n", 0, true, false, "")]
    [InlineData("rubbish", 0, true, false, "")]
    public void A_real_answer_is_there_in_the_next_frame(string answer, int status, bool networkError, bool httpError, string text)
    {
        using var server = new LoopbackServer(_ => Encoding.ASCII.GetBytes(answer));
        // The limit of 10 bytes rejects both the long body without a stated length and the huge
        // Content-Length, which also exceeds a 32-bit integer. The body "cut" fails because 3 of 9
        // promised bytes arrive before the connection ends. All of them leave Status at 0 and Text
        // empty.
        using var request = Web.Get(server.Address, timeout: 2, largestAnswer: 10);
        Assert.False(request.IsDone);

        _host.Run();

        Assert.True(request.IsDone);
        Assert.Equal((status, networkError, httpError, text), (request.Status, request.IsNetworkError, request.IsHttpError, request.Text));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 15)]
    public void A_server_that_never_answers_times_out_in_game_time(float timeout, int seconds)
    {
        using var server = new LoopbackServer(_ => null);
        Web.Patience = TimeSpan.Zero;
        // The timeout must run on the unscaled clock, as a stopped game would otherwise wait for
        // ever.
        Time.Scale = 0;
        using var request = Web.Get(server.Address, timeout);

        _host.RunUntil(() => request.IsDone, withinSeconds: 61);

        Assert.True(request.IsNetworkError);
        // A timeout of 0 stands for the default of 15 s, not for none. The frame count is exact
        // because each frame advances the clock by the same step.
        Assert.Equal(seconds * Clock.FramesPerSecond, Time.FrameCount);
    }

    // With a byte every second the server is never silent for long, but 1,000 bytes at 200 a second take no more than 10 s.
    [Theory]
    [InlineData("trickles what it said it has", 1000, 0, "The answer came too slowly", 10)]
    [InlineData("trickles what it never said", null, 0, "The answer came too slowly", 10)]
    [InlineData("trickles more than the caller knows", 900, 500, "The answer came too slowly", 7.5)]
    [InlineData("goes silent", 1000, 0, "Nothing came from the server for 3 s", 3)]
    public void A_server_that_sends_too_little_is_given_up_in_game_time_by_the_size_of_its_answer(
        string fault, int? length, long size, string error, double seconds)
    {
        var trickle = new Trickle(_host, everySeconds: 1);
        // The pieces are timed by the host's clock, not by real time, so the server is as slow as
        // the test says however fast the frames run.
        using var server = LoopbackServer.InPieces(path => trickle.Answer(path, LoopbackServer.Head(200, length), isSilent: fault == "goes silent"));
        (Web.Patience, Web.Deadlines) = (TimeSpan.Zero, new NetworkDeadlines(Silence: 3, Grace: 5, SlowestRate: 200));
        // The time allowed is the grace of 5 s plus the size divided by 200. A size given by the
        // caller goes before the stated length: 500 bytes give 7.5 s, though the header says 900.
        // With size 0 the header's 1,000 gives 10 s, and without a header largestAnswer takes its
        // place with the same result.
        using var request = Web.Get(server.Address, largestAnswer: 1000, size: size);

        _host.RunUntil(() => request.IsDone, withinSeconds: 30);

        // Only the part of the error before the first colon is compared.
        Assert.Equal((true, error, seconds), (request.IsNetworkError, request.Error!.Split(':')[0], _host.World.Time.Unscaled));
    }

    // Never silent for 3 s: a byte a second is too slow for an answer that must come at 200 a second, not for one at 1 a second.
    [Theory]
    [InlineData(1, 200, true)]
    [InlineData(0.5, 1, false)]
    public void A_request_waits_for_its_server_when_it_hears_nothing_or_hears_less_than_the_slowest_rate(
        double everySeconds, double slowestRate, bool isWaiting)
    {
        var trickle = new Trickle(_host, everySeconds);
        using var server = LoopbackServer.InPieces(path => trickle.Answer(path, LoopbackServer.Head(200)));
        (Web.Patience, Web.Deadlines) = (TimeSpan.Zero, new NetworkDeadlines(Silence: 30, Grace: 30, SlowestRate: slowestRate));
        using var request = Web.Get(server.Address, largestAnswer: 1000);

        _host.RunUntil(() => _host.World.Time.Unscaled > 6, withinSeconds: 10);

        Assert.Equal((false, isWaiting), (request.IsDone, request.IsWaiting(3)));
    }

    [Fact]
    public void A_form_travels_as_multipart_with_its_file()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(200, "stored"u8));
        // Escape encodes the space, the UTF-8 bytes of the Chinese character and the lone percent
        // sign, but keeps the existing %2F and the query. Escaping that sequence again would turn
        // it into %252F and change the path.
        using var request = Web.Post(Web.Escape($"{server.Address}/up load/存%2F100%?a=b"), Upload);
        _host.Run();

        string sent = Assert.Single(server.Requests);
        Assert.Equal("stored", request.Text);
        Assert.StartsWith("POST /up%20load/%E5%AD%98%2F100%25?a=b ", sent);
        Assert.Contains("name=\"gameName\"\r\n\r\nBonkyard\r\n", sent);
        Assert.Contains("Content-Type: application/octet-stream", sent);
        // The recorded request shows each byte as the character of the same value, so 255 appears
        // as U+00FF.
        Assert.Contains("name=\"archive\"; filename=\"A1.bin\"\r\n\r\n\0\u00FF\r\n", sent);
    }

    [Fact]
    public void A_mounted_handler_answers_what_lies_below_its_address_unless_it_was_abandoned()
    {
        var calls = new List<WebCall>();
        // Handlers are called in a later frame, not inside Get or Post. That is why the request
        // disposed at once never reaches the list.
        Web.Mount("local://saves", call =>
        {
            calls.Add(call);
            return new WebReply(call.Form is null ? 404 : 200);
        });
        var (get, post) = (Web.Get("local://saves/a%2Fb/c%20d"), Web.Post("local://saves/upload", Upload));
        // The address shares the mount's first letters but not its whole name, so it must not
        // reach the handler.
        var elsewhere = Web.Get("local://saves-too/a");
        Web.Get("local://saves/abandoned").Dispose();
        _host.Run();

        // The path is split at slashes before it is unescaped; the other way round, "a%2Fb" would
        // fall into two parts.
        Assert.Equal(["a/b|c d", "upload"], calls.Select(call => string.Join('|', call.Path)));
        Assert.Equal((true, null, true), (get.IsHttpError, post.Error, elsewhere.IsNetworkError));
    }

    [Fact]
    public void A_file_is_fetched_by_its_path()
    {
        string path = Path.Combine(App.DataFolder, "my 100% config.ini");
        // The file starts with a byte order mark, which must not show up in Text. The space and
        // the percent sign in its name are taken literally.
        File.WriteAllText(path, "CDN=地址", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        var request = Web.Get(path);
        _host.Run();

        Assert.Equal("CDN=地址", request.Text);
    }

    /// <summary>
    /// None of these may throw from Get. The error is reported through the request after a frame,
    /// be it an empty or relative address, a missing host, an unsupported scheme or a port that
    /// refuses.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("/IpCheck.php")]
    [InlineData("http://")]
    [InlineData("ftp://127.0.0.1/file")]
    [InlineData("http://127.0.0.1:1/")]
    public void An_address_that_leads_nowhere_is_a_network_error(string address)
    {
        var request = Web.Get(address);
        _host.Run();

        Assert.True(request.IsNetworkError);
    }
}
