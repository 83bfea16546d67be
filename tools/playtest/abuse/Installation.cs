using System.Runtime.ExceptionServices;
using Bonkyard.Desktop;
using Bonkyard.Game;
using Tessaro;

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
    private readonly string _noRoomText;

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
            _noRoomText = TTools.GetLanguageText(SettingsTexts.NoRoomToSave);
        }
    }

    private string Content => Path.Combine(_root.FullName, "game");

    private string Data => Path.Combine(_root.FullName, "player");

    /// <summary>Whether bytes of the file can be changed here, where the game runs in this process and has no log, lock or analytics.</summary>
    public static bool TakesBytes(Victim victim) => victim is not (Victim.Log or Victim.OldLog or Victim.Lock or Victim.Analytics);

    /// <summary>Whether a start of the real program can be tried with the file in that form.</summary>
    public static bool TakesForm(Victim victim, Form form) => victim != Victim.Package || form is Form.Pipe or Form.DeviceLink;

    /// <summary>Starts the game with one file mutated. It must come to its menu with the player's progress, or name a damaged package.</summary>
    /// <exception cref="InvalidOperationException">It did not, and the inner exception tells how.</exception>
    public void StartDamaged(Victim victim, int seed)
    {
        FolderCopy.Make(_player.Folder, Data);
        string file = PathOf(victim, seed);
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

    /// <summary>
    /// Starts the real game with one file in a hostile form. It must come to its menu with the player's progress and end when asked,
    /// or refuse in one sentence and set nothing aside. On a full disk it must say what it could not save, and save it once there is
    /// room.
    /// </summary>
    /// <exception cref="InvalidOperationException">It did not, and the inner exception tells how.</exception>
    public void StartOdd(Victim victim, Form form)
    {
        string file = PathOf(victim, 0);
        byte[]? whole = File.Exists(file) ? File.ReadAllBytes(file) : null;
        bool mounted = false;
        try
        {
            if (form == Form.FullDisk)
            {
                long size = Directory.GetFiles(_player.Folder, "*", SearchOption.AllDirectories).Sum(name => new FileInfo(name).Length);
                mounted = HostileMachine.TryMount(Data, size + (1 << 20)) is not { } refusal
                    ? true
                    : throw new InvalidOperationException(refusal);
            }

            FolderCopy.Make(_player.Folder, Data);
            string log = Path.Combine(Data, PlayerFolder.LogName);
            if (victim == Victim.OldLog)
                File.WriteAllText(log, new string('.', PlayerFolder.LogLimit - 1) + "\n");
            string filler = Path.Combine(Data, "filler");
            switch (form)
            {
                case Form.Pipe or Form.DeviceLink or Form.Folder:
                    HostileMachine.MakeOdd(file, form);
                    break;
                case Form.OtherUser:
                    HostileMachine.OpenUp(Content);
                    Directory.CreateDirectory(Path.Combine(_root.FullName, "home"));
                    HostileMachine.GiveAway(Data);
                    HostileMachine.GiveAway(Path.Combine(_root.FullName, "home"));
                    HostileMachine.KeepFromPlayer(file);
                    break;
                case Form.FullDisk:
                    HostileMachine.Fill(filler);
                    break;
            }

            Visit(victim, form);
            if (form == Form.Folder && !HostileMachine.Keeps(Data, Content))
                throw new InvalidOperationException("The folder in its place has lost what it held.");
            // What was there is set aside, and a new log begins; the full one became the older half.
            if (victim is Victim.Log or Victim.OldLog && !(IsRegular(log) && new FileInfo(log).Length is > 0 and < PlayerFolder.LogLimit))
                throw new InvalidOperationException("The game kept no log in its place.");
            if (victim == Victim.OldLog && !(IsRegular(file) && new FileInfo(file).Length == PlayerFolder.LogLimit))
                throw new InvalidOperationException("The full log did not become the older half.");
            if (form != Form.FullDisk)
                return;
            File.Delete(filler);
            Visit(victim, Form.Bytes);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException($"{Path.GetRelativePath(_root.FullName, file)} as {form}", failure);
        }
        finally
        {
            if (whole != null && !file.StartsWith(Data))
            {
                if (Directory.Exists(file))
                    Directory.Delete(file, recursive: true);
                File.Delete(file);
                File.WriteAllBytes(file, whole);
            }

            if (mounted)
                HostileMachine.Unmount(Data);
            Directory.Delete(Data, recursive: true);
        }
    }

    public void Dispose()
    {
        _player.Dispose();
        _root.Delete(recursive: true);
    }

    // One start of the program, which may refuse only as the form deserves.
    private void Visit(Victim victim, Form form)
    {
        (string, string?)[] quiet = [("SDL_VIDEO_DRIVER", "offscreen"), ("SDL_AUDIO_DRIVER", "dummy")];
        string[] arguments = [Visitor.Argument, Data, Content];
        using var game = form == Form.OtherUser
            ? new ChildProcess("setpriv", [.. HostileMachine.AsPlayer, "dotnet", Folders.ProgramOf("Bonkyard.Playtest"), .. arguments],
                [.. quiet, ("HOME", Path.Combine(_root.FullName, "home")), ("XDG_DATA_HOME", null), ("XDG_CACHE_HOME", null)])
            : ChildProcess.Of("Bonkyard.Playtest", arguments, quiet);
        string? progress = null;
        try
        {
            progress = game.Await(Visitor.Menu);
        }
        catch (TimeoutException)
        {
            // It ended before its menu, or it hangs, which the wait for its end tells.
        }

        if (progress is null)
        {
            string? expected = ExpectedRefusal(victim, form);
            int code = game.AwaitEnd();
            if (expected is null || code != 1 || !game.Errors.StartsWith(expected) || game.Errors.Contains('\n'))
                throw new InvalidOperationException($"It ended with {code} before its menu, saying: {game.Errors}");
            if (Directory.GetFiles(Data, "*.damaged*") is [var renamed, ..])
                throw new InvalidOperationException($"It refused, but set {renamed} aside.");
            return;
        }

        if (ExpectedRefusal(victim, form) is { } refusal && victim != Victim.Package)
            throw new InvalidOperationException($"It came to its menu, where it should have said \"{refusal}…\"");
        if (progress != _progress.ToString())
            throw new InvalidOperationException($"The player had {_progress}, and is left with {progress}.");
        // The menu's first writes find the disk full.
        if (form == Form.FullDisk && game.Await(Visitor.Notice) is var notice && notice != _noRoomText)
            throw new InvalidOperationException($"It told of the full disk as: {notice}");
        game.AskToEnd();
        int exit = game.AwaitEnd();
        if (form == Form.FullDisk ? exit != 0 && !game.Errors.StartsWith("The disk refused") : exit != 0)
            throw new InvalidOperationException($"It ended with {exit}, saying: {game.Errors}");
    }

    private static bool IsRegular(string file) => RegularFile.Oddity(file) is null && File.Exists(file);

    private HeadlessGame Start(string data) => new(dataFolder: data, configure: settings => settings with { ContentFolder = Content });

    private static string? ExpectedRefusal(Victim victim, Form form) => (victim, form) switch
    {
        (Victim.Lock, Form.Pipe or Form.DeviceLink or Form.Folder) => "The lock file",
        // Or else it is not needed before the menu.
        (Victim.Package, _) => $"{ProductFacts.Bonkyard.Name} can't read its content",
        (Victim.Lock, Form.OtherUser) => "The data folder",
        (Victim.Save or Victim.Preferences, Form.OtherUser) => "This user may not open",
        _ => null,
    };

    private string PathOf(Victim victim, int seed) => victim switch
    {
        Victim.Save => Path.Combine(Data, SaveFiles.DefaultFile),
        Victim.Backup => Path.Combine(Data, SaveFiles.DefaultFile + ".bak"),
        Victim.Preferences => Path.Combine(Data, "preferences"),
        Victim.Config => Path.Combine(Content, "config.ini"),
        Victim.Settings => Path.Combine(Content, "settings.json"),
        Victim.Log => Path.Combine(Data, PlayerFolder.LogName),
        Victim.OldLog => Path.Combine(Data, PlayerFolder.LogName + ".old"),
        Victim.Lock => Path.Combine(Data, ".lock"),
        Victim.Analytics => Path.Combine(Data, AnalyticsFile.FileName),
        _ => _packages[(uint)seed % _packages.Length],
    };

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
