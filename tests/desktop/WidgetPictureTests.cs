/*
 * Checks what the renderer really draws by reading single pixels. A test puts widgets on the
 * stage, runs it so that they are laid out, and has the photographer take a picture of the stage's
 * world, from which Row cuts one line of pixels. At scale 0.5 a stage position is halved to find
 * its pixel. Two tests also ask for textures or letters ahead of their showing and count the
 * frames until they are ready.
 */
using System.Runtime.InteropServices;
using Bonkyard.Playtest;

namespace Bonkyard.Tests;

public sealed class WidgetPictureTests : IDisposable
{
    private readonly WidgetStage _stage = new();
    private readonly Photographer _photographer = new();

    /// <summary>
    /// A black backdrop over the whole screen comes first, so bare places read as black and a
    /// translucent widget blends with a known colour.
    /// </summary>
    public WidgetPictureTests() => _stage.Put(new Rect(Vector2.Zero, Screen.Size), new Image { Color = Color.Black });

    public void Dispose()
    {
        _photographer.Dispose();
        _stage.Dispose();
    }

    [Fact]
    public void Masks_groups_fills_and_the_grey_material_show_in_the_picture()
    {
        var red = new Sprite { Texture = Texture.Filled(2, 2, Color.Red), Size = new Vector2(100) };
        var grey = new Material { Shader = Shader.Find(Shader.GreyWidgets) };
        grey.EnableKeyword(Shader.GreyKeyword);
        // Red through the grey material gives three equal channels, 76 of 255 below, where plain
        // red would give 255, 0, 0.
        _stage.Put(new Rect(0, 0, 100, 100), new Image { Sprite = red, Material = grey });
        // The mask is 50 wide and its child 100, so the child shows at x 40 and is cut off at x
        // 60.
        WidgetStage.Put(_stage.Put(new Rect(0, 200, 50, 100), new Mask()), new Rect(0, 0, 100, 100), new Image { Sprite = red });
        // A quarter of the circle fills only the quadrant where x is above 50 and y above 450, so
        // one of the three points read below is red.
        _stage.Put(new Rect(0, 400, 100, 100), new Image { Sprite = red, Fill = FillMode.Radial, FillAmount = 0.25f });
        // White at alpha 0.4 over black gives 0.4 × 255 = 102. The child is a renderer of the
        // test's own, which shows that the group's alpha reaches more than images.
        var faded = _stage.Put(new Rect(0, 600, 100, 100), new CanvasGroup { Alpha = 0.4f });
        WidgetStage.Put(faded, new Rect(0, 0, 100, 100), new Spark());
        // Put after the group, this covers its right half: x 25 still shows the faded quad and x
        // 75 is pure red, so the fading doesn't spill over to the next widget.
        _stage.Put(new Rect(50, 600, 50, 100), new Image { Sprite = red });
        _stage.Run();
        var picture = _photographer.Take(_stage.World, scale: 0.5f);
        // Takes stage units and halves them to match the picture's scale: At(60, 250) reads pixel
        // 30 of row 125.
        Color32 At(int x, int y) => Row(picture, y / 2)[x / 2];

        Assert.Equal(new Color32(76, 76, 76), At(50, 50));
        Assert.Equal<Color>([Color.Red, Color.Black], [At(40, 250), At(60, 250)]);
        Assert.Equal<Color>([Color.Red, Color.Black, Color.Black], [At(75, 475), At(75, 425), At(25, 475)]);
        Assert.Equal<Color32>([new Color32(102, 102, 102), Color.Red], [At(25, 650), At(75, 650)]);
    }

    [Fact]
    public void Packed_pictures_show_their_own_pixels_and_a_damaged_one_is_named()
    {
        Color[] colours = [Color.Red, new(0, 1, 0), new(0, 0, 1), Color.White];
        foreach (var (colour, i) in colours.Select((colour, i) => (colour, i)))
        {
            // Only the packed bytes are handed over, with the size, so the pixels can reach the
            // screen only by being unpacked.
            var packed = new Texture { Width = 4, Height = 4, Packed = Texture.Filled(4, 4, colour).Packed };
            _stage.Put(new Rect(0, i * 100, 100, 100), new Image { Sprite = new Sprite { Texture = packed, Size = new Vector2(4) } });
        }

        _stage.Run();
        var picture = _photographer.Take(_stage.World, scale: 0.5f);
        // Each picture is 100 units high, 50 rows at half scale, and row i * 50 + 25 runs through
        // its middle: row 125 for the third.
        Assert.Equal(colours, colours.Select((_, i) => (Color)Row(picture, i * 50 + 25)[25]));

        var damaged = new Texture { Name = "torn", Width = 4, Height = 4, Packed = [1, 2, 3] };
        _stage.Put(new Rect(200, 0, 100, 100), new Image { Sprite = new Sprite { Texture = damaged, Size = new Vector2(4) } });
        // An intact picture stands beside the torn one, so the error has to name the right one of
        // them.
        _stage.Put(new Rect(200, 100, 100, 100), new Image { Sprite = new Sprite { Texture = Texture.Filled(4, 4, Color.Red), Size = new Vector2(4) } });
        _stage.Run();
        var error = Assert.Throws<InvalidDataException>(() => _photographer.Take(_stage.World, scale: 0.5f));
        Assert.Contains("torn", error.Message);
    }

    [Fact]
    public void Pictures_asked_for_ahead_are_sent_a_few_megabytes_a_frame_and_then_shown()
    {
        var textures = _photographer.Gpu.Textures;
        // Three megabytes each, packed as a package's are, so that they are unpacked first.
        Texture[] sheets = [.. Enumerable.Range(1, 3).Select(shade =>
            new Texture { Width = 1024, Height = 768, Packed = Texture.Filled(1024, 768, new Color(shade / 4f, 0, 0)).Packed })];
        // The frame in which each sheet was first held, null until then.
        var firstHeld = new int?[sheets.Length];
        for (int frame = 0; firstHeld.Any(held => held is null); frame++)
        {
            // With a pause of 5 ms in each round, 2000 rounds give the pictures at least ten
            // seconds.
            Assert.True(frame < 2000, "the pictures are never held");
            // Each round plays one frame: the share is opened, the pictures are asked for, and
            // Sweep closes it. Asking is also what sends a picture, so the loop has to go on
            // asking until all are held.
            textures.BeginAheadShare();
            bool[] held = [.. sheets.Select(textures.IsOnCardOrSend)];
            // What a frame sent is held from the next on, however often it is asked for.
            Assert.Equal(held, sheets.Select(textures.IsOnCardOrSend));
            for (int i = 0; i < sheets.Length; i++)
            {
                if (held[i])
                    firstHeld[i] ??= frame;
            }

            textures.Sweep();
            Thread.Sleep(5);
        }

        // None is at hand when first asked for, and no frame sends two.
        Assert.All(firstHeld, held => Assert.True(held > 0));
        // Three different frame numbers mean that no two sheets arrived together.
        Assert.Equal(sheets.Length, firstHeld.Distinct().Count());
        // The third sheet's red is 3 / 4, and 0.75 × 255 is 191 when rounded, so the sheet sent
        // ahead is the one shown.
        _stage.Put(new Rect(0, 0, 100, 100), new Image { Sprite = new Sprite { Texture = sheets[2], Size = new Vector2(100) } });
        _stage.Run();
        Assert.Equal(new Color32(191, 0, 0), Row(_photographer.Take(_stage.World, scale: 0.5f), 25)[25]);
    }

    [Fact]
    public void Letters_asked_for_ahead_are_drawn_a_few_dozen_a_frame_and_then_shown()
    {
        IPictureHost host = _photographer.Renderer;
        var word = new Text { Value = "Qxzj", FontSize = 80, Color = Color.White };
        var alphabet = new Text { Value = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ", FontSize = 20 };
        _stage.Put(new Rect(0, 0, 400, 200), word);
        _stage.Put(new Rect(0, 400, 900, 100), alphabet);

        // The first call finds nothing and draws the four letters. The second finds them with no
        // frame in between, as so few fit into one share.
        Assert.False(host.AreLettersOnCardOrDraw(word));
        Assert.True(host.AreLettersOnCardOrDraw(word));
        int frames = 0;
        // These 52 letters exceed one share, so a frame is run between the calls to open the next.
        while (!host.AreLettersOnCardOrDraw(alphabet))
        {
            _stage.Run(frames: 1);
            Assert.True(++frames < 100, "the letters are never drawn");
        }

        // Fewer than two frames would mean that the drawing isn't spread out at all.
        Assert.InRange(frames, 2, 10);
        _stage.Run();
        var picture = _photographer.Take(_stage.World, scale: 0.5f);
        // The first 100 rows and 200 pixels are the word's own 400 by 200 units at half scale. The
        // alphabet starts at row 200 and can't be mistaken for it.
        Assert.Contains(Enumerable.Range(0, 100).SelectMany(y => Row(picture, y)[..200]), pixel => pixel.R > 200);
    }

    [Fact]
    public void A_picture_that_changes_after_it_was_first_shown_shows_its_new_pixels()
    {
        var picture = Texture.Filled(4, 4, Color.Red);
        _stage.Put(new Rect(0, 0, 100, 100), new Image { Sprite = new Sprite { Texture = picture, Size = new Vector2(4) } });
        _stage.Run();
        // The red picture has to be taken first. Otherwise the change would come before the
        // texture was ever sent, and the test would prove nothing.
        Assert.Equal(Color.Red, (Color)Row(_photographer.Take(_stage.World, scale: 0.5f), 25)[25]);

        var blue = new Color(0, 0, 1);
        // The pixels are overwritten in place, in the same array, so MarkChanged is what announces
        // the change.
        MemoryMarshal.Cast<byte, Color32>(picture.Pixels.AsSpan()).Fill(blue);
        picture.MarkChanged();
        _stage.Run();
        Assert.Equal(blue, (Color)Row(_photographer.Take(_stage.World, scale: 0.5f), 25)[25]);
    }

    [Theory]
    [InlineData(20, 1)]
    [InlineData(90, 1)]
    [InlineData(90, 2)]
    public void A_letter_and_its_outline_have_their_true_widths_and_edges_one_pixel_soft(float size, float scale)
    {
        // The stem of the game font's capital I, as a fraction of its size.
        const float stem = 0.194f;
        _stage.Put(new Rect(0, 0, 200, 200), new Text { Value = "I", FontSize = size, Outline = 0.1f, OutlineColor = Color.Red });
        _stage.Run();
        var row = Row(_photographer.Take(_stage.World, scale), (int)(100 * scale));

        // The outline is pure red, so green belongs to the letter alone. Summing it counts a
        // half-covered pixel as half, which gives the width in pixels: 0.194 × 90 = 17.46 at scale
        // 1.
        Assert.Equal(stem * size * scale, row.Sum(pixel => pixel.G / 255f), 0.5f);
        // Red is in both letter and outline, and the outline adds 0.1 of the size on either side:
        // 0.394 × 90 = 35.46.
        Assert.Equal((stem + 0.2f) * size * scale, row.Sum(pixel => pixel.R / 255f), 0.5f);
        // Only the two outer edges may hold a partly covered pixel, one each.
        Assert.InRange(row.Count(pixel => pixel.R is > 8 and < 247), 0, 2);
    }

    /// <summary>
    /// Pixels lie row after row at four bytes each, so row y starts y * Width pixels in. The result
    /// is a copy.
    /// </summary>
    private static Color32[] Row(Texture picture, int y) =>
        MemoryMarshal.Cast<byte, Color32>(picture.Pixels).Slice(y * picture.Width, picture.Width).ToArray();

    private sealed class Spark : QuadRenderer
    {
        public override Bounds Bounds => Bounds.Around(Node.Position, Vector3.One);

        /// <summary>
        /// The corners go round the quad in order. Swapping two neighbours would make its sides
        /// cross.
        /// </summary>
        public override void Emit(IQuadSink sink, Camera camera) => sink.Add(At(-50, -50), At(-50, 50), At(50, 50), At(50, -50));

        private QuadVertex At(float x, float y) => new(Node.PointToWorld(new Vector3(x, y, 0)), Vector2.Zero, Color.White);
    }
}
