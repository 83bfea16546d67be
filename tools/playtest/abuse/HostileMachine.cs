using System.Diagnostics;

namespace Bonkyard.Playtest;

/// <summary>What root can do to a player's folder: odd files, files of another user, and a small disk that fills up.</summary>
public static class HostileMachine
{
    /// <summary>The user "nobody", whom the game runs as where files of another user are wanted.</summary>
    public const string Player = "65534";

    /// <summary>Null where the machine can give what the form needs, or else why not, in a few words.</summary>
    public static string? Lacks(Form form) => form switch
    {
        Form.OtherUser when Environment.UserName != "root" => "only root can give files to another user",
        Form.OtherUser when !Succeeds("setpriv", "--version") => "there is no setpriv to run the game as another user",
        Form.FullDisk when Environment.UserName != "root" => "only root can mount a small disk",
        _ => null,
    };

    /// <summary>What a folder in a file's place holds, which must never be lost.</summary>
    public const string KeptFile = "kept.txt", KeptText = "the player's own";

    /// <summary>Puts a pipe, a link to an endless device or a folder where the file was.</summary>
    public static void MakeOdd(string file, Form form)
    {
        File.Delete(file);
        if (form == Form.Pipe)
        {
            Run("mkfifo", file);
        }
        else if (form == Form.Folder)
        {
            Directory.CreateDirectory(file);
            File.WriteAllText(Path.Combine(file, KeptFile), KeptText);
        }
        else
        {
            File.CreateSymbolicLink(file, "/dev/zero");
        }
    }

    /// <summary>Whether the file that <see cref="MakeOdd"/> put in a folder is still somewhere in one of the folders, as it was.</summary>
    public static bool Keeps(params string[] folders) => folders.SelectMany(folder => Directory.GetFiles(folder, KeptFile, SearchOption.AllDirectories))
        .Any(kept => File.ReadAllText(kept) == KeptText);

    /// <summary>The arguments of setpriv that run a program as the player user.</summary>
    public static string[] AsPlayer => [$"--reuid={Player}", $"--regid={Player}", "--clear-groups"];

    /// <summary>Hands a folder and all in it to the player user.</summary>
    public static void GiveAway(string folder) => Run("chown", "-R", $"{Player}:{Player}", folder);

    /// <summary>Makes a file, which may be new, root's alone.</summary>
    public static void KeepFromPlayer(string file)
    {
        if (!File.Exists(file))
            File.WriteAllText(file, "");
        Run("chown", "root:root", file);
        Run("chmod", "600", file);
    }

    /// <summary>Lets the player user into every folder above, as temporary folders are made for their owner alone.</summary>
    public static void OpenUp(string folder)
    {
        for (var above = new DirectoryInfo(folder); above != null && above.FullName != "/tmp"; above = above.Parent)
            Run("chmod", "go+rx", above.FullName);
    }

    /// <summary>Mounts an empty disk of that many bytes on the folder.</summary>
    /// <returns>Why it can't, or null.</returns>
    public static string? TryMount(string folder, long bytes)
    {
        Directory.CreateDirectory(folder);
        var (code, errors) = Capture("mount", "-t", "tmpfs", "-o", $"size={bytes}", "tmpfs", folder);
        return code == 0 ? null : $"mount refused: {errors.Trim()}";
    }

    public static void Unmount(string folder) => Run("umount", folder);

    /// <summary>Fills what room is left on the folder's disk with one file.</summary>
    public static void Fill(string file)
    {
        using var filler = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        byte[] block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // The disk is full, as wanted.
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        var (code, errors) = Capture(program, arguments);
        if (code != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed: {errors}");
    }

    private static bool Succeeds(string program, params string[] arguments)
    {
        try
        {
            return Capture(program, arguments).Code == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private static (int Code, string Errors) Capture(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true })!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors);
    }
}
