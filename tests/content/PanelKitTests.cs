/*
 * Tests what panels are made with: the checks on their widgets, the layout of rows, the packing of
 * sprites and the lookup in an atlas. The mistakes go through a real build, to show that they end
 * up as a single error that names the panel. The others call the kit directly and compare sizes,
 * pixels or log entries.
 */
using Bonkyard.Content;
using Tessaro;
using static Bonkyard.Content.Kit;

namespace Bonkyard.Tests;

public class PanelKitTests
{
    /// <summary>
    /// Functions, so that the widgets are made only when the recipe runs and a mistake becomes an
    /// error of the build.
    /// </summary>
    private static readonly Dictionary<string, Func<EngineObject[]>> Mistakes = new()
    {
        ["no node"] = () => [Bar(), Label("percent", "", TextStyle.Body)],
        ["wrong widget"] = () => [Box("progress", 10, 10), Label("progress", "", TextStyle.Body)],
        ["namesakes"] = () => [Bar(), Label("progress", "", TextStyle.Body), Label("progress", "", TextStyle.Body)],
        ["no sprite"] = () => [Picture("icon", "common/icons/unicorn")],
        ["no tone"] = () => [Button("go", "Go", Palette.Ink)],
        ["no room"] = () => [Bar(), Row(Box("wide", 700, 10), Label("progress", "", TextStyle.Body))],
    };

    [Theory]
    [InlineData("no node", "progress_text has no Text on a node 'progress'")]
    [InlineData("wrong widget", "progress_bar has no Slider on a node 'progress'")]
    [InlineData("namesakes", "progress_text fits 2 nodes")]
    [InlineData("no sprite", "no sprite 'common/icons/unicorn'")]
    [InlineData("no tone", "no sprite 'common/kit/slab_ink'")]
    [InlineData("no room", "no room left for 'progress'")]
    public void A_mistake_in_a_panel_fails_the_build_and_is_named(string mistake, string message)
    {
        var output = Directory.CreateTempSubdirectory();
        var book = new Book(Panel<TBaseLoadingPanelView>("broken_panel", Mistakes[mistake]));

        // The real atlases are needed to look sprites up; the game's other recipes and checks are
        // left out, so that the only error can be the panel's.
        var report = (ContentBuilder.ForGame(output.FullName) with { Books = [new Atlases(), book], Checks = [] }).Build();

        // Deleted before the asserts, so that a failed one leaves no folder behind.
        output.Delete(recursive: true);
        string error = Assert.Single(report.Errors);
        Assert.Contains("broken_panel", error);
        Assert.Contains(message, error);
    }

    [Fact]
    public void Growing_widgets_share_what_their_row_leaves()
    {
        RectNode left = Box("left", Grow, 10), right = Box("right", Grow, 10);

        // The inner row takes 20 + 10 + 30 = 60 and the two gaps 40, so 400 of the 500 remain, 200
        // for each box. Positions are centres measured from the middle: -250 + 100 = -150.
        Finish(Box("root", 500, 100, Column(Row(left, Row(Space(20), Space(30)).Spaced(10), right).Spaced(20))));

        Assert.Equal((200, 200), (left.Size.X, right.Size.X));
        Assert.Equal((-150, 150), (left.Position.X, right.Position.X));
    }

    [Fact]
    public void Packed_sprites_keep_their_pixels_also_when_they_spill_onto_more_pages()
    {
        // Sizes vary from 90 to 389: the tenth picture is 160 by 320. The red value differs for
        // each, so pixels taken from a wrong sprite would show.
        var sources = Enumerable.Range(1, 60).Select(n => new SpriteSource(
            $"{n}", Texture.Filled(90 + n * 37 % 300, 90 + n * 53 % 300, new Color32((byte)n, 0, 0)), default, default)).ToList();

        var sprites = AtlasPacker.Pack("test", sources);

        // Without a second page, the comparison below would say nothing about spilling over.
        Assert.True(sprites.DistinctBy(sprite => sprite.Texture).Count() > 1);
        Assert.All(sources, source => Assert.True(
            PixelsOf(sprites.Single(sprite => sprite.Name == source.Name)).SequenceEqual(source.Picture.Pixels)));
    }

    [Fact]
    public void An_atlas_answers_the_first_sprite_of_a_name_and_counts_one_that_it_lacks()
    {
        using var host = new HeadlessHost();
        Sprite first = new(), second = new();
        var atlas = new Node("common").Add(new TAtlas { spriteNameList = ["coin", "coin"], spriteList = [first, second] });

        Assert.Same(first, atlas.GetSpriteByName("coin"));
        Assert.Null(atlas.GetSpriteByName("gem"));
        Assert.Null(atlas.GetSpriteByName(""));

        // One entry for the namesakes and one for the missing gem. The empty name also gets null,
        // but must log nothing.
        Assert.Equal(["资源异常,同名资源?", "common 图集不包含[Sprite]gem"], host.Logged.Select(entry => entry.Message));
        Assert.Single(Log.Missing);
    }

    private static RectNode Bar() => ProgressBar("progress", Palette.Sun);

    /// <summary>
    /// The region is in fractions of the page, so it is scaled and rounded to whole pixels. Rows
    /// are then cut out at four bytes a pixel: on a page 512 wide, a corner at (3, 2) starts at
    /// byte (2 * 512 + 3) * 4 = 4108.
    /// </summary>
    private static byte[] PixelsOf(Sprite sprite)
    {
        var page = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        Vector2 corner = Vector2.Round(sprite.Region.Min * page), size = Vector2.Round(sprite.Region.Size * page);
        return [.. Enumerable.Range((int)corner.Y, (int)size.Y).SelectMany(
            row => new ArraySegment<byte>(sprite.Texture.Pixels, (int)(row * page.X + corner.X) * 4, (int)size.X * 4))];
    }

    private sealed class Book(Recipe recipe) : IRecipeBook
    {
        public IEnumerable<Recipe> Recipes() => [recipe];
    }
}
