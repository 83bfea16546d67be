using Bonkyard.Playtest;

namespace Bonkyard.Tests;

public class WindowTests
{
    [Fact]
    public void Quick_clicks_in_a_real_window_all_arrive_at_the_right_place_also_after_a_resize()
    {
        using var display = new VirtualDisplay();
        using var game = ChildProcess.Of("Bonkyard.Playtest", ["pointer"], display.Environment);
        Assert.Equal("506x900", game.Await("screen: "));
        string window = display.AwaitWindow();

        // Half the game's size between bars left and right, then a quarter of it between bars above and below.
        (int Width, int Height, int Shrink, int Left, int Top)[] shapes = [(1000, 640, 2, 320, 0), (180, 720, 4, 0, 200)];
        foreach (var (width, height, shrink, left, top) in shapes)
        {
            display.Do($"windowmove {window} 20 20 windowsize {window} {width} {height}");
            Assert.Equal($"{Screen.Width / shrink}x{Screen.Height / shrink}", game.Await("screen: "));
            string MoveTo(int x, int y) => $"mousemove --window {window} {left + x / shrink} {top + (Screen.Height - y) / shrink}";
            var clicks = Enumerable.Range(1, 20).Select(i => (X: i * 32, Y: i * 60)).ToList();

            // The window's library reports a press where it last saw the pointer, which a pointer that jumps and presses
            // at once may not have shown yet. A hand takes longer than that before it presses.
            display.Do(string.Join(' ', clicks.Select(click => $"{MoveTo(click.X, click.Y)} sleep 0.01 mousedown 1 mouseup 1")));
            display.Do($"{MoveTo(400, 400)} sleep 0.01 mousedown 1 {MoveTo(2000, 400)} mouseup 1");

            // All in one, so that a failure shows the whole story.
            var heard = Enumerable.Range(0, 2 * clicks.Count + 2).Select(_ => NextClick(game)).ToList();
            string[] meant = [.. clicks.SelectMany(click => (string[])[$"press: {click.X},{click.Y}", $"release: {click.X},{click.Y}"]), "press: 400,400"];
            Assert.Equal(meant, heard[..^1]);
            Assert.StartsWith("release: ", heard[^1]);
            Assert.True(int.Parse(heard[^1].Split([' ', ','])[1]) > Screen.Width, "A drag goes on outside the window.");
        }
    }

    private static string NextClick(ChildProcess game)
    {
        string line;
        do
            line = game.Await("");
        while (!line.StartsWith("press: ") && !line.StartsWith("release: "));
        return line;
    }

    [Fact]
    public void The_game_hears_of_the_wheel_the_keys_the_focus_being_put_aside_and_the_end()
    {
        using var display = new VirtualDisplay();
        using var game = ChildProcess.Of("Bonkyard.Playtest", ["pointer"], display.Environment);
        game.Await("screen: ");
        string window = display.AwaitWindow();

        display.Do($"mousemove --window {window} 90 300 click 4");
        Assert.Equal("1", game.Await("wheel: "));
        display.Do($"windowfocus --sync {window} key b BackSpace");
        Assert.Equal(("b", "%08"), (game.Await("typed: "), game.Await("typed: ")));

        display.Do($"windowunmap {window}");
        string[] notices = [game.Await(""), game.Await("")];
        Assert.Equal(["focus: False", "paused: True"], notices.Order());
        display.Do($"windowmap {window}");
        Assert.Equal("False", game.Await("paused: "));

        VirtualDisplay.Signal(game, "TERM");
        Assert.Equal("quit", game.Await("notice: "));
        Assert.Equal(0, game.AwaitEnd());
    }
}
