using Bonkyard.Content;
using Tessaro;

namespace Bonkyard.Tests;

public sealed class SheetDataTests
{
    private static readonly Recipe Texts = new("assets/txlsxassets/text.asset", () => new TextSheetData
    {
        rows =
        {
            new() { key = 7, english = "Level {0}", chinese = "第{0}关" },
            new() { key = 5, english = "first" },
            new() { key = 7, english = "again" },
        },
    });

    [Fact]
    public void A_sheet_keeps_its_row_order_and_the_first_row_of_a_key_and_counts_what_is_missing()
    {
        using var host = new FrameworkHost([Texts]);
        var sheet = T.SheetData<TextSheetData>();

        Assert.Equal([7, 5], sheet.key2RowDataDict.Keys);
        Assert.Equal("Level {0}", sheet.GetRowData(7u)!.english);
        Assert.Null(sheet.GetRowData(0) ?? sheet.GetRowData(8, tryGet: true) ?? sheet.GetRowData(9));
        Assert.Empty(T.SheetData<BoxSheetData>().rows);
        Assert.Null(T.Pool<TSheetDataPool>().GetSheet<TextSheetData>("other"));

        Assert.Equal(
            [
                "Tessaro.TextSheetData,数据表包含重复ID项目,ID 7",
                "can't fing id:9 in staticdata:Tessaro.TextSheetData",
                "无法获取数据表 Tessaro.BoxSheetData",
                "无法获取 Tessaro.TextSheetData 类型的数据表 other",
            ],
            host.Complaints);
        Assert.Equal(["row 9 of TextSheetData", "sheet BoxSheetData"], Log.Missing);
    }

    [Fact]
    public void A_sheet_is_found_by_its_base_class_until_it_is_unloaded()
    {
        using var host = new FrameworkHost([Texts]);
        var pool = T.Pool<TSheetDataPool>();

        pool.UnLoadAsset(Assert.IsType<TextSheetData>(pool.GetSheet<TSheetData>("text")));

        Assert.Null(pool.GetSheet<TextSheetData>());
    }

    [Theory]
    [InlineData(7, Language.Unknown, new object[] { 0 }, "Level 0")]
    [InlineData(7, Language.Unknown, null, "Level {0}")]
    [InlineData(7, Language.ChineseSimplified, new object[] { 3 }, "第3关")]
    [InlineData(7, Language.Italian, null, "")]
    [InlineData(9, Language.Unknown, new object[] { 3 }, "")]
    public void A_text_is_read_in_a_language_and_filled_in(int key, Language language, object[]? args, string expected)
    {
        using var host = new FrameworkHost([Texts]);
        Assert.Equal(expected, TTools.GetLanguageText(key, language, args));
        Assert.Equal(expected == "", Log.Missing.Count == 1);
    }

    [Fact]
    public void A_text_that_wants_more_arguments_than_it_gets_is_shown_as_it_is()
    {
        using var host = new FrameworkHost([Texts]);
        T.SheetData<TextSheetData>().GetRowData(5)!.english = "{0} of {1}";
        Assert.Equal("{0} of {1}", TTools.GetLanguageText(5, "one"));
    }

    [Fact]
    public void The_cell_parsers_make_the_best_of_anything()
    {
        var sheet = new BoxSheetData();

        Assert.Equal([0, 0, -4], sheet.GetIntList(",3.5,,x,-4", ",", ""));
        Assert.Equal<byte>([0, 7], sheet.GetByteList("300;7", ",;", ""));
        Assert.Equal([true, false], sheet.GetBoolList("false,0", ",", ""));
        Assert.Equal("", sheet.GetString(null, ",", ""));
        Assert.Equal([new(1, 2, 0), new(3, 0, 5)], sheet.GetVector3List("1|2;3||5|6", ";", "|"));
        Assert.Equal(new Color(1, 0.5f, 1), sheet.GetColor("2,0.5", ",", ""));
        Assert.Equal(new Color32(255, 9, 255), sheet.GetColor32("300,9.9", ",", ""));
        Assert.Equal(Color.White, sheet.GetColor("", ",", ""));
        Assert.Equal([[1, 2], [], [3]], sheet.GetIntListList("1|2;;|;3", ";", "|").Select(inner => inner.list));
    }
}
