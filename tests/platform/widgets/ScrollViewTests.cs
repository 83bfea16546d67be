/*
 * Drives a ScrollView with a simulated pointer and wheel, and checks where its content comes to
 * rest. Each test builds a list with PutList, sends input through its own WidgetStage and reads
 * the content's AnchoredPosition, whose Y grows from 0 as the list scrolls towards its last row.
 * The numbers rest on that stage: the window is 300 high and a row 100, so ten rows can scroll by
 * 1000 - 300 = 700.
 */
namespace Bonkyard.Tests;

public sealed class ScrollViewTests : IDisposable
{
    private static readonly Vector2 Middle = new(250, 250);

    private readonly WidgetStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_row_takes_a_shaky_click_but_not_the_end_of_a_drag()
    {
        var list = _stage.PutList(rows: 10);
        int clicks = 0;
        // The slider lies over the whole row, yet the click must reach the row's button and the
        // drag the list.
        WidgetStage.Put(list.Content.Children[1], new Rect(0, 0, 300, 100), new Image(), new Slider());
        list.Content.Children[1].Get<Button>()!.Clicked += () => clicks++;

        _stage.Drag(Middle, Middle + new Vector2(0, 6));
        Assert.Equal((1, 0), (clicks, list.Content.AnchoredPosition.Y));
        _stage.Drag(Middle, Middle + new Vector2(0, 120), frames: 4);
        Assert.Equal(1, clicks);
        Assert.InRange(list.Content.AnchoredPosition.Y, 120, 160);
    }

    [Theory]
    [InlineData(true, 250, 700)]
    [InlineData(false, 99, 101)]
    public void A_flick_glides_on_with_inertia_even_in_a_pause(bool inertia, float least, float most)
    {
        var list = _stage.PutList(rows: 10);
        (list.Inertia, Time.Scale) = (inertia, 0);
        _stage.Drag(Middle, Middle + new Vector2(30, 100), frames: 8);
        _stage.RunSeconds(3);

        Assert.InRange(list.Content.AnchoredPosition.Y, least, most);
        Assert.Equal((0, Vector2.Zero), (list.Content.AnchoredPosition.X, list.Velocity));
    }

    [Theory]
    [InlineData(ScrollEdges.Elastic, 0, -80.5f, 0)]
    [InlineData(ScrollEdges.Clamped, 0, 0, 0)]
    [InlineData(ScrollEdges.Clamped, 50, -50, -50)]
    [InlineData(ScrollEdges.Free, 0, -200, -200)]
    public void Pulled_beyond_its_end_a_list_does_what_its_edges_say(ScrollEdges edges, float margin, float held, float resting)
    {
        // Inertia is off, so only the edges move the list after the release. Pulled 200 past its
        // start, an elastic list gives way by 80.5 and returns to 0.
        var list = _stage.PutList(rows: 10);
        (list.Edges, list.EndMargin, list.Inertia) = (edges, new Vector2(0, margin), false);
        _stage.Press(Middle);
        _stage.Glide(Middle - new Vector2(0, 200));
        Assert.Equal(held, list.Content.AnchoredPosition.Y, 0.1f);
        _stage.Release();
        _stage.RunSeconds(1);
        Assert.Equal(resting, list.Content.AnchoredPosition.Y, 0.01f);
    }

    [Theory]
    [InlineData(10, 700, 0)]
    [InlineData(2, 0, 1)]
    public void The_wheel_stops_at_the_last_row_and_reports_the_move(int rows, float end, float reported)
    {
        var list = _stage.PutList(rows);
        // Starts at 1, so ten rows need an event to bring it to 0, the value at the last row.
        float heard = 1;
        list.ValueChanged += position => heard = position.Y;
        _stage.MovePointer(Middle);
        Input.PostWheel(-20);
        _stage.Run();

        Assert.Equal(end, list.Content.AnchoredPosition.Y, 0.01f);
        Assert.Equal(reported, heard, 0.001f);
    }

    [Fact]
    public void A_jump_to_rows_that_were_added_in_the_same_frame_holds()
    {
        var list = _stage.PutList(rows: 1);
        for (int i = 0; i < 9; i++)
            list.Content.Children[0].Instantiate(list.Content);
        // Set before a frame has laid out the new rows. Limited by the old height of 100, the jump
        // would be lost; with ten rows, 350 of 700 gives 0.5.
        list.Content.AnchoredPosition = new Vector2(0, 350);
        _stage.RunSeconds(1);
        Assert.Equal(0.5f, list.NormalizedPosition.Y, 0.001f);
    }
}
