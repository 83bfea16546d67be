/*
 * Times three kinds of child process from just before their start to a moment that each reports
 * itself: the bare window's and the menu's over standard output, the plain game's first picture in
 * its log. Parent and child both read the UTC clock, so a difference includes the process's own
 * start. Each run of the game gets a fresh data folder, deleted afterwards.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Bonkyard.Desktop;
using Bonkyard.Game;

namespace Bonkyard.Playtest;

/// <summary>The real game and a bare window, each started several times in turn. The middle run of each counts.</summary>
internal sealed record StartUpRace(TimeSpan Game, TimeSpan Menu, TimeSpan Bare, long BareResidentBytes)
{
    private const int Rounds = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static StartUpRace Run((string, string?)[] environment)
    {
        var rounds = Enumerable.Range(0, Rounds).Select(_ =>
            (Bare: TimeBare(environment), Game: TimeGame(environment), Menu: TimeMenu(environment))).ToList();
        // Each median is taken on its own, so the four values may come from different rounds.
        return new StartUpRace(
            Median(rounds.Select(round => round.Game)),
            Median(rounds.Select(round => round.Menu)),
            Median(rounds.Select(round => round.Bare.Time)),
            Median(rounds.Select(round => round.Bare.Bytes)));
    }

    /// <summary>
    /// Needs exactly as many values as there are rounds: of five in order, index 5 / 2 = 2 is the
    /// third.
    /// </summary>
    private static T Median<T>(IEnumerable<T> values) => values.Order().ElementAt(Rounds / 2);

    private static (TimeSpan Time, long Bytes) TimeBare((string, string?)[] environment)
    {
        var started = DateTime.UtcNow;
        using var bare = ChildProcess.Of("Bonkyard.Playtest", [BareWindow.Argument], environment);
        // The bare window waits for input after it prints its ticks, so it still runs when its
        // memory is read.
        return (new DateTime(long.Parse(bare.Await(""))) - started, bare.ResidentBytes);
    }

    private static TimeSpan TimeMenu((string, string?)[] environment)
    {
        var data = Directory.CreateTempSubdirectory("bonkyard-");
        try
        {
            // A player who has had the tutorial and today's gift, so that nothing stands before the menu.
            using (new HeadlessGame(dataFolder: data.FullName).PastTutorial())
            {
                Saves.Save(nameof(GTag.lastgotdaylytime), DateTime.Now.DayOfYear);
                Saves.Save(nameof(GTag.todaydailyrewardisgot), 1);
            }

            // The clock starts only now, so that preparing the save does not count.
            var started = DateTime.UtcNow;
            using var game = ChildProcess.Of("Bonkyard.Playtest", [MenuWatch.Argument, data.FullName], environment);
            return new DateTime(long.Parse(game.Await(MenuWatch.MenuShown))) - started;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static TimeSpan TimeGame((string, string?)[] environment)
    {
        var data = Directory.CreateTempSubdirectory("bonkyard-");
        try
        {
            var started = DateTime.UtcNow;
            using var game = ChildProcess.Of("Bonkyard.Desktop", ["--data", data.FullName], environment);
            while (!game.HasEnded && DateTime.UtcNow - started < Patience)
            {
                // The pause does not blur the result, which comes from the time in the log.
                Thread.Sleep(TimeSpan.FromMilliseconds(200));
                if (FirstPictureInLog(data.FullName) is { } shown)
                    return shown - started;
            }

            throw new TimeoutException($"The game showed no picture.\n{game.Errors}");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static DateTime? FirstPictureInLog(string dataFolder)
    {
        string path = Path.Combine(dataFolder, PlayerFolder.LogName);
        if (!File.Exists(path))
            return null;
        // The game may still be writing its log, so the file is shared for writing too.
        using var log = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        // A time cut off before its Z does not match, and the next poll tries again.
        var line = Regex.Match(log.ReadToEnd(), DesktopGame.FirstPictureNote + @"(\S+Z)");
        // Without RoundtripKind the time would become local, two hours off at UTC+2.
        return line.Success ? DateTime.Parse(line.Groups[1].Value, styles: DateTimeStyles.RoundtripKind, provider: null) : null;
    }
}
