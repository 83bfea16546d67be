/*
 * Starts a GameServer on a new temporary folder as soon as it is constructed. Stop ends the server
 * but leaves its files to be examined; Dispose also deletes them.
 */
using Bonkyard.Server;

namespace Bonkyard.Tests;

/// <summary>The real server on a free port of loopback, with folders of its own.</summary>
internal sealed class TestServer : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("bonkyard-server-");
    private GameServer? _server;

    public TestServer(bool inEu = false)
    {
        _folder.CreateSubdirectory("assets/android");
        // Port 0 leaves the choice to the system, so the address is read back from the running
        // server.
        _server = new GameServer(new ServerOptions(0, DataFolder, AssetFolder, inEu));
        Address = _server.Address;
    }

    public string Address { get; }

    public string DataFolder => Path.Combine(_folder.FullName, "data");

    public string AssetFolder => Path.Combine(_folder.FullName, "assets");

    public string[] AllFiles => Directory.GetFiles(_folder.FullName, "*", SearchOption.AllDirectories);

    public void Stop()
    {
        _server?.Dispose();
        // Lets Dispose follow Stop without disposing the server again.
        _server = null;
    }

    public void Dispose()
    {
        Stop();
        _folder.Delete(recursive: true);
    }
}
