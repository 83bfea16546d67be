using System.CommandLine;

namespace Bonkyard.Playtest;

public sealed class KillVerb : Verb
{
    private const int LongestLifeMilliseconds = 400;

    private readonly Option<int> _times = new("--times") { Required = true };

    public KillVerb() : base("kill", "Kills the real game at random moments while it earns and spends, and checks each next start.") =>
        Add(_times);

    protected override void Run(ParseResult arguments, Report report)
    {
        using var player = new PreparedPlayer(Career.Midway);
        int times = arguments.GetValue(_times), written = 0;
        // The last start only checks what the last kill left.
        for (int kills = 0; kills <= times; kills++)
        {
            // The prepared player has written more than once, so from then on a kill at any moment leaves both.
            foreach (string kept in (string[])[SaveFiles.DefaultFile, SaveFiles.DefaultFile + ".bak"])
            {
                if (!File.Exists(Path.Combine(player.Folder, kept)))
                    report.Exception($"After kill {kills} there is no {kept}.");
            }

            using var game = ChildProcess.Of("Bonkyard.Playtest", [Trader.Argument, player.Folder],
                ("SDL_VIDEO_DRIVER", "offscreen"), ("SDL_AUDIO_DRIVER", "dummy"));
            int found = int.Parse(game.Await(Trader.Found));
            if (found < written)
                report.Exception($"After kill {kills} the save has {found} wages, though {written} were written.");
            if (game.Await(Trader.Discrepancy) is [_, ..] discrepancy)
                report.Exception($"After kill {kills} the save does not add up: {discrepancy}.");

            string first = game.Await(Trader.Written);
            Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
            written = int.Parse(game.Kill().FindLast(line => line.StartsWith(Trader.Written))?[Trader.Written.Length..] ?? first);
        }

        foreach (string file in Directory.GetFiles(player.Folder, "*.damaged*"))
            report.Exception($"A kill damaged {Path.GetFileName(file)}.");
        report.Print("kills", times);
        report.Print("trades", written);
    }
}
