/*
 * Runs the built desktop program as a child process and judges it from outside, by its exit code,
 * its error output and its data folder. Start hands the child this test's own temporary data
 * folder before any other option, and xUnit makes a new instance for each case, so cases share no
 * saves or logs. Exit code 2 stands for a wrong option, 1 for a refusal to start, which
 * AssertRefuses checks, and 0 for the help and for an end that was asked for.
 */
using Bonkyard.Playtest;

namespace Bonkyard.Tests;

/// <summary>The program as a player starts it.</summary>
public sealed class StartUpTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("bonkyard-");

    public StartUpTests() => Shipped.EnsureBuilt();

    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [InlineData("--fast", "Unknown option: --fast")]
    [InlineData("--content", "--content needs a folder.")]
    [InlineData("--content --two-player", "--content needs a folder.")]
    public void A_wrong_option_gets_the_usage(string options, string complaint)
    {
        // The split turns "--content --two-player" into two arguments, so --content is followed by
        // another option where its folder should be.
        using var game = Start(options.Split(' '));

        Assert.Equal(2, game.AwaitEnd());
        Assert.StartsWith($"{complaint}\nUsage: ./play", game.Errors);
        // The options are checked before anything is written: not even a log may appear in the
        // data folder.
        Assert.Empty(_data.GetFileSystemInfos());
    }

    [Fact]
    public void The_help_names_the_program_as_it_was_started()
    {
        // Await returns what follows the given prefix on its line, so this is the rest of the
        // usage line after the program's name.
        const string Options = " [--data DIR] [--content DIR] [--two-player]";
        using (var game = Start(["--help"]))
            Assert.Equal((Options, 0), (game.Await("Usage: ./play"), game.AwaitEnd()));

        // The released program is the build's own launcher under the game's name, beside the rest of the build.
        string built = Path.ChangeExtension(Folders.ProgramOf("Bonkyard.Desktop"), null);
        string released = Path.Combine(Path.GetDirectoryName(built)!, "Bonkyard");
        File.Copy(built, released, overwrite: true);
        try
        {
            // Started by its path instead of through Start, because the name in the usage line has
            // to come from the file that was run.
            using var game = new ChildProcess(released, ["--help"]);
            Assert.Equal((Options, 0), (game.Await("Usage: Bonkyard"), game.AwaitEnd()));
        }
        finally
        {
            // The copy lies in the shared build folder, which Dispose doesn't clear, so it is
            // removed even when the assertion fails.
            File.Delete(released);
        }
    }

    /// <summary>Whatever display libraries the machine has: the one for Wayland complains on its own where it finds no
    /// runtime folder, and looks for a display quietly where it does.</summary>
    [Theory]
    [InlineData("nowhere", false)]
    [InlineData(null, false)]
    [InlineData(null, true)]
    [InlineData("nowhere", true)]
    public void Without_a_display_one_sentence_says_so(string? waylandDisplay, bool hasRuntimeFolder)
    {
        using var runtime = new ScratchFolder();
        // DISPLAY leads to an X server, the two WAYLAND variables to a compositor, and
        // SDL_VIDEO_DRIVER picks a driver outright. Each is set here so that the session the tests
        // run in doesn't decide the outcome.
        using var game = Start([], ("DISPLAY", null), ("WAYLAND_DISPLAY", waylandDisplay), ("WAYLAND_SOCKET", null),
            ("XDG_RUNTIME_DIR", hasRuntimeFolder ? runtime.Root : null), ("SDL_VIDEO_DRIVER", null));

        AssertRefuses(game, "no display");
    }

    [Fact]
    public void Without_OpenGL_one_sentence_says_so()
    {
        // SDL's dummy driver needs no display but offers no OpenGL, which takes the program past
        // the display check and on to the next one.
        using var game = Start([], ("SDL_VIDEO_DRIVER", "dummy"));

        AssertRefuses(game, "OpenGL 3.3");
    }

    [Fact]
    public void Without_its_content_one_sentence_says_so()
    {
        using var game = Start(["--content", _data.FullName], ("SDL_VIDEO_DRIVER", "offscreen"));

        AssertRefuses(game, "can't read its content");
    }

    [Fact]
    public void A_damaged_package_is_named_in_one_sentence()
    {
        const string Sheet = "android/bundle_resources/assets/txlsxassets/scene.asset";
        using var content = new ScratchFolder();
        FolderCopy.Make(Folders.BuiltContent, content.Root);
        // One byte short is enough: the file still exists and is nearly whole, so only a check of
        // its contents can find the damage.
        File.WriteAllBytes(content[Sheet], File.ReadAllBytes(content[Sheet])[..^1]);

        using var game = Start(["--content", content.Root], ("SDL_VIDEO_DRIVER", "offscreen"), ("SDL_AUDIO_DRIVER", "dummy"));

        AssertRefuses(game, $"{Sheet} is damaged");
    }

    [Fact]
    public void The_game_opens_its_window_keeps_a_second_one_out_of_its_folder_and_ends_quietly_when_told_to()
    {
        using var display = new VirtualDisplay();
        using var game = Start(["--two-player"], display.Environment);
        display.AwaitWindow();

        // Start passes the same data folder again while the first game still runs. The window was
        // awaited before this, so the first game is known to be up when the second one tries.
        using var second = Start([], display.Environment);
        AssertRefuses(second, "Another running game");

        VirtualDisplay.Signal(game, "TERM");
        Assert.Equal((0, ""), (game.AwaitEnd(), game.Errors));
        // Read only after the game has ended, so that the log also covers its shutdown.
        Assert.DoesNotContain(nameof(LogLevel.Error), File.ReadAllText(Path.Combine(_data.FullName, PlayerFolder.LogName)));
    }

    private static void AssertRefuses(ChildProcess game, string reason)
    {
        Assert.Equal(1, game.AwaitEnd());
        // Splitting gives one piece only if the output has no line break at all, so a stack trace
        // or a library's own complaint beside the sentence fails the test.
        Assert.Contains(reason, Assert.Single(game.Errors.Split('\n')));
    }

    private ChildProcess Start(string[] options, params (string, string?)[] environment) =>
        ChildProcess.Of("Bonkyard.Desktop", ["--data", _data.FullName, .. options], environment);
}
