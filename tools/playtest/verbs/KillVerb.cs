using System.CommandLine;
using Bonkyard.Desktop;

namespace Bonkyard.Playtest;

public sealed class KillVerb : Verb
{
    private const int LongestLifeMilliseconds = 400;

    // A paid draw showed its character some 160 ms after the click, so the kills fall on both sides of that moment.
    private const int LongestDrawMilliseconds = 250;

    // What a hostile machine may turn into pipes, device links or root's files between kills: the side files, and the drafts of
    // writes that a kill cut short.
    private static readonly string[] SideFiles =
        [PlayerFolder.LogName, AnalyticsFile.FileName, SaveFiles.DefaultFile + ".new", SaveFiles.DefaultFile + ".bak.new", "preferences.new"];

    private readonly Option<int> _times = new("--times") { Required = true };

    private readonly Option<Form?> _hostile = new("--hostile")
    {
        Description = "Between kills, turns a side file into a pipe, a device link or root's file, or fills the disk half way.",
    };

    public KillVerb() : base("kill", "Kills the real game at random moments while it earns, spends and draws characters, and checks each next start.")
    {
        Add(_times);
        Add(_hostile);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        var hostile = arguments.GetValue(_hostile);
        if (hostile is { } form && (form == Form.Bytes || HostileMachine.Lacks(form) is not null))
        {
            // Said plainly, as a form that was never tried must not pass for one that held.
            report.Print("untried", form == Form.Bytes ? "the kills change no bytes" : HostileMachine.Lacks(form)!);
            return;
        }

        using var player = new PreparedPlayer(Career.Midway);
        string folder = player.Folder, disk = player.Folder + "-disk";
        if (hostile == Form.FullDisk)
        {
            long size = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Sum(file => new FileInfo(file).Length);
            if (HostileMachine.TryMount(disk, size + (4 << 20)) is { } refusal)
            {
                report.Print("untried", refusal);
                return;
            }

            FolderCopy.Make(folder, folder = disk);
        }

        try
        {
            Kill(arguments.GetValue(_times), folder, hostile, report);
        }
        finally
        {
            if (folder == disk)
            {
                HostileMachine.Unmount(disk);
                Directory.Delete(disk);
            }
        }
    }

    private static void Kill(int times, string folder, Form? hostile, Report report)
    {
        if (hostile == Form.OtherUser)
        {
            HostileMachine.OpenUp(folder);
            HostileMachine.GiveAway(folder);
        }

        int written = 0, paidNotGiven = 0, duringDraws = 0;
        // The last start only checks what the last kill left, and on a full disk the one after it what was saved once there was room.
        for (int kills = 0; kills <= times + (hostile == Form.FullDisk ? 1 : 0); kills++)
        {
            // The prepared player has written more than once, so from then on a kill at any moment leaves both.
            foreach (string kept in (string[])[SaveFiles.DefaultFile, SaveFiles.DefaultFile + ".bak"])
            {
                if (!File.Exists(Path.Combine(folder, kept)))
                    report.Exception($"After kill {kills} there is no {kept}.");
            }

            Harm(folder, hostile, kills, times);
            using var game = Start(folder, hostile);
            int found = int.Parse(game.Await(Trader.Found));
            if (found < written)
                report.Exception($"After kill {kills} the save has {found} wages, though {written} were written.");
            // Counted from the first start, so the last start's count is the run's.
            if (int.Parse(game.Await(Trader.PaidNotGiven)) is var unpaid && unpaid > paidNotGiven)
                report.Exception($"After kill {kills} the save holds {unpaid - paidNotGiven} more paid draws without their characters.");
            paidNotGiven = Math.Max(paidNotGiven, unpaid);
            if (game.Await(Trader.Discrepancy) is [_, ..] discrepancy)
                report.Exception($"After kill {kills} the save does not add up: {discrepancy}.");

            game.Await(Trader.Traded);
            // Every other run is killed just after its draw has been paid for, while the draw opens and rolls.
            bool isDrawing = kills % 2 == 1 && game.Await(Trader.Drawing) is [_, ..];
            duringDraws += isDrawing ? 1 : 0;
            Thread.Sleep(Random.Shared.Next(isDrawing ? LongestDrawMilliseconds : LongestLifeMilliseconds));
            if (game.Kill().FindLast(line => line.StartsWith(Trader.Written)) is { } last)
                written = int.Parse(last[Trader.Written.Length..]);
        }

        // Side files may be set aside; the save and the preferences never.
        foreach (string file in Directory.GetFiles(folder, "*.damaged*").Where(file => !SideFiles.Any(Path.GetFileName(file).StartsWith)))
            report.Exception($"A kill damaged {Path.GetFileName(file)}.");
        report.Print("kills", times);
        report.Print("trades", written);
        report.Print("kills_during_draws", duringDraws);
        report.Print("paid_not_given", paidNotGiven);
    }

    private static void Harm(string folder, Form? hostile, int kills, int times)
    {
        string side = Path.Combine(folder, SideFiles[kills % SideFiles.Length]);
        switch (hostile)
        {
            case Form.Pipe or Form.DeviceLink when kills > 0:
                HostileMachine.MakeOdd(side, hostile.Value);
                break;
            case Form.OtherUser when kills > 0:
                HostileMachine.KeepFromPlayer(side);
                break;
            case Form.FullDisk when kills == times / 2:
                HostileMachine.Fill(Path.Combine(folder, "filler"));
                break;
            case Form.FullDisk when kills == times + 1:
                File.Delete(Path.Combine(folder, "filler"));
                break;
        }
    }

    private static ChildProcess Start(string folder, Form? hostile)
    {
        (string, string?)[] quiet = [("SDL_VIDEO_DRIVER", "offscreen"), ("SDL_AUDIO_DRIVER", "dummy")];
        if (hostile != Form.OtherUser)
            return ChildProcess.Of("Bonkyard.Playtest", [Trader.Argument, folder], quiet);
        return new ChildProcess("setpriv", [.. HostileMachine.AsPlayer, "dotnet", Folders.ProgramOf("Bonkyard.Playtest"), Trader.Argument, folder],
            [.. quiet, ("HOME", folder)]);
    }
}
