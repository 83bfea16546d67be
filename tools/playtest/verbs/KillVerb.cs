using System.CommandLine;
using Bonkyard.Desktop;

namespace Bonkyard.Playtest;

public sealed class KillVerb : Verb
{
    private const int LongestLifeMilliseconds = 400;

    // A paid draw showed its character some 160 ms after the click, so the kills fall on both sides of that moment.
    private const int LongestDrawMilliseconds = 250;

    // A chest shows its lottery 2.5 s after it has opened, and pays in the frame that opens it.
    private const int LongestChestMilliseconds = 2800;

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

        int written = 0, paidNotGiven = 0, duringDraws = 0, duringChests = 0, elsewhere = 0;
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
            // Runs pay for draws and chests in turn, and every other run is killed just after it has paid.
            var moment = kills / 2 % 2 == 0 ? Trader.Moment.Draw : Trader.Moment.Chest;
            using var game = Start(folder, hostile, moment);
            int found = int.Parse(game.Await(Trader.Found));
            if (found < written)
                report.Exception($"After kill {kills} the save has {found} wages, though {written} were written.");
            // Each start checks the run before it.
            int unpaid = int.Parse(game.Await(Trader.PaidNotGiven));
            if (unpaid > 0)
                report.Exception($"After kill {kills} the save holds {unpaid} paid draws or chests without their prizes.");
            paidNotGiven += unpaid;
            if (game.Await(Trader.Discrepancy) is [_, ..] discrepancy)
                report.Exception($"After kill {kills} the save does not add up: {discrepancy}.");

            game.Await(Trader.Traded);
            bool isPaying = kills % 2 == 1 && game.Await(moment == Trader.Moment.Draw ? Trader.Drawing : Trader.Opening) is [_, ..];
            duringDraws += isPaying && moment == Trader.Moment.Draw ? 1 : 0;
            duringChests += isPaying && moment == Trader.Moment.Chest ? 1 : 0;
            elsewhere += !isPaying && kills < times ? 1 : 0;
            int longest = !isPaying ? LongestLifeMilliseconds : moment == Trader.Moment.Draw ? LongestDrawMilliseconds : LongestChestMilliseconds;
            Thread.Sleep(Random.Shared.Next(longest));
            if (game.Kill().FindLast(line => line.StartsWith(Trader.Written)) is { } last)
                written = int.Parse(last[Trader.Written.Length..]);
        }

        // Side files may be set aside; the save and the preferences never.
        foreach (string file in Directory.GetFiles(folder, "*.damaged*").Where(file => !SideFiles.Any(Path.GetFileName(file).StartsWith)))
            report.Exception($"A kill damaged {Path.GetFileName(file)}.");
        report.Print("kills", times);
        report.Print("trades", written);
        report.Print("kills_during_draws", duringDraws);
        report.Print("kills_during_chests", duringChests);
        report.Print("kills_at_other_moments", elsewhere);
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

    private static ChildProcess Start(string folder, Form? hostile, Trader.Moment moment)
    {
        (string, string?)[] quiet = [("SDL_VIDEO_DRIVER", "offscreen"), ("SDL_AUDIO_DRIVER", "dummy")];
        string[] trader = [Trader.Argument, folder, $"{moment}"];
        if (hostile != Form.OtherUser)
            return ChildProcess.Of("Bonkyard.Playtest", trader, quiet);
        return new ChildProcess("setpriv", [.. HostileMachine.AsPlayer, "dotnet", Folders.ProgramOf("Bonkyard.Playtest"), .. trader],
            [.. quiet, ("HOME", folder)]);
    }
}
