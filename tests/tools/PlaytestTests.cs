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

        Assert.Equal(("0", $"{missing}", "0"), (show.Await("exceptions: "), show.Await("missing: "), show.Await("stalls: ")));
        Assert.Equal(missing, show.AwaitEnd());
        Assert.Equal(pictures, string.Join(' ', _out.GetFiles().Select(file => file.Name).Order()));
    }

    private static ChildProcess Playtest(string arguments, params (string, string?)[] environment) =>
        ChildProcess.Of("Bonkyard.Playtest", arguments.Split(' '), environment);
}
