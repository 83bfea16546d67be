/*
 * Tests the settings panel across restarts, devices and accounts: the sound switches, the save
 * that follows an account, the failures of a save server, and the rating prompt. Each game runs on
 * a named folder, so the same name means the same device started again, and another name a second
 * device; the cloud folder is shared by the games of a test. InHall starts a game, InSettings goes
 * on to the panel, and SignIn and ChangeAccount click through the account dialogs. Downloading a
 * save or changing the account restarts the game, which AwaitRestart has to see through before the
 * next click.
 */
using System.Security.Cryptography;
using System.Text;
using Bonkyard.Desktop;
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly ScratchFolder _folders = new();
    /// <summary>
    /// Filled by the OpenUrl of the device that InHall sets up, in the order in which the game
    /// opens the links.
    /// </summary>
    private readonly List<string> _links = [];

    /// <summary>
    /// Looked up at each use, because a restart or another game brings a new panel and a view kept
    /// from before would be stale.
    /// </summary>
    private static SetView Settings => T.Panel<GSetPanel>()!.view;

    public void Dispose() => _folders.Dispose();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_switches_outlast_a_restart(float music, float sound)
    {
        // The block ends the first game before the second one starts on the same folder.
        using (var game = InSettings("home"))
            game.Click(music == 0 ? Settings.music_button : Settings.sound_button);
        using var again = InSettings("home");
        Assert.Equal((music, sound), (T.AudioModule.music_volume, T.AudioModule.effect_volume));
        Assert.Equal((music, sound), (Settings.music_slider.Value, Settings.sound_slider.Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_follows_its_account_to_another_folder_and_a_change_of_account_loses_nothing(bool overHttp)
    {
        using var server = overHttp ? new TestServer() : null;
        using (var first = InSettings("first", server?.Address))
        {
            Archive.gold = 500;
            Archive.AcquireCharacter(10002);
            SignIn(first, "Pip");
            first.Click(first.AwaitOpened<GFBConnectedPanel>().view.continue_button);
            Assert.EndsWith("Pip", Settings.des_text.Value);
        }

        using (var second = InSettings("second", server?.Address))
        {
            Archive.gold = 7;
            SignIn(second, "Pip");
            var choice = second.AwaitOpened<GConfirmArchivePanel>().view;
            // The first character of each text is the number owned: Pip alone here, Pip and 10002
            // in the cloud.
            Assert.Equal(("7", "500", '1', '2'), (choice.local_gold_text.Value, choice.cloud_gold_text.Value, choice.local_char_text.Value[0], choice.cloud_char_text.Value[0]));
            second.Click(choice.download_button);
            AwaitRestart(second);
            Assert.Equal((500, true), (Archive.gold, Archive.HasCharacter(10002)));

            Archive.gold = 501;
            // The 501 exists on this device alone until now. It can come back with Pip below only
            // if the change of account stores the old save before it loads the other.
            ChangeAccount(second, "Bruno");
            Assert.Equal((0, false), (Archive.gold, Archive.HasCharacter(10002)));
            ChangeAccount(second, "Pip");
            Assert.Equal((501, true), (Archive.gold, Archive.HasCharacter(10002)));
        }

        using (var third = InSettings("third", server?.Address))
        {
            Archive.gold = 9;
            SignIn(third, "Pip");
            third.Click(third.AwaitOpened<GConfirmArchivePanel>().view.upload_button);
            third.AwaitOpened<GFBConnectedPanel>();
            Assert.Equal((9, GSetPanel.CloudPlatform), (Archive.gold, Archive.bind_platform_name));
            third.RunSeconds(1);
        }

        using var fourth = InSettings("fourth", server?.Address);
        SignIn(fourth, "Pip");
        Assert.Equal("9", fourth.AwaitOpened<GConfirmArchivePanel>().view.cloud_gold_text.Value);
    }

    [Theory]
    [InlineData(503)]
    [InlineData(200)]
    [InlineData(400)]
    [InlineData(405)]
    [InlineData(410)]
    [InlineData(302, true)]
    public void A_failing_server_shows_the_failure_and_changes_neither_save(int status, bool toItself = false)
    {
        // Status 200 is a failure here too, as its body is no save. 404 is not among the cases,
        // because it means that the account has no save yet. The redirect leads back to the same
        // path and would go round forever if it were followed.
        using var server = new LoopbackServer(path => toItself ? LoopbackServer.Redirect(status, path) : LoopbackServer.Reply(status, "no save"u8));
        using var game = InSettings("home", server.Address);
        Archive.gold = 7;

        SignIn(game, "Pip");
        var failure = game.AwaitOpened<GPopupSecondPanel>().view;
        Assert.Equal(TTools.GetLanguageText(SettingsTexts.ConnectionFailed), failure.content_text.Value);
        game.Click(failure.right_button);
        game.AwaitClosed<GWaitingPanel>();

        Assert.Equal((7, ""), (Archive.gold, Archive.bind_platform_name));
        // One request, and that a GET: after a failed look for a save nothing is uploaded, and the
        // redirect is not followed.
        Assert.StartsWith("GET", Assert.Single(server.Requests));
    }

    [Theory]
    [InlineData(500)]
    [InlineData(302)]
    [InlineData(307)]
    public void A_new_sign_in_is_called_safe_only_once_the_server_holds_the_save(int refusal)
    {
        // The server's handler reads this variable at each request, so setting it to false later
        // mends the running server.
        bool isFailing = true;
        using var elsewhere = new LoopbackServer(_ => LoopbackServer.Reply(200, "stored"u8));
        // The look for a save ends in .es3 and finds none, which lets the sign-in go on to the
        // upload. That one is refused, or sent elsewhere, to a server that would gladly say 200.
        using var server = new LoopbackServer(path => path.EndsWith(".es3") ? LoopbackServer.Reply(404)
            : !isFailing ? LoopbackServer.Reply(200)
            : refusal < 400 ? LoopbackServer.Redirect(refusal, elsewhere.Address + path) : LoopbackServer.Reply(refusal));
        using var game = InSettings("home", server.Address);
        Archive.gold = 7;

        SignIn(game, "Pip");
        var failure = game.AwaitOpened<GPopupSecondPanel>().view;
        Assert.Equal(TTools.GetLanguageText(SettingsTexts.UploadFailed), failure.content_text.Value);
        Assert.False(T.Panel<GFBConnectedPanel>() is { isOpened: true } || T.UIModule.IsPanelWillOpened<GFBConnectedPanel>());
        // The account is bound although the upload failed; what must wait is the panel that
        // reports success.
        Assert.Equal(GSetPanel.CloudPlatform, Archive.bind_platform_name);

        isFailing = false;
        game.Click(failure.left_button);
        game.Click(game.AwaitOpened<GFBConnectedPanel>().view.continue_button);
        game.AwaitClosed<GWaitingPanel>();
        // One POST was refused and one came from the retry. A redirected upload must not reach the
        // other server.
        Assert.Equal((2, 0), (server.Requests.Count(request => request.StartsWith("POST")), elsewhere.Requests.Count));
        Assert.EndsWith("Pip", Settings.des_text.Value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(10)]
    public void Double_clicks_sign_in_and_change_the_account_as_single_ones_do(int framesApart)
    {
        // Posts raw presses at a fixed point, so the second click hits whatever lies there by
        // then, such as a dialog that the first one opened. With framesApart at 0 both clicks are
        // waiting before the next frame runs.
        void ClickTwice(HeadlessGame game, Button button)
        {
            // Off the middle, where the dialogs have a gap between their buttons.
            var point = button.RectNode.ScreenRect.Center + new Vector2(40, 0);
            foreach (int frames in (int[])[framesApart, 1])
            {
                game.World.Front.Input.PostPress(point);
                game.World.Front.Input.PostRelease(point);
                game.Run(frames);
            }
        }

        using (var first = InSettings("first"))
        {
            Archive.gold = 500;
            SignIn(first, "Pip");
            first.Click(first.AwaitOpened<GFBConnectedPanel>().view.continue_button);
        }

        using var second = InSettings("second");
        ClickTwice(second, Settings.fb_button);
        second.SignIn("Pip");
        second.Click(second.AwaitOpened<GConfirmArchivePanel>().view.download_button);
        AwaitRestart(second);
        Assert.Equal(500, Archive.gold);

        // Moves the device to an account without the 500, so that the way back to Pip has to fetch
        // them.
        ChangeAccount(second, "Bruno");
        OpenSettings(second);
        ClickTwice(second, Settings.fb_button);
        ClickTwice(second, second.AwaitOpened<GPopupSecondPanel>().view.left_button);
        second.SignIn("Pip");
        AwaitRestart(second);
        Assert.Equal(500, Archive.gold);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_change_of_account_that_the_server_breaks_off_keeps_the_save_and_its_account(bool takesUploads)
    {
        bool isFailing = false;
        // While all is well no save is found and uploads are taken, so Pip can sign in. Later the
        // look for a save fails in both cases, and the upload only if takesUploads is false.
        using var server = new LoopbackServer(path => LoopbackServer.Reply(
            path.EndsWith(".es3") ? (isFailing ? 503 : 404) : (isFailing && !takesUploads ? 503 : 200)));
        using var game = InSettings("home", server.Address);
        Archive.gold = 7;
        SignIn(game, "Pip");
        game.Click(game.AwaitOpened<GFBConnectedPanel>().view.continue_button);
        game.AwaitClosed<GFBConnectedPanel>();
        string account = Archive.bind_platform_id;

        isFailing = true;
        game.Click(Settings.fb_button);
        var dialog = game.AwaitOpened<GPopupSecondPanel>().view;
        game.Click(dialog.left_button);
        // The current save is uploaded first. If that fails, no account is asked for, and there is
        // nothing to sign in to.
        if (takesUploads)
            game.SignIn("Bruno");
        string failure = TTools.GetLanguageText(takesUploads ? SettingsTexts.ConnectionFailed : SettingsTexts.UploadFailed);
        // The failure appears in the dialog that is already open, so its text is awaited rather
        // than a new panel.
        game.RunUntil(() => dialog.content_text.Value == failure && game.CanClick(dialog.right_button));
        game.Click(dialog.right_button);
        game.RunUntil(() => game.CanClick(Settings.close_button));
        Assert.Equal((7, account), (Archive.gold, Archive.bind_platform_id));
        Assert.EndsWith("Pip", Settings.des_text.Value);
    }

    [Theory]
    [InlineData("οδυσσευς", "οδυσσευς")]
    [InlineData("οδυσσευς", "ΟΔΥΣΣΕΥΣ")]
    [InlineData("Zoe\u0308", "zo\u00EB")]
    public void A_name_bound_while_ids_only_folded_the_case_keeps_finding_its_save_and_its_copy(string then, string now)
    {
        // The former id: the first 16 bytes of the hash, as 32 lower-case hex digits, of a name
        // that was only lowered. Lowering alone turns a final Σ into σ and not ς, and keeps ë
        // apart from e with a combining mark, so two of the cases would give another id today.
        string formerId = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(then.ToLowerInvariant())), 0, 16);
        using (var first = InSettings("first"))
        {
            Archive.gold = 500;
            Assert.True(Archive.BindAccountInfo(GSetPanel.CloudPlatform, formerId));
            // Kept to prove that no restart takes place: signing in under the same account must
            // leave this very entry running.
            var entry = TEntry.instance;

            first.Click(Settings.fb_button);
            first.Click(first.AwaitOpened<GPopupSecondPanel>().view.left_button);
            first.SignIn(now);
            first.AwaitClosed<GWaitingPanel>();
            // Gives a restart that was wrongly begun the time to show.
            first.RunSeconds(1);

            Assert.Equal((entry, 500, formerId), (TEntry.instance, Archive.gold, Archive.bind_platform_id));
        }

        using var second = InSettings("second");
        Archive.gold = 7;
        SignIn(second, now);
        var choice = second.AwaitOpened<GConfirmArchivePanel>().view;
        Assert.Equal("500", choice.cloud_gold_text.Value);
        second.Click(choice.download_button);
        AwaitRestart(second);
        Assert.Equal((500, formerId), (Archive.gold, Archive.bind_platform_id));
    }

    [Fact]
    public void A_hostile_name_is_shown_as_it_is_and_a_bare_copy_is_compared_with_the_defaults()
    {
        // Holds a format placeholder, a rich text tag, a step up in a path and more letters than
        // the label has room for.
        string name = "{1}<size=99>../" + new string('W', 500);
        using (var first = InSettings("first"))
        {
            SignIn(first, name);
            first.AwaitOpened<GFBConnectedPanel>();
            Assert.Contains("{1}<size=99>../", Settings.des_text.Value);
            Assert.False(Settings.des_text.Rich || Settings.des_text.Overflows);
            // With the file gone, the upload sends a copy that lacks gold and characters, and the
            // dialog below has to fill in the defaults.
            Saves.DeleteFile();
            Archive.UploadArchive2Cloud();
            first.RunSeconds(1);
        }

        using var second = InSettings("second");
        SignIn(second, name);
        var choice = second.AwaitOpened<GConfirmArchivePanel>().view;

        Assert.Equal(("0", choice.local_char_text.Value), (choice.cloud_gold_text.Value, choice.cloud_char_text.Value));
        // The name itself is no part of the file name; 32 hex digits stand for it, whatever its
        // length and characters.
        Assert.Matches(@"^cloud.Bonkyard.Facebook_Desktop.[0-9A-F]{32}\.es3$", Assert.Single(_folders.Files(), file => file.StartsWith("cloud")));
    }

    [Theory]
    [InlineData("help@bonkyard.test")]
    [InlineData("")]
    public void The_rating_prompt_leads_to_a_mail_or_once_to_the_store_and_thanks_for_both(string supportMail)
    {
        using var game = InHall("home", $$"""{ "StoreHost": "https://store.test", "SupportMail": "{{supportMail}}" }""");

        // The mail goes first, because the rate button is gone once the store has been visited, as
        // the last check shows.
        foreach (var road in new Func<HavingFunView, Button>[] { prompt => prompt.idea_button, prompt => prompt.rate_button })
        {
            game.Click(T.Panel<GMainPanel>()!.view.like_button);
            game.Click(road(game.AwaitOpened<GRatePanel>().view));
            game.Click(game.AwaitOpened<GThanksPanel>().view.ok_button);
            game.AwaitClosed<GThanksPanel>();
        }

        Assert.Equal([$"mailto:{supportMail}", "https://store.test/store/apps/details"], _links.Select(link => link.Split('?')[0]));
        Assert.Contains("&body=", _links[0]);
        Assert.False(game.Open<GRatePanel>().view.rate_button.Node.ActiveSelf);
    }

    private static void SignIn(HeadlessGame game, string account)
    {
        game.Click(Settings.fb_button);
        game.SignIn(account);
    }

    /// <summary>
    /// Starts from the menu and ends there, with the settings closed and the game restarted.
    /// </summary>
    private static void ChangeAccount(HeadlessGame game, string account)
    {
        OpenSettings(game);
        game.Click(Settings.fb_button);
        game.Click(game.AwaitOpened<GPopupSecondPanel>().view.left_button);
        game.SignIn(account);
        AwaitRestart(game);
    }

    /// <summary>
    /// Waits for the old entry to stop before it looks for panels, else it would find those of the
    /// game that is about to end. The loading panel must be closed as well, since it covers the
    /// menu.
    /// </summary>
    private static void AwaitRestart(HeadlessGame game)
    {
        game.RunUntil(() => TEntry.instance is not { IsRunning: true });
        game.Launched();
        // A fresh save starts in the guide, where the menu would not come up by itself.
        if (Archive.inGuide)
            GTools.Loading2GHallScene(GHallScene.Key);
        game.AwaitOpened<GMainPanel>();
        game.AwaitClosed<GOtherLoadingPanel>();
    }

    private static HeadlessGame OpenSettings(HeadlessGame game)
    {
        game.Click(game.AwaitOpened<GMainPanel>().view.set_button);
        game.AwaitOpened<GSetPanel>();
        return game;
    }

    /// <summary>
    /// Without a server the address stays empty, and the copies go to the cloud folder.
    /// </summary>
    private HeadlessGame InSettings(string folder, string? saveServer = null) => OpenSettings(InHall(folder, $$"""{ "SaveServer": "{{saveServer}}" }"""));

    private HeadlessGame InHall(string folder, string settings)
    {
        // Written before the start, so that the game finds its settings when it launches.
        _folders.Write($"{folder}/settings.json", settings);
        return Playtest.Start(dataFolder: _folders[folder], configure: world => world with
        {
            Servers = StandIns.Servers(_folders["cloud"]),
            Device = new Device { OpenUrl = link => _links.Add(link.AbsoluteUri) },
        });
    }
}
