using System.Runtime.ExceptionServices;
using Bonkyard.Game;

namespace Bonkyard.Playtest;

/// <summary>A copy of the game and of a player's folder, to damage one file at a time and see how the game starts.</summary>
public sealed class Installation : IDisposable
{
    // Unlike the shipped file, which is mostly comments, it gives a mutation something to hit.
    private const string Config = "UPDATE_MODE=Off\nSHOW_LOG=false\nTIME_SCALE=1\nFORCE_LANGUAGE=english\n";

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("bonkyard-installation-");
    private readonly PreparedPlayer _player = new(Career.Midway);
    private readonly string[] _packages;
    private readonly Progress _progress;

    public Installation()
    {
        FolderCopy.Make(Folders.BuiltContent, Content);
        File.WriteAllText(Path.Combine(Content, "config.ini"), Config);
        _packages = [.. Directory.GetFiles(Content, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is not (".ini" or ".json" or ".txt")).Order(StringComparer.Ordinal)];
        // Two more runs, after which the save's backup is as good as the save.
        using (var game = Start(_player.Folder).Launched())
            Saves.Save(nameof(Installation), 1);
        using (var game = Start(_player.Folder).Launched())
        {
            Saves.Save(nameof(Installation), 2);
            Prefs.SetInt(nameof(Installation), 2);
            _progress = Progress.Now;
        }
    }

    private string Content => Path.Combine(_root.FullName, "game");

    private string Data => Path.Combine(_root.FullName, "player");

    /// <summary>Starts the game with one file mutated. It must come to its menu with the player's progress, or name a damaged package.</summary>
    /// <exception cref="InvalidOperationException">It did not, and the inner exception tells how.</exception>
    public void StartDamaged(Victim victim, int seed)
    {
        FolderCopy.Make(_player.Folder, Data);
        string file = victim switch
        {
            Victim.Save => Path.Combine(Data, SaveFiles.DefaultFile),
            Victim.Preferences => Path.Combine(Data, "preferences"),
            Victim.Config => Path.Combine(Content, "config.ini"),
            Victim.Settings => Path.Combine(Content, "settings.json"),
            _ => _packages[(uint)seed % _packages.Length],
        };
        byte[] whole = File.ReadAllBytes(file);
        File.WriteAllBytes(file, Mutation.Of(whole, new SeededRandom(seed)));
        try
        {
            ReachTheMenu();
        }
        catch (IOException refusal) when (victim == Victim.Package && refusal.Message.StartsWith(GameContent.LaunchScene))
        {
            // The window says the same to the player.
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException($"{Path.GetRelativePath(_root.FullName, file)}, mutation {seed}", failure);
        }
        finally
        {
            File.WriteAllBytes(file, whole);
            Directory.Delete(Data, recursive: true);
        }
    }

    public void Dispose()
    {
        _player.Dispose();
        _root.Delete(recursive: true);
    }

    private HeadlessGame Start(string data) => new(dataFolder: data, configure: settings => settings with { ContentFolder = Content });

    private void ReachTheMenu()
    {
        using var game = Start(Data);
        game.RethrowsExceptions = false;
        game.RunUntil(() => Packages.DamagedFile != null || Navigator.Front is GMainPanel { isOpened: true });
        if (Packages.DamagedFile != null)
            return;
        if (game.Logged.Select(entry => entry.Exception).FirstOrDefault(exception => exception != null) is { } thrown)
            ExceptionDispatchInfo.Throw(thrown);
        if (!Progress.Now.Includes(_progress))
            throw new InvalidOperationException($"The player had {_progress}, and is left with {Progress.Now}.");
    }
}
