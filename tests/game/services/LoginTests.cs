/*
 * Checks the login module against a login service with a typed name, and in the last class against
 * one whose answers the test holds back. Requests take a callback that is answered in a later
 * frame, so Ask sends one, lets the player act, and runs the game until the answer arrives.
 * RequestInit comes first, then RequestLogin, and RequestAccountInfo fills in the name and the id
 * afterwards.
 */
using Bonkyard.Desktop;
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;

namespace Bonkyard.Tests;

public sealed class LoginTests : IDisposable
{
    private readonly HeadlessGame _game = Playtest.Start();
    private readonly List<bool> _answers = [];

    private static GFBModule Module => T.Module<GFBModule>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Requests_that_overlap_share_one_dialog_and_each_callback_is_answered_once()
    {
        Assert.True(Ask(Module.RequestInit));
        Module.RequestLogin(_answers.Add, needChange: true);
        Module.RequestLogin(_answers.Add, needChange: true);
        // The two requests above pass equal delegates, which the module treats as one callback.
        // This lambda is a different delegate, so two answers are expected from three requests,
        // not three.
        Module.RequestLogin(loggedIn => _answers.Add(loggedIn), needChange: true);
        _game.AwaitDialog<LoginDialog>();
        // The backspace removes the second p and the line break submits. The blanks at both ends
        // are trimmed, which leaves "Pip".
        _game.World.Front.Input.PostText(" Pipp\b \n");
        _game.RunSeconds(1);

        Assert.Equal([true, true], _answers);
        Assert.True(Ask(Module.RequestAccountInfo));
        // The id is that of "pip": upper and lower case do not matter to it, while user_name keeps
        // what was typed.
        Assert.Equal(("Pip", NameLogin.IdOf("pip")), (Module.user_name, Module.userID));
    }

    [Fact]
    public void Changing_the_account_logs_out_and_asks_again_and_any_name_gives_a_safe_id()
    {
        Ask(Module.RequestInit);
        Assert.True(LogIn(() => _game.SignIn("Pip")));
        string first = Module.userID!;

        Assert.True(LogIn(() =>
        {
            _game.AwaitDialog<LoginDialog>();
            // Checked while the dialog is open, so the old account is already logged out before a
            // new name is entered.
            Assert.False(_game.Login.IsLoggedIn);
            _game.SignIn("../\"狐狸\"/..?x=1");
        }));

        Assert.True(Ask(Module.RequestAccountInfo));
        Assert.Equal("../\"狐狸\"/..?x=1", Module.user_name);
        // 32 hexadecimal digits, so none of the slashes, quotes or dots of the name can reach a
        // path or an address through the id.
        Assert.Matches("^[0-9a-f]{32}$", Module.userID);
        Assert.NotEqual(first, Module.userID);
    }

    [Theory]
    [InlineData("Zo\u00EB", "zoe\u0308")]
    [InlineData("ΟΔΥΣΣΕΥΣ", "οδυσσευς")]
    [InlineData("Pip", "pIP")]
    public void One_name_typed_two_ways_is_one_account(string typed, string retyped)
    {
        Ask(Module.RequestInit);
        Assert.True(LogIn(() => _game.SignIn(typed)));
        string first = Module.userID!;

        Assert.True(LogIn(() => _game.SignIn(retyped)));

        Assert.Equal(first, Module.userID);
    }

    [Theory]
    [InlineData("  \n", "登陆错误")]
    [InlineData("Pip\e", "登陆取消")]
    [InlineData(null, "登陆取消")]
    public void An_empty_or_cancelled_login_fails(string? typed, string complaint)
    {
        Ask(Module.RequestInit);

        Assert.False(LogIn(typed is null ? _game.CancelSignIn : () =>
        {
            _game.AwaitDialog<LoginDialog>();
            _game.World.Front.Input.PostText(typed);
        }));

        Assert.Null(Module.userID);
        Assert.Contains(_game.Complaints, line => line.Contains(complaint));
        Assert.False(Ask(Module.RequestAccountInfo));
    }

    [Theory]
    [InlineData(LoginFault.Initializing, false, false)]
    [InlineData(LoginFault.LoggingIn, true, false)]
    [InlineData(LoginFault.Querying, true, true)]
    public void A_failing_service_still_answers_every_request(LoginFault fault, bool initialized, bool loggedIn)
    {
        _game.Login.Fault = fault;

        Assert.Equal(initialized, Ask(Module.RequestInit));
        // With a fault in starting or logging in there is no dialog to fill, so no player acts.
        // When only the query fails, the login itself still succeeds and just the account
        // information is refused.
        Assert.Equal(loggedIn, LogIn(loggedIn ? () => _game.SignIn("Pip") : null));
        Assert.False(Ask(Module.RequestAccountInfo));
    }

    private bool LogIn(Action? player) => Ask(answer => Module.RequestLogin(answer, needChange: true), player);

    private bool Ask(Action<Action<bool>> request) => Ask(request, null);

    private bool Ask(Action<Action<bool>> request, Action? player)
    {
        bool? answer = null;
        request(given => answer = given);
        // An answer given inside the request itself would fail here: callers may rely on it coming
        // later.
        Assert.Null(answer);
        player?.Invoke();
        // A request that is never answered ends the test after a second of game time instead of
        // hanging it.
        _game.RunUntil(() => answer != null, withinSeconds: 1);
        return answer!.Value;
    }
}

public sealed class SlowLoginTests
{
    [Fact]
    public void A_request_while_logged_out_is_answered_and_leaves_the_running_query_to_answer_the_next()
    {
        var login = new HeldLogin();
        using var game = Playtest.Start(configure: settings => settings with { Services = settings.Services with { Login = login } });
        var module = T.Module<GFBModule>()!;
        var answers = new List<string>();

        // This query is left unanswered. Logging out makes the first two requests fail, but the
        // query goes on.
        module.RequestAccountInfo(known => answers.Add($"first {known}"));
        login.IsLoggedIn = false;
        module.RequestAccountInfo(known => answers.Add($"second {known}"));
        game.Run();
        login.IsLoggedIn = true;
        module.RequestAccountInfo(known => answers.Add($"third {known}"));
        game.Run();
        // Single proves that the third request started no query of its own. The answer to the one
        // still running serves it, and does not reach the first two callbacks again.
        Assert.Single(login.Queries).Invoke(new SocialResult { Raw = "{}", Entries = new Dictionary<string, string> { ["name"] = "Pip" } });
        game.Run();

        Assert.Equal(["first False", "second False", "third True"], answers);
    }

    /// <summary>A network whose profile answers come only when the test lets them.</summary>
    private sealed class HeldLogin : ISocialLogin
    {
        /// <summary>
        /// Holds the callbacks of the queries made, for the test to invoke when it chooses.
        /// </summary>
        public List<Action<SocialResult?>> Queries { get; } = [];

        public bool IsInitialized => true;

        public bool IsLoggedIn { get; set; } = true;

        public void Initialize(Action done) => done();

        public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult?> done) => done(null);

        public void LogOut() => IsLoggedIn = false;

        public void Query(string path, Action<SocialResult?> done) => Queries.Add(done);
    }
}
