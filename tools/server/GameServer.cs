/*
 * Serves built packages, the EU answer and the saves from one Kestrel host. The constructor does
 * all the setup and starts listening, so an instance already answers requests; WaitForShutdown
 * blocks and Dispose stops it. Upload and Download only translate between HTTP and SaveStore,
 * whose status becomes the response's.
 */
using System.Net;
using Microsoft.Extensions.FileProviders;

namespace Bonkyard.Server;

/// <summary>All that the game asks of servers. The protocol has no login, so it listens on loopback only.</summary>
public sealed class GameServer : IDisposable
{
    // The form around a save: its two fields, the headers and the boundaries.
    private const int FormAllowance = 4096;

    private readonly WebApplication _app;
    private readonly SaveStore _saves;

    /// <exception cref="IOException">The port is taken, or a folder is not to be had.</exception>
    public GameServer(ServerOptions options)
    {
        string assets = Path.GetFullPath(Path.Combine(options.AssetFolder, "android"));
        // Checked before the data folder is made, so a wrong asset path leaves nothing behind.
        if (!Directory.Exists(assets))
            throw new DirectoryNotFoundException($"There are no built packages in {assets}.");
        _saves = new SaveStore(Directory.CreateDirectory(options.DataFolder).FullName);
        // The empty builder brings no defaults: routing, logging and Kestrel are there only
        // because they are added below.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddRoutingCore();
        builder.Logging.AddSimpleConsole().SetMinimumLevel(Microsoft.Extensions.Logging.LogLevel.Error)
            .AddFilter("Microsoft.Extensions.Hosting", _ => false);
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, options.Port);
            // The limit counts the whole body, so a save of exactly MaxBytes needs the allowance
            // to get through.
            kestrel.Limits.MaxRequestBodySize = SaveStore.MaxBytes + FormAllowance;
        });

        _app = builder.Build();
        // Before the routes, or a package's path could be taken for a save's.
        _app.UseStaticFiles(new StaticFileOptions
        {
            FileProvider = new PhysicalFileProvider(assets),
            RequestPath = "/android",
            ServeUnknownFileTypes = true,
        });
        // Called explicitly, since WebApplication would otherwise put routing first, and
        // /android/a/b.es3 would match the download route before the static files saw it.
        _app.UseRouting();
        _app.MapGet("/IpCheck.php", () => options.InEu ? "1" : "0");
        _app.MapPost($"/{SaveStore.UploadPage}", Upload);
        _app.MapGet("/{game}/{platform}/{file}.es3", Download);
        // Returns once the port is bound, and throws if it is taken.
        _app.Start();
    }

    /// <summary>
    /// Read after the start, so port 0 has become the real number.
    /// </summary>
    public string Address => _app.Urls.Single();

    /// <summary>Until the process is told to end.</summary>
    public void WaitForShutdown() => _app.WaitForShutdown();

    public void Dispose()
    {
        _app.StopAsync().GetAwaiter().GetResult();
        ((IDisposable)_app).Dispose();
    }

    /// <summary>
    /// Refusal counts only when the upload can't be used. A body over the limit keeps Kestrel's own
    /// 413; other malformed forms give 400.
    /// </summary>
    private static async Task<(IFormCollection? Form, int Refusal)> ReadForm(HttpRequest request)
    {
        try
        {
            return (request.HasFormContentType ? await request.ReadFormAsync() : null, StatusCodes.Status400BadRequest);
        }
        catch (Exception malformed) when (malformed is IOException or InvalidDataException)
        {
            return (null, (malformed as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest);
        }
    }

    private async Task<IResult> Upload(HttpRequest request)
    {
        var (form, refusal) = await ReadForm(request);
        // A well-read form without the file is refused too, with the 400 that came along with it.
        if (form?.Files.GetFile(SaveStore.FileField) is not { } file)
            return Results.StatusCode(refusal);

        using var save = new MemoryStream();
        await file.CopyToAsync(save);
        // Interpolation turns a missing field into an empty string, so Put gets no null.
        var status = _saves.Put($"{form[SaveStore.GameField]}", $"{form[SaveStore.PlatformField]}", file.FileName, save.ToArray());
        return Results.Text(status.ToString(), statusCode: (int)status);
    }

    private IResult Download(string game, string platform, string file)
    {
        // The route cuts off the suffix: c.es3 arrives as "c", and gets it back here.
        var (status, save) = _saves.Get(game, platform, $"{file}.es3");
        return status == HttpStatusCode.OK ? Results.Bytes(save) : Results.StatusCode((int)status);
    }
}
