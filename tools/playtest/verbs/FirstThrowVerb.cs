/*
 * Drives a packed program from outside, as a player would, and checks what it leaves behind. Run
 * starts it on a virtual display, and then alternates between input sent through xdotool and
 * waiting for events in the analytics file, which is the only sign of progress it goes by. Once
 * the first throw is recorded it closes the window, and looks at the exit code, the log and the
 * save. Appended keeps old file content out of this, and ReadSave opens the save in a game within
 * this process.
 */
using System.CommandLine;
using System.Diagnostics;
using Bonkyard.Desktop;
using Bonkyard.Game;

namespace Bonkyard.Playtest;

/// <summary>A new player at a program as it was unpacked: real clicks in a window of a display of its own, and the
/// game's analytics file to tell how far it has come.</summary>
public sealed class FirstThrowVerb : Verb
{
    // Where the tutorial's OK button lies on the screen, and where a throw is pulled from and to.
    private static readonly Vector2 OkButton = new(360, 142), Press = new(420, 700), Pulled = new(170, 600);

    /// <summary>
    /// Patience holds for each awaited event anew, not for the whole run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3), Settling = TimeSpan.FromSeconds(3);

    private readonly Option<string> _data = new("--data")
    {
        Required = true,
        Description = "The folder in which the program keeps its data when nobody names one.",
    };

    private readonly Option<string?> _picture = new("--picture") { Description = "A PNG of the duel before the first throw." };
    private readonly Argument<string[]> _program = new("program") { Arity = ArgumentArity.OneOrMore };

    public FirstThrowVerb() : base("first-throw",
        "Starts a program with a new player, passes the tutorial's demonstration and makes the first throw by real " +
        "clicks, closes its window and reads the save that it left.")
    {
        Add(_data);
        Add(_picture);
        Add(_program);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        string data = Path.GetFullPath(arguments.GetRequiredValue(_data));
        string[] program = arguments.GetRequiredValue(_program);
        using var display = new VirtualDisplay();
        // A folder that an earlier program used has its events and its log already.
        var events = new Appended(Path.Combine(data, AnalyticsFile.FileName));
        // Both files are marked before the program starts, since their length is taken on
        // construction; later, its first lines would pass for old ones.
        var log = new Appended(Path.Combine(data, PlayerFolder.LogName));
        var clock = Stopwatch.StartNew();
        using var game = new ChildProcess(program[0], program[1..], display.Environment);
        string window;
        try
        {
            window = display.AwaitWindow();
        }
        catch (TimeoutException)
        {
            // Thrown anew to carry the program's own error output, which the display knows nothing
            // of.
            throw new TimeoutException($"The program showed no window.\n{game.Errors}");
        }

        report.Print("window_after_seconds", Seconds(clock));

        // Nothing is clicked yet: the empty step makes this a plain wait for the tutorial to
        // begin.
        events.Await("Guide:GuideLevel:GuideEntry", Patience, () => { });
        // The OK button shows once the demonstration has been played through.
        events.Await("Guide:GuideLevel:GuideStart", Patience, () => Click(display, window, OkButton));
        report.Print("demonstration_passed_after_seconds", Seconds(clock));
        Thread.Sleep(Settling);
        if (arguments.GetValue(_picture) is { } picture)
            display.Run("import", "-window", window, picture);
        // The name ends in a colon because only the start of an event is compared, so whatever
        // follows it is accepted. The throw is repeated until the event turns up.
        events.Await("Guide:FirstShoot:", Patience, () => Throw(display, window));
        report.Print("first_throw_after_seconds", Seconds(clock));

        Thread.Sleep(Settling);
        WindowCloser.Close(display.Name, window);
        int exit = game.AwaitEnd();
        report.Print("exit", exit);
        // A bad exit is reported without ending the run, so the log and the save are still
        // examined.
        if (exit != 0)
            report.Exception($"The program ended with {exit} when its window was closed.\n{game.Errors}");
        foreach (string error in log.Lines().Where(line => line.Contains(" Error ")))
            report.Exception(error);
        ReadSave(data, report);
    }

    private static double Seconds(Stopwatch clock) => Math.Round(clock.Elapsed.TotalSeconds, 1);

    /// <summary>Reads the save as the game does, from a copy, so that the program's folder stays as it left it.</summary>
    private static void ReadSave(string data, Report report)
    {
        string save = Path.Combine(data, SaveFiles.DefaultFile);
        if (!File.Exists(save))
        {
            report.Exception($"No save in {data}.");
            return;
        }

        var copy = Directory.CreateTempSubdirectory("bonkyard-");
        try
        {
            File.Copy(save, Path.Combine(copy.FullName, SaveFiles.DefaultFile));
            using var game = report.StartGame(dataFolder: copy.FullName);
            // Judged by the file that the program left, because the game started above works on
            // the copy and may have changed it.
            bool readable = Saves.IsReadableSave(File.ReadAllBytes(save));
            report.Print("save_readable", readable);
            report.Print("save_in_guide", Saves.Load(nameof(GTag.in_guide), true));
            if (!readable)
                report.Exception($"The save in {data} can't be read.");
        }
        finally
        {
            // The game is declared inside the try block, so it is disposed before its folder goes.
            copy.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The button stays down for a tenth of a second, so that a game which looks at the pointer
    /// once a frame can notice it.
    /// </summary>
    private static void Click(VirtualDisplay display, string window, Vector2 at) =>
        display.Do($"{MoveTo(display, window, at)} sleep 0.05 mousedown 1 sleep 0.1 mouseup 1");

    private static void Throw(VirtualDisplay display, string window)
    {
        const int Steps = 10;
        // The pull passes through points between, as a hand's would: the first of ten is (395,
        // 690) and the last is Pulled itself.
        var moves = Enumerable.Range(1, Steps).Select(step => MoveTo(display, window, Vector2.Lerp(Press, Pulled, step / (float)Steps)));
        display.Do($"{MoveTo(display, window, Press)} sleep 0.05 mousedown 1 sleep 0.2 " +
            string.Join(" sleep 0.05 ", moves) + " sleep 0.3 mouseup 1");
    }

    /// <summary>The window shows the screen as large as it fits, between bars.</summary>
    private static string MoveTo(VirtualDisplay display, string window, Vector2 point)
    {
        // Asked anew for each move, so a window that has changed its size is still hit. Of the
        // KEY=VALUE lines only the two sizes are kept.
        var size = display.Run("xdotool", "getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair is ["WIDTH" or "HEIGHT", _]).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        float scale = Math.Min(size["WIDTH"] / (float)Screen.Width, size["HEIGHT"] / (float)Screen.Height);
        float left = (size["WIDTH"] - Screen.Width * scale) / 2, top = (size["HEIGHT"] - Screen.Height * scale) / 2;
        // Points count up from the bottom, the window's pixels down from the top, hence the flip.
        // If the screen were 720 by 1280 in a window of 1440 by 1280, the scale would be 1 and the
        // left bar 360, and (360, 142) would land on (720, 1138).
        return $"mousemove --window {window} {Maths.RoundToInt(left + point.X * scale)} {Maths.RoundToInt(top + (Screen.Height - point.Y) * scale)}";
    }

    /// <summary>What a file of the game gains from now on.</summary>
    private sealed class Appended(string file)
    {
        private static readonly TimeSpan Pause = TimeSpan.FromSeconds(1);

        /// <summary>
        /// With no file yet the mark is 0, and all that is written later counts as new.
        /// </summary>
        private readonly long _start = File.Exists(file) ? new FileInfo(file).Length : 0;

        public IEnumerable<string> Lines()
        {
            // The program may still have the file open for writing, so the sharing has to allow
            // that.
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            // A file that is now shorter than the mark is read from its end and yields no text.
            stream.Position = Math.Min(_start, stream.Length);
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd().Split('\n');
        }

        /// <summary>Does the step, again after each pause, until the file names the event.</summary>
        /// <exception cref="TimeoutException">It never did.</exception>
        public void Await(string eventName, TimeSpan patience, Action step)
        {
            var clock = Stopwatch.StartNew();
            // The file is looked at before the step, so an event that is already there causes no
            // click. The step must bear repeating, since it runs about once a second until then.
            while (!Has(eventName))
            {
                if (clock.Elapsed > patience)
                    throw new TimeoutException($"The game never reached {eventName}.");
                step();
                Thread.Sleep(Pause);
            }
        }

        private bool Has(string eventName)
        {
            try
            {
                // The opening quote ties the match to the start of a quoted text; the missing
                // closing one lets longer names match.
                return Lines().Any(line => line.Contains($"\"{eventName}"));
            }
            catch (Exception fault) when (fault.IsFileFault())
            {
                // A file that can't be read at the moment counts as lacking the event, and Await
                // simply looks again.
                return false;
            }
        }
    }
}
