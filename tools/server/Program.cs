/*
 * Turns the command line into ServerOptions and runs a GameServer until the process is told to
 * end. The exit code is 0 after a shutdown and 1 when Serve catches a failure.
 */
using System.CommandLine;

namespace Bonkyard.Server;

internal static class Program
{
    private static int Main(string[] args)
    {
        // As a ushort, a port such as 70000 is refused while parsing.
        var port = new Option<ushort>("--port") { Description = "The port on loopback; 0 takes any free one.", Required = true };
        var data = new Option<DirectoryInfo>("--data") { Description = "Where the saves are kept.", Required = true };
        var assets = new Option<DirectoryInfo>("--assets") { Description = "The built content to serve; the game's own when left out." };
        var eu = new Option<bool>("--eu") { Description = "Answer that the player is in the European Union." };
        var command = new RootCommand("The game's save server, EU check and asset server.") { port, data, assets, eu };
        // FullName makes relative paths absolute, from the working folder.
        command.SetAction(given => Serve(new ServerOptions(
            given.GetValue(port), given.GetRequiredValue(data).FullName, given.GetValue(assets)?.FullName ?? Folders.BuiltContent, given.GetValue(eu))));
        return command.Parse(args).Invoke();
    }

    private static int Serve(ServerOptions options)
    {
        try
        {
            using var server = new GameServer(options);
            // Printed once the server listens, so whoever started it can wait for this line and
            // learn the port chosen for 0.
            Console.WriteLine($"listening: {server.Address}");
            server.WaitForShutdown();
            return 0;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The server can't start: {failure.Message}");
            return 1;
        }
    }
}
