/*
 * Drives tweens, delayed calls and sequences frame by frame on a headless host and checks values,
 * order of callbacks and clean endings. Each test starts tweens on the shared card or on a float,
 * advances the host by frames or seconds, and then compares the card's state with what was heard.
 * Callbacks made by Say append words to one list, which Heard joins with spaces, so a single
 * string proves both which callbacks came and in what order.
 */
namespace Bonkyard.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly RectNode _card = new("card");
    private readonly List<string> _heard = [];

    /// <summary>
    /// Field initialisers run before this body, so the host already exists when the card is
    /// spawned.
    /// </summary>
    public TweenTests() => _card.Spawn();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_ease_goes_from_start_to_end_without_a_jump_and_only_springs_overshoot()
    {
        // Hold is left out of both checks, the one for jumps and the one for overshooting.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Hold]))
        {
            // The samples lie 1/10,000 apart, so a step of 0.02 between neighbours means a slope
            // of 200, which is taken for a jump.
            float[] way = [.. Enumerable.Range(0, 10_001).Select(i => ease.At(i / 10_000f))];
            bool springs = ease is Ease.InBack or Ease.OutBack or Ease.InOutBack or Ease.OutElastic;
            Assert.True(way.Zip(way[1..]).All(step => Math.Abs(step.First - step.Second) < 0.02f), $"{ease} jumps.");
            // The equality works both ways: the four springs must leave the range from 0 to 1, and
            // the other eases must stay in it but for 0.001 of rounding.
            Assert.True(springs == way.Any(share => share is < -0.001f or > 1.001f), $"{ease} is wrong about overshooting.");
        }
    }

    [Fact]
    public void A_delayed_tween_starts_from_the_value_that_it_finds_and_lands_on_the_very_frame()
    {
        // The delay of 0.1 s and the run of 0.2 s make 18 frames at 60 a second. The start value
        // is read only after the delay, so the 50 set after frame 3 counts: frame 12 is halfway
        // from 50 to 100, at 75. Frame 17 must still be silent and frame 18 completes. Y keeps its
        // 7 because only X is driven.
        var tween = Tweens.MoveAnchoredX(_card, 100, 0.2f).Eased(Ease.Linear).Delayed(0.1f).OnComplete(Say("done"));
        _host.Run(3);
        _card.AnchoredPosition = new Vector2(50, 7);
        _host.Run(9);
        Assert.Equal(75, _card.AnchoredPosition.X, 0.01f);
        _host.Run(5);
        Assert.Empty(_heard);
        _host.Run();
        Assert.Equal((new Vector2(100, 7), "done", true), (_card.AnchoredPosition, Heard, tween.IsKilled));
    }

    [Fact]
    public void Each_clock_keeps_its_own_time_and_a_call_never_comes_inside_the_request()
    {
        Time.Scale = 0;
        Tweens.After(0.1f, Say("scaled"));
        Tweens.After(0.1f, () => _heard.Add($"step:{Time.InFixedStep}")).InPhysicsStep();
        // The inner call is requested from within the outer one. Even with no delay it must wait
        // for a later frame, which is why nothing has been heard after the first.
        Tweens.After(0, () => Tweens.After(0, Say("unscaled")).Unscaled()).Unscaled();
        _host.Run();
        Assert.Empty(_heard);
        _host.RunSeconds(1);
        Assert.Equal("unscaled", Heard);

        // The scaled and the physics call stood still for the whole second at scale 0, so both
        // still need their full 0.1 s from here.
        Time.Scale = 1;
        _host.RunSeconds(0.2);
        Assert.Equal("unscaled step:True scaled", Heard);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1000)]
    public void A_sequence_keeps_its_order_however_long_a_frame_is(float timeScale)
    {
        Time.Scale = timeScale;
        // Join runs the scaling beside the move, so the first block lasts 0.5 s, the longer of the
        // two. With 0.3 s of interval and 0.3 s of moving down, a loop takes 1.1 s and both take
        // 2.2 s. At scale 0.3 the 8 s give 2.4 s, just enough; at 1000 the loops would need only
        // 2.2 ms, less than a frame, yet each callback must still see the end values of the steps
        // before it.
        Tweens.Sequence()
            .Append(Tweens.MoveAnchoredY(_card, 10, 0.3f).OnStart(Say("up")).OnComplete(Say("top")))
            .Join(Tweens.Scale(_card, 2, 0.5f))
            .AppendInterval(0.3f)
            .AppendCallback(() => _heard.Add($"{_card.AnchoredPosition.Y}x{_card.LocalScale.X}"))
            .Append(Tweens.MoveAnchoredY(_card, -10, 0.3f).OnStart(Say("down")))
            .Looped(2)
            .OnComplete(Say("end"));
        _host.RunSeconds(8);
        Assert.Equal("up top 10x2 down up top 10x2 down end", Heard);
        Assert.Equal(-10, _card.AnchoredPosition.Y);
    }

    [Fact]
    public void A_float_tween_can_be_paused_and_sent_elsewhere_from_its_first_value()
    {
        float value = 0;
        // Kept stops the tween from being killed on completion, so that it can still be asked for
        // its state at the end.
        var tween = Tweens.Float(1, 0, 1, v => value = v).Eased(Ease.Linear).Kept().OnComplete(Say("done"));
        _host.RunSeconds(0.5);
        tween.Pause();
        _host.RunSeconds(1);
        Assert.Equal(0.5f, value, 0.001f);

        // The new run starts from the first value, 1, and not from the 0.5 where it was paused.
        // Half of the 0.2 s therefore gives 2; a start from 0.5 would give 1.75.
        tween.Retarget(3, 0.2f);
        tween.Play();
        _host.RunSeconds(0.1);
        Assert.Equal(2, value, 0.001f);
        _host.RunSeconds(1);
        Assert.Equal((3, "done", true, false), (value, Heard, tween.IsComplete, tween.IsKilled));
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "grown")]
    public void Killing_by_target_reaches_into_sequences_and_spares_other_targets(bool complete, string heard)
    {
        var image = _card.Add<Image>();
        Tweens.Fade(image, 0, 1);
        Tweens.Sequence().AppendInterval(0.5f).Append(Tweens.Scale(_card, 2, 1).OnComplete(Say("grown")));
        // Five frames leave the sequence inside its interval, so the scaling has not begun when it
        // is killed. Completing it must still bring the scale to 2 and call "grown"; a plain kill
        // leaves 1 and no call. The fade aims at the image, not the card, and runs to 0 in both
        // cases.
        _host.Run(5);
        Tweens.Kill(_card, complete);
        _host.RunSeconds(2);
        Assert.Equal((complete ? 2 : 1, heard, 0), (_card.LocalScale.X, Heard, image.Alpha));
    }

    [Fact]
    public void A_tween_can_finish_itself_from_its_own_update()
    {
        // The kill arrives while the tween is in the middle of its own step, and the end value
        // must be there after that same frame.
        Tweens.Scale(_card, 2, 1).OnUpdate(() => Tweens.Kill(_card, complete: true));
        _host.Run();
        Assert.Equal(2, _card.LocalScale.X);
    }

    [Fact]
    public void What_belongs_to_a_destroyed_node_ends_quietly()
    {
        Tweens.Fill(_card.Add<Image>(), 0, 0.5f).OnComplete(Say("filled"));
        var step = Tweens.After(0.5f, Say("step"));
        // The step has no target of its own, so only the tie of its sequence to the card ends it
        // when the card is destroyed. The fill ends through its image.
        Tweens.Sequence().Append(step).TiedTo(_card);
        Tweens.After(0.5f, Say("untied"));
        _host.Run(5);
        _card.Destroy();
        _host.RunSeconds(1);
        Assert.Equal(("untied", true), (Heard, step.IsKilled));
    }

    [Fact]
    public void A_tween_that_throws_is_logged_once_and_the_others_go_on()
    {
        // Otherwise the exceptions thrown on purpose would come out of the host's run and fail the
        // test.
        _host.RethrowsExceptions = false;
        Tweens.Float(0, 1, 1, _ => throw new InvalidOperationException());
        // A throwing callback does not end its sequence, for "next" follows it. The float setter
        // would throw in each of the five frames, so a total of two shows that its tween was
        // dropped after the first.
        Tweens.Sequence().AppendCallback(() => throw new InvalidOperationException()).AppendCallback(Say("next"));
        _host.Run(5);
        Assert.Equal((2, "next"), (Log.ExceptionCount, Heard));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Punches_and_shakes_leave_no_trace_though_they_overlap_or_are_cut_short(bool killed)
    {
        _card.AnchoredPosition = new Vector2(30, 40);
        for (int i = 0; i < 3; i++)
        {
            Tweens.PunchRotation(_card, new Vector3(10, 10, 0), 1);
            Tweens.ShakeAnchored(_card, 1, strength: 10, vibrato: 20);
            _host.Run(3);
            // Rounds start three frames apart and last 1 s, so they overlap. The upper limits show
            // that they do not add up: 10 degrees on two axes make about 14, and three shakes of
            // strength 10 could otherwise carry the card up to 30 away.
            Assert.InRange(Vectors.Angle(Vector3.Forward, _card.Forward), 10, 15);
            Assert.InRange(Vector2.Distance(new Vector2(30, 40), _card.AnchoredPosition), 5, 10);
        }

        if (killed)
            Tweens.Kill(_card);
        _host.RunSeconds(1);
        // The comparison is exact, so the effects must restore the resting pose itself and not
        // merely come near it.
        Assert.Equal((Quaternion.Identity, new Vector2(30, 40)), (_card.LocalRotation, _card.AnchoredPosition));
    }

    [Fact]
    public void A_jump_there_and_back_peaks_halfway_and_makes_no_garbage()
    {
        Tweens.JumpLocal(_card, new Vector3(4, 0, 0), height: 1, seconds: 0.5f).Looped().BackAndForth();
        // A quarter of a second is half a jump, so the stops are the peak, the far end, the peak
        // again and the start.
        foreach (var place in new Vector3[] { new(2, 1, 0), new(4, 0, 0), new(2, 1, 0), new(0, 0, 0) })
        {
            _host.RunSeconds(0.25);
            Near.Equal(place, _card.LocalPosition);
        }

        Assert.Equal(0, Garbage.OfFrames(_host));
    }

    private string Heard => string.Join(' ', _heard);

    private Action Say(string word) => () => _heard.Add(word);
}
