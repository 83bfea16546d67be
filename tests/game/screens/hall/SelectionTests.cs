/*
 * Works the character selection by its buttons and by dragging, with the cast that ToSelection
 * lays down. Owned characters and those won elsewhere are in the carousel, the others in the pool
 * below the draw. The tests compare the centred icon with the previewed model, since a click in
 * the pool changes only the latter. Checks of motion, sound and garbage look at single frames,
 * through the Stepped event or a loop of Run.
 */
using Bonkyard.Game;
using Tessaro;
using static Bonkyard.Game.Shortcuts;
using static Bonkyard.Tests.HallPlay;
using static Bonkyard.Tests.SelectionPlay;

namespace Bonkyard.Tests;

public sealed class SelectionTests
{
    [Fact]
    public void The_use_button_selects_who_is_owned_and_says_where_the_others_are_won()
    {
        using var game = Start();
        var selection = game.ToSelection(owned: 10004);
        var view = selection.view;
        Assert.Equal([Pip, 10004, InChest, LoginGift], selection.Carousel);
        Assert.Equal([10002, 10003, 10005, 10006, 10007, 10008, 10009, 10010], selection.GetPoolCharacterKey());

        (Button Click, int Centred, int Previewed, string Label, bool Usable)[] steps =
        [
            (view.pre_button, Pip, Pip, "Selected", false),
            (selection.allPoolComp[0].view.bg_button, Pip, Bruno, "In the draw", false),
            (view.next_button, 10004, 10004, "SELECT", true),
            (view.useCharacter_button, 10004, 10004, "Selected", false),
            (selection.allScrollComp[2].view.bg_button, InChest, InChest, "Found in chest no. 7", false),
            (view.next_button, LoginGift, LoginGift, "A daily gift", false),
            (view.next_button, LoginGift, LoginGift, "A daily gift", false),
            (view.useCharacter_button, LoginGift, LoginGift, "A daily gift", false),
        ];
        // The steps build on each other. After the click in the pool Pip is still centred, so the
        // next button leads to 10004, and at the last character it leads nowhere.
        foreach (var step in steps)
        {
            game.Click(step.Click);
            game.RunSeconds(0.3);
            Assert.Equal(step,
                (step.Click, selection.Centred, selection.Previewed, view.useCharcter_text.Value, view.useCharacter_button.Interactable));
        }

        game.Click(view.back_button);
        game.AwaitClosed<GSelectCharacterPanel>();
        var map = game.AwaitOpened<GMapPanel>();
        Assert.Equal((10004, false), (map.preview!.Character!.rowData!.key, selection.preview.Camera.Node.IsActive));

        game.Click(map.view.openselect_button);
        game.AwaitOpened<GSelectCharacterPanel>();
        game.RunSeconds(1);
        Assert.Equal((10004, 10004), (selection.Centred, selection.Previewed));
        Assert.True(selection.allScrollComp[1].characterModel.IsIn<GUICharacterWaitSelectState>());
        Assert.Empty(game.Complaints);
    }

    [Theory]
    [InlineData(-50, 40, Pip, Pip)]
    [InlineData(-150, 40, Bruno, Bruno)]
    [InlineData(-150, 8, 10004, 10007)]
    [InlineData(-440, 8, LoginGift, LoginGift)]
    [InlineData(120, 10, Pip, Pip)]
    public void A_dragged_carousel_glides_without_a_jump_and_rests_on_a_character(float distance, int frames, int first, int last)
    {
        using var game = Start();
        var selection = game.ToSelection(10002, 10003, 10004, 10005, 10006, 10007);
        var scroll = selection.view.scroll_scrollrect;
        // A drag to the left starts 200 to the right of the middle, which leaves it more room.
        var grip = scroll.RectNode.ScreenRect.Center + new Vector2(distance < 0 ? 200 : 0, 0);
        game.Drag(grip, grip + new Vector2(distance, 0), frames);

        List<float> path = [scroll.Content.AnchoredPosition.X];
        game.Stepped += () => path.Add(scroll.Content.AnchoredPosition.X);
        game.RunSeconds(2.5);
        // No frame may move the content further than the finger did, or than a fifth of ceilX if
        // that is more. A drag of 150 in 8 frames gives 18.75 for the finger.
        float fastest = MathF.Max(MathF.Abs(distance) / frames, selection.scrollView.ceilX / 5);
        Assert.All(path.Zip(path.Skip(1), (a, b) => MathF.Abs(b - a)), step => Assert.InRange(step, 0, fastest + 1));
        // Compared without tolerance: the glide has to be over some 20 frames before the end, not
        // just slow.
        Assert.Equal(path[^20], path[^1]);
        Assert.InRange(selection.Centred, first, last);
        Assert.Equal(selection.Centred, selection.Previewed);
    }

    [Fact]
    public void Nearly_every_frame_of_looking_at_a_character_is_free_of_garbage()
    {
        const int frames = 300;
        using var game = Start();
        game.ToSelection();
        // The first seconds may allocate, for what is made once; they pass before the count
        // begins.
        game.RunSeconds(8);
        var bytes = new long[frames];
        for (int i = 0; i < frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Run();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // At least 270 of the 300 frames must allocate nothing on this thread.
        Assert.InRange(bytes.Count(made => made == 0), frames * 9 / 10, frames);
    }

    [Fact]
    public void The_carousel_ticks_once_for_each_character_that_passes_and_not_before_the_first()
    {
        using var game = Start();
        var selection = game.ToSelection();
        var grip = selection.view.scroll_scrollrect.RectNode.ScreenRect.Center;
        var (ticks, sounding) = (0, 0);
        game.Stepped += () =>
        {
            // A rise in the number of sounding voices counts as ticks, and a fall as none: from 0
            // to 1 adds one, from 1 back to 0 adds nothing.
            int now = VoicesOf(Sounds.CarouselTick);
            (ticks, sounding) = (ticks + Math.Max(now - sounding, 0), now);
        };

        game.Press(grip);
        game.Glide(grip - new Vector2(280, 0), frames: 90);
        Assert.Equal((2, LoginGift), (ticks, selection.Previewed));
        // Still the same touch. The way back passes two characters, which makes four ticks, and
        // then goes beyond the first one to index -1, where no further tick may sound.
        game.Glide(grip + new Vector2(340, 0), frames: 200);
        Assert.Equal((4, -1, Pip), (ticks, selection.scrollView.currentIndex, selection.Previewed));
    }
}
