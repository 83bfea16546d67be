/*
 * Checks that rows, grids and cards place and size their members, and when they do so again. Tests
 * build a small tree, let the stage run or call Layouts.Rebuild, and compare the rectangles that
 * result. Positions count upwards from the bottom left, so a grid filled from the top has falling
 * y values.
 */
namespace Bonkyard.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly WidgetStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_row_centres_its_visible_members_and_closes_up_when_one_is_hidden()
    {
        // The members take 100 + 20 + 60 = 180 of 400, so the row starts at 110 and the second
        // member at 230. Once the first is hidden, its spacing goes too and (400 - 60) / 2 = 170
        // remains. The backing takes no part in the sum.
        var row = _stage.Put(new Rect(0, 0, 400, 100), new HorizontalLayout { Spacing = 20 });
        var backing = WidgetStage.Put(row, new Rect(0, 0, 400, 100), new IgnoreLayout());
        var (left, right) = (WidgetStage.Put(row, new Rect(0, 0, 100, 40)), WidgetStage.Put(row, new Rect(0, 0, 60, 80)));
        // A pivot in the corner shows that members are placed by their rectangle and not by their
        // pivot.
        right.Pivot = Vector2.Zero;
        _stage.Run();
        WidgetStage.AssertCovers(new Rect(110, 30, 100, 40), left);
        WidgetStage.AssertCovers(new Rect(230, 10, 60, 80), right);
        WidgetStage.AssertCovers(new Rect(0, 0, 400, 100), backing);

        left.SetActive(false);
        _stage.Run();
        WidgetStage.AssertCovers(new Rect(170, 10, 60, 80), right);
    }

    [Theory]
    [InlineData(0, 0, 60, 920, 150)]
    [InlineData(2, 0, 0, 840, 230)]
    [InlineData(0, 1, 240, 1000, 70)]
    public void A_grid_fills_its_rows_from_the_top_left(int columns, int rows, float lastX, float lastY, float height)
    {
        // With neither count set, the width of 170 holds three cells of 50 with gaps of 10, so the
        // fifth cell is second in row two: x 60, y 1070 - 150 = 920. Two columns need three rows,
        // 230 high. One row makes five columns and goes past the width.
        var grid = new GridLayout { CellSize = new Vector2(50, 70), Spacing = new Vector2(10), Columns = columns, Rows = rows };
        (grid.Alignment, grid.FitHeight) = (Alignment.TopLeft, true);
        // The pivot at the top left keeps the top at 1070 while FitHeight changes the height.
        var node = _stage.Put(new Rect(0, 0, 170, 100), grid);
        (node.Pivot, node.AnchoredPosition) = (Vector2.UnitY, new Vector2(0, 1070));
        for (int i = 0; i < 5; i++)
            node.With(new RectNode());
        _stage.Run();

        WidgetStage.AssertCovers(new Rect(lastX, lastY, 50, 70), node.Children[4]);
        Assert.Equal(height, node.Size.Y);
    }

    [Fact]
    public void A_card_grows_around_its_wrapped_text_in_one_pass_even_as_a_template()
    {
        var text = new Text { Value = "one two three", FontSize = 50, FitHeight = true };
        var card = new RectNode { Size = new Vector2(200, 0) };
        card.With(new VerticalLayout { Padding = new Padding(20), Spacing = 10, StretchAcross = true, FitHeight = true });
        card.With(new RectNode().With(text), new RectNode { Size = new Vector2(72) });
        // The card is never spawned, so the layout must work without a stage. Text height depends
        // on width: 200 less the padding leaves 160, which wraps into three lines of 60.
        Layouts.Rebuild(card);

        Assert.Equal((3, 50, false), (text.LineCount, text.FittedFontSize, text.Overflows));
        Assert.Equal(20 + 3 * 60 + 10 + 72 + 20, card.Size.Y, 0.01f);
    }

    [Fact]
    public void A_member_may_be_moved_by_hand_but_one_that_comes_back_from_a_pool_is_placed_again()
    {
        var row = _stage.Put(new Rect(0, 0, 100, 100), new HorizontalLayout());
        var member = WidgetStage.Put(row, new Rect(0, 0, 100, 100));
        _stage.Run();
        member.AnchoredPosition += new Vector2(300, 0);
        // A frame alone does not lay the row out again, so the shift stays until a change of
        // parent asks for it, even one undone at once.
        _stage.Run();
        WidgetStage.AssertCovers(new Rect(300, 0, 100, 100), member);

        member.SetParent(null);
        member.SetParent(row);
        _stage.Run();
        WidgetStage.AssertCovers(new Rect(0, 0, 100, 100), member);
    }
}
