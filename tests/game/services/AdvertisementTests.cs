/*
 * Checks rewarded videos and interstitials from the request to the payout, including what is
 * reported and when the next one loads. The constructor gives each test a running game with a
 * video ready and one VideoOffer whose callbacks count into _paid and _failed, while _notices
 * collects what the advertisement service announces. An offer is shown first, then frames are run
 * so that its card can appear, be watched or be closed. The card lives in the front world, which
 * has its own clock and input, apart from those of the game below.
 */
using Bonkyard.Desktop;
using Bonkyard.Game;
using Bonkyard.Playtest;

namespace Bonkyard.Tests;

public sealed class AdvertisementTests : IDisposable
{
    private readonly HeadlessGame _game = Playtest.Start();
    private readonly Button _button = new RectNode().Spawn().Add<Button>();
    private readonly VideoOffer _offer;
    private readonly List<AdNotice> _notices = [];
    /// <summary>
    /// Counted rather than flagged, so that a second payout or a second failure shows up as 2.
    /// </summary>
    private int _paid, _failed;

    public AdvertisementTests()
    {
        _offer = new VideoOffer(() => _paid++, () => _failed++) { FinishName = VideoFinish.Shop, Button = _button };
        _game.RunUntil(GADPlatformMediation.HasVideo);
        _game.Run();
        // Subscribed only after the first video has loaded, so the notices of that load stay out
        // of the list and the first entry belongs to the test's own showing.
        _game.Ads.Noticed += _notices.Add;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_card_watched_to_its_end_pays_exactly_once_however_often_anything_is_clicked()
    {
        string[] reports = Reports.Of(() =>
        {
            Assert.True(_offer.Show(AdPlacement.Shop));
            // Asking again with the same offer while it is pending returns true but opens no
            // second card, while a different offer is turned away. No notice has come yet, because
            // the card appears only once frames run.
            Assert.True(_offer.Show(AdPlacement.Shop));
            Assert.False(new VideoOffer(() => _paid++).Show(AdPlacement.Chest));
            Assert.Empty(_notices);

            var card = _game.AwaitDialog<TipCard>();
            _game.RunUntil(() => card.IsEarned);
            // The reward is earned after 3 seconds on the front world's clock, yet nothing is paid
            // until the card is claimed. The button stays locked in the meantime.
            Assert.Equal((3.0, 0, false), (_game.World.Front.Time.Unscaled, _paid, _button.Interactable));
            _game.Click(card.View.claim_button);
            _game.Click(card.View.claim_button);
            _game.RunUntil(() => _paid > 0);
        });
        _game.RunSeconds(1);

        Assert.Equal((1, 0, true), (_paid, _failed, _button.Interactable));
        // Notices of the next load may follow, so only the first four are compared.
        Assert.Equal([AdEvent.Shown, AdEvent.Impression, AdEvent.Rewarded, AdEvent.Closed], _notices.Take(4).Select(n => n.Event));
        // Three calls to Show leave a single click line, and the Video:Shop line comes from the
        // offer's FinishName.
        Assert.Equal(
        [
            "app ads_RVbutton_click location=shop",
            "game design GlobalFillRateRewardVideo:Fecth",
            "game design GlobalFillRateRewardVideo:ShowOK",
            "app ads_RV_show location=shop",
            "game design GlobalFillRateRewardVideo:Finish",
            "attribution track token=video0",
            "game design Video:Shop",
        ], reports);
        Assert.Equal("porch", GFireBaseEvent.RV_Net);
    }

    [Theory]
    [InlineData(AdFault.None)]
    [InlineData(AdFault.Playing)]
    public void A_card_that_is_closed_early_or_fails_pays_nothing_and_the_next_one_loads(AdFault fault)
    {
        _game.Ads.Fault = fault;
        Assert.True(_offer.Show());
        if (fault == AdFault.None)
        {
            // So late that the countdown would end while the card is closing.
            _game.RunSeconds(2.9);
            _game.CloseAd();
        }

        // With AdFault.Playing nobody closes the card: it fails by itself, and one frame must be
        // enough to tell the offer. Both cases then expect one failure and an unlocked button.
        _game.Run();
        Assert.Equal((0, 1, true), (_paid, _failed, _button.Interactable));

        _game.Ads.Fault = AdFault.None;
        _game.RunUntil(GADPlatformMediation.HasVideo, withinSeconds: 1);
        _offer.Show();
        _game.WatchAd();
        // The same offer is used again. Its earlier failure stays counted, so a correct second
        // round gives one payout beside that one failure.
        Assert.Equal((1, 1), (_paid, _failed));
    }

    [Fact]
    public void Under_the_card_the_game_stands_still_and_no_click_reaches_it_then_or_later()
    {
        var presses = new Node().Spawn().Add<PressCounter>();
        _game.Run();
        // This press is posted but not yet handled when the card opens. It must be dropped, and
        // not delivered once the game moves on.
        Input.PostPress(Screen.Size / 2);
        var before = (Time.FrameCount, Time.Now);

        _offer.Show();
        _game.RunSeconds(5);
        _game.Click(new Vector2(20, 20));
        Assert.Equal(before, (Time.FrameCount, Time.Now));

        _game.WatchAd();
        _game.RunSeconds(1);
        Assert.Equal(0, presses.Count);
        // The same click now counts, which proves that the zero above was not due to a counter
        // that hears nothing.
        _game.Click(new Vector2(20, 20));
        Assert.Equal(1, presses.Count);
    }

    [Fact]
    public void An_interstitial_closes_at_once_and_is_reported_under_its_placement()
    {
        string[] reports = Reports.Of(() =>
        {
            Assert.True(AdBreak.Show(AdPlacement.ResultBreak(won: true, "3")));
            // A second break is refused while the first is up. Its Fetch and FetchFail lines stand
            // before the location line of the first, since that one is written only after Show has
            // returned.
            Assert.False(AdBreak.Show(AdPlacement.PauseBreak("3")));
            _game.Run();
        });
        _game.CloseAd();

        Assert.Equal([AdEvent.Shown, AdEvent.Impression, AdEvent.Closed], _notices.Take(3).Select(notice => notice.Event));
        Assert.Equal(
        [
            "game design GlobalFillRateInterstitial:Fetch",
            "game design GlobalFillRateInterstitial:ShowOK",
            "attribution track token=inter0",
            "game design GlobalFillRateInterstitial:Fetch",
            "game design GlobalFillRateInterstitial:FetchFail",
            "app ads_interstitial_show location=level_win_3 network=porch",
        ], reports);
    }

    [Fact]
    public void Failed_loads_are_retried_every_7_ticks_however_often_a_screen_asks_and_a_loaded_one_slows_that_to_21()
    {
        List<int> frames = [];
        _game.Ads.Noticed += notice =>
        {
            // Successes and failures both go into the list, so the distance between neighbours is
            // the pace of loading whatever the outcome.
            if (notice is { Format: AdFormat.Rewarded, Event: AdEvent.Loaded or AdEvent.LoadFailed })
                frames.Add(Time.FrameCount);
        };
        _game.Ads.Fault = AdFault.Loading;
        // Showing and closing uses up the video that the constructor waited for. From here on the
        // service has to load a new one, which the fault prevents.
        _offer.Show();
        _game.CloseAd();
        _game.RunUntil(() => !GADPlatformMediation.HasVideo() && frames.Count == 3);
        Assert.Equal(
            ["game design GlobalFillRateRewardVideo:Fecth", "game design GlobalFillRateRewardVideo:FecthFail"],
            Reports.Of(() => Assert.False(_offer.Show())));
        Assert.True(_button.Interactable);

        _game.Ads.Fault = AdFault.None;
        _game.RunUntil(() => frames.Count == 5);
        _game.RunSeconds(1);
        // Five notices give four gaps. At 30 frames a tick, 7 ticks are 210 frames, and the 21
        // ticks checked further down are 630. The request made in between must not shift the
        // rhythm.
        Assert.Equal([210, 210, 210, 210], frames.Zip(frames.Skip(1), (earlier, later) => later - earlier));

        // Queued without the quick load that showing it would bring.
        GMopubManager.Instance!.Get<GMopubRewardVideo>()!.AddWaitLoadAdvertisement();
        _game.RunUntil(() => frames.Count == 6);
        Assert.Equal(630, frames[5] - frames[4]);
    }

    [Fact]
    public void A_video_button_gives_way_to_its_stand_by_look_on_a_50th_frame()
    {
        var noVideo = new RectNode().With(new RectNode().With(new Text()));
        noVideo.SetActive(false);
        var state = new GUpdateVideoADState(_button.Node, noVideo) { IsUpdate = true };
        _game.Ads.Fault = AdFault.Loading;
        _offer.Show();
        _game.CloseAd();

        // Nothing else updates this state, so the condition itself calls DoUpdate once a frame
        // until the other look appears.
        _game.RunUntil(() =>
        {
            state.DoUpdate();
            return noVideo.ActiveSelf;
        }, withinSeconds: 1);

        Assert.Equal((0, false), (Time.FrameCount % 50, _button.Node.ActiveSelf));
        Assert.NotEmpty(noVideo.GetBelow<Text>(includeInactive: true)!.Value);
    }

    [Fact]
    public void Every_tip_has_its_picture_and_texts_that_fit_and_shows_in_a_photograph_of_the_game()
    {
        using var photographer = new Photographer();
        HashSet<string> headings = [];
        foreach (var _ in Tip.All)
        {
            // After a card closes the next video may still be loading, so Show is repeated until
            // it is accepted.
            _game.RunUntil(() => _offer.Show());
            var view = _game.AwaitDialog<TipCard>().View;
            headings.Add(view.heading_text.Value);
            Assert.NotNull(view.picture_rawimage.Texture);
            Assert.DoesNotContain(view.Node.GetAllBelow<Text>(), text => text.Overflows);
            // Left of the middle of the screen lies the card's cream margin.
            var photograph = photographer.Take(_game.World);
            // A pixel takes four bytes, of which the first three are compared. The sample is pixel
            // 70 of the middle row: in a picture 1000 wide and 2000 high it starts at byte (1000 *
            // 1000 + 70) * 4 = 4000280.
            Assert.Equal([0xFF, 0xF6, 0xE3], photograph.Pixels.Skip((photograph.Height / 2 * photograph.Width + 70) * 4).Take(3));
            _game.CloseAd();
        }

        // As many different headings as tips means that no tip came twice before all had been
        // shown.
        Assert.Equal(Tip.All.Count, headings.Count);
        Assert.Empty(Log.Missing);
    }

    private sealed class PressCounter : Component, IUpdate
    {
        public int Count { get; private set; }

        /// <summary>
        /// Adds at most one per frame, and only on frames that the game itself runs.
        /// </summary>
        public void OnUpdate() => Count += Input.WasPressed ? 1 : 0;
    }
}
