/*
 * Checks how the game decides whether to ask for consent before it starts advertisements, and that
 * it stays off the network unless its settings name a server. Start and Prepare write the address
 * of the check server into the settings file of a temporary folder and then begin a game on that
 * folder. The game asks the server, GSdkHelper keeps the outcome, and either GDPRPanel opens or
 * the advertisements start directly. Games begun on the same folder share their saved data, which
 * is how a later launch is imitated.
 */
using System.Diagnostics.Tracing;
using System.Text;
using Bonkyard.Desktop;
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;

namespace Bonkyard.Tests;

public sealed class ConsentTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("bonkyard-");

    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [InlineData(true, AdConsent.Agreed)]
    [InlineData(false, AdConsent.Refused)]
    public void A_player_in_the_EU_is_asked_once_and_either_answer_starts_the_advertisements(bool agrees, int stored)
    {
        using var server = new TestServer(inEu: true);
        // The block ends the first game before the second one starts on the same folder.
        using (var game = Start(server.Address))
        {
            var view = game.AwaitOpened<GDPRPanel>().view;
            Assert.True(GSdkHelper.Instance is { isGdprInited: true, IsEUPlayer: true });
            // While the question is open the advertisements must not have started, and no consent,
            // neither yes nor no, may have been passed on.
            Assert.Equal((false, null), (game.Ads.IsInitialized, game.Ads.Consent));
            Assert.DoesNotContain(view.Node.GetAllBelow<Text>(), text => text.Overflows || text.Value == "");

            game.Click(agrees ? view.ok_button : view.no_button);
            game.AwaitClosed<GDPRPanel>();
            game.RunUntil(GADPlatformMediation.HasVideo);
            Assert.Equal((stored, agrees), (Prefs.GetInt(AdConsent.Key), game.Ads.Consent));
        }

        using var nextDay = Start(server.Address);
        // The server still answers that the player is in the EU, so it can only be the stored
        // answer that keeps the panel away.
        AssertAdsRunUnasked(nextDay, consent: agrees);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Outside_the_EU_or_when_the_check_fails_the_advertisements_just_start(bool inEu, bool serverIsDown)
    {
        using var server = new TestServer(inEu);
        if (serverIsDown)
            server.Stop();
        using var game = Start(server.Address);

        // A failed check leaves isGdprInited false and counts as outside the EU, even though this
        // server would have said otherwise.
        Assert.Equal((!serverIsDown, false), (GSdkHelper.Instance!.isGdprInited, GSdkHelper.Instance.IsEUPlayer));
        AssertAdsRunUnasked(game, consent: null);
    }

    [Theory]
    [InlineData(200, " 1\r\n", true, true)]
    [InlineData(200, "true", true, false)]
    [InlineData(202, "1", false, false)]
    [InlineData(404, "1", false, false)]
    public void Only_a_1_with_status_200_means_the_EU(int status, string body, bool completed, bool inEu)
    {
        using var game = Prepare("local://check/");
        // Any path but the expected one gets status 500, so the completed cases also prove which
        // page is requested. Blanks and line breaks around the 1 are ignored, and "true" completes
        // the check without meaning the EU.
        Web.Mount("local://check", call => new WebReply(call.Path is ["IpCheck.php"] ? status : 500, Encoding.UTF8.GetBytes(body)));
        game.Run(5);

        Assert.Equal((completed, inEu), (GSdkHelper.Instance!.isGdprInited, GSdkHelper.Instance.IsEUPlayer));
    }

    [Fact]
    public void A_service_that_never_starts_leaves_the_game_without_videos()
    {
        using var game = Playtest.Prepare();
        // Set between Prepare and Launched, because the fault concerns the start of the service.
        game.Ads.Fault = AdFault.Initializing;
        game.Launched().RunSeconds(5);

        Assert.False(GADPlatformMediation.HasVideo() || AdBreak.Show() || new VideoOffer(() => { }).Show());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_leaves_the_machine_until_the_settings_name_a_server(bool named)
    {
        using var server = new TestServer();
        // Without this file the game runs on its default settings, which is the case where no
        // traffic is allowed.
        if (named)
            File.WriteAllText(SettingsFile, $$"""{ "EuCheckServer": "{{server.Address}}", "StoreHost": "https://store.example/" }""");
        List<string> opened = [];
        // Has to listen before the game starts, or the requests of the launch would be missed.
        using var network = new NetworkWatch();
        using var game = Playtest.Start(
            dataFolder: _data.FullName, configure: s => s with { Device = new Device { OpenUrl = url => opened.Add($"{url}") } });

        game.RunUntil(() => new VideoOffer(() => { }) { FinishName = VideoFinish.Shop }.Show(AdPlacement.Shop));
        game.WatchAd();
        var login = T.Module<GFBModule>()!;
        login.RequestInit(_ => login.RequestLogin(null, needChange: true));
        game.SignIn("Pip");
        GBrevTools.OpenAppStoreURL();

        // The named case is also the proof that the watch works: if it heard nothing at all, the
        // unnamed case would pass for the wrong reason.
        Assert.Equal(named, network.SawTraffic);
        Assert.Equal(named ? ["https://store.example/store/apps/details?id=com.bonkyard.game"] : [], opened);
        Assert.Equal(!named, game.Complaints.Any(line => line.Contains("/store/apps/details")));
    }

    private string SettingsFile => Path.Combine(_data.FullName, "settings.json");

    private static void AssertAdsRunUnasked(HeadlessGame game, bool? consent)
    {
        // Waits for a loaded video first, since by then the decision about the panel has been
        // made. A panel that is merely due to open counts as asking too.
        game.RunUntil(GADPlatformMediation.HasVideo);
        Assert.Equal((consent, false), (game.Ads.Consent, T.UIModule.IsPanelWillOpened<GDPRPanel>()));
    }

    private HeadlessGame Start(string server) => Prepare(server).Launched();

    private HeadlessGame Prepare(string server)
    {
        // Written before the game is prepared, so that the address is there when the settings are
        // read.
        File.WriteAllText(SettingsFile, $$"""{ "EuCheckServer": "{{server}}" }""");
        return Playtest.Prepare(dataFolder: _data.FullName);
    }

    /// <summary>Hears of every request, look-up and connection that this test starts, on whichever thread.</summary>
    private sealed class NetworkWatch : EventListener
    {
        /// <summary>
        /// The value flows with the test's execution context into the tasks and threads it starts.
        /// Tests running in parallel do not have it, so their traffic is not counted here.
        /// </summary>
        private readonly AsyncLocal<bool> _isOurs = new() { Value = true };

        public bool SawTraffic { get; private set; }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Http" or "System.Net.Sockets" or "System.Net.NameResolution")
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            // The "or" belongs to the pattern, so the condition reads: ours, and one of these
            // three names.
            if (_isOurs.Value && written.EventName is "RequestStart" or "ConnectStart" or "ResolutionStart")
                SawTraffic = true;
        }
    }
}
