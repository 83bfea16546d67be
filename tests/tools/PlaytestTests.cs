/*
 * Runs the playtest program in child processes and checks what it prints, its exit code and the
 * pictures it leaves; the bench's limits are judged in this process, without a run. Playtest
 * starts a child, and Await picks the value after a label from its output. xUnit makes a new
 * instance for each case, so each has an empty output folder, which Dispose deletes.
 */
using Bonkyard.Playtest;

namespace Bonkyard.Tests;

public sealed class PlaytestTests : IDisposable
{
    private readonly DirectoryInfo _out = Directory.CreateTempSubdirectory("bonkyard-");

    public PlaytestTests() => Shipped.EnsureBuilt();

    public void Dispose() => _out.Delete(recursive: true);

    [Fact]
    public void The_same_seed_and_input_give_the_same_world_in_two_processes()
    {
        // One runs unoptimised code at first and the other never does, as two machines might.
        using var first = Playtest("duel --level 1 --aim-error 6 --seed 1");
        using var second = Playtest("duel --level 1 --aim-error 6 --seed 1", ("DOTNET_TieredCompilation", "0"));
        using var other = Playtest("duel --level 1 --aim-error 6 --seed 2");

        Assert.True(int.Parse(first.Await("turns: ")) > 0);
        string digest = first.Await("digest: ");
        Assert.Equal(digest, second.Await("digest: "));
        Assert.NotEqual(digest, other.Await("digest: "));
        Assert.Equal(0, first.AwaitEnd());
    }

    /// <summary>Today's memory stands at 145 MB against 150: a reader of the run should not have to find that out.</summary>
    [Fact]
    public void The_bench_names_each_figure_near_or_past_its_limit_and_no_other()
    {
        (string, string)[] figures =
        [
            ("memory_over_bare_mb", "145"), ("menu_seconds", "3.61"), ("software_fps", "32.5"), ("headless_speed", "152"),
            ("draw_calls", "83"), ("growth_percent", "-0.5"), ("logic_p99_ms", "1.6"), ("worst_frame_ms", "40.3 (at: a fury)"),
            ("first_picture_ratio", "1.80 (of 2 starts)"),
        ];

        // A figure is past its limit at 1.6 against 1.5, and near it at 3.61 against 4, about 90
        // per cent. The order counts too: what is past comes first, and the rest does not follow
        // the order of the input.
        Assert.Equal(
        [
            ("past_limit", "logic_p99_ms 1.6 against ≤ 1.5"), ("near_limit", "software_fps 32.5 against ≥ 30"),
            ("near_limit", "first_picture_ratio 1.80 (of 2 starts) against ≤ 2"), ("near_limit", "menu_seconds 3.61 against ≤ 4"),
            ("near_limit", "memory_over_bare_mb 145 against ≤ 150"),
        ], BenchLimits.Judge(figures));
    }

    [Theory]
    [InlineData("pip.template start_up.texture", "pip.png start_up.png", 0)]
    [InlineData("pip.template --clip idle_1", "pip_idle_1.png", 0)]
    [InlineData("back_yard.scene pip.template --together --eye 0,1,-4", "back_yard+pip.png", 0)]
    [InlineData("tennis_ball+pip.template pip.template --turn 160 --columns 2", "pip.png sheet.png tennis_ball+pip.png", 0)]
    [InlineData("nobody pip.template", "pip.png", 1)]
    [InlineData("pip.template --clip nothing", "", 1)]
    public void Show_takes_its_pictures_with_no_display_and_fails_on_what_is_missing(string arguments, string pictures, int missing)
    {
        using var show = Playtest($"show {arguments} --out {_out.FullName}", ("DISPLAY", null), ("SDL_VIDEO_DRIVER", null));

        // What is missing is counted and does not stop the rest: for nobody and pip.template,
        // pip.png is still taken, and both the count and the exit code are 1.
        Assert.Equal(("0", $"{missing}", "0"), (show.Await("exceptions: "), show.Await("missing: "), show.Await("stalls: ")));
        Assert.Equal(missing, show.AwaitEnd());
        // Compares the names in the whole folder, so a picture too many fails as well.
        Assert.Equal(pictures, string.Join(' ', _out.GetFiles().Select(file => file.Name).Order()));
    }

    /// <summary>
    /// Splits at each space, so no argument may hold one itself.
    /// </summary>
    private static ChildProcess Playtest(string arguments, params (string, string?)[] environment) =>
        ChildProcess.Of("Bonkyard.Playtest", arguments.Split(' '), environment);
}
