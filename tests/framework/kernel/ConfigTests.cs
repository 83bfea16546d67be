using Tessaro;

namespace Bonkyard.Tests;

public sealed class ConfigTests
{
    [Theory]
    [InlineData(" show_gui = TRUE\r\nSHOW_LOG=1", "Wifi 20 log:False gui:True x1", null)]
    [InlineData("WWW_SYNC_NUM=500\nTIME_SCALE=0.5", "Wifi 100 log:True gui:False x0.5", null)]
    [InlineData("WWW_SYNC_NUM=500\nTIME_SCALE=99999999999", "Wifi 100 log:True gui:False x100", null)]
    [InlineData("WWW_SYNC_NUM=many\nTIME_SCALE=2\nTIME_SCALE=NaN", "Wifi 10 log:True gui:False x1", null)]
    [InlineData("UPDATE_MODE=auto\n//UPDATE_MODE=Off\nUPDATE_MODE=", "Auto 20 log:True gui:False x1", null)]
    [InlineData("UPDATE_MODE=3", "Wifi 20 log:True gui:False x1", "无效的资源更新模式配置 3")]
    [InlineData("UPDATE_MODE=Off=On\nSHOW_GUI=true", "Wifi 20 log:True gui:True x1", "无效配置,UPDATE_MODE=Off=On")]
    [InlineData(" // indented", "Wifi 20 log:True gui:False x1", "无效配置, // indented")]
    public void Each_line_is_applied_or_skipped_by_itself(string text, string expected, string? complaint)
    {
        using var host = new HeadlessHost();
        var config = new TConfig();

        config.AttachConfigs(text, fromRemote: false);

        Assert.Equal(expected,
            $"{config.assets_update_mode} {config.www_max_num} log:{config.show_log} gui:{config.show_gui} x{Time.Scale}");
        Assert.Equal(complaint, host.Logged.SingleOrDefault(entry => entry.Level > LogLevel.Info).Message);
    }

    [Fact]
    public void The_server_may_move_the_packages_but_not_change_the_update_mode()
    {
        using var host = new HeadlessHost();
        var config = new TConfig();
        config.AttachConfigs("CDN=http://first\nUPDATE_MODE=Request", fromRemote: false);
        Assert.Equal("http://first/android/config.ini", config.server_config_file_path);

        config.AttachConfigs("CDN=http://second/\nUPDATE_MODE=Off", fromRemote: true);

        Assert.Equal("http://second/android/", config.server_asset_root_path);
        Assert.Equal("http://first/android/config.ini", config.server_config_file_path);
        Assert.True(config.canGetServerAssets);
    }

    [Fact]
    public void A_server_address_with_line_breaks_escapes_and_direction_marks_writes_no_line_of_its_own()
    {
        using var host = new HeadlessHost();
        var config = new TConfig();
        const string forged = "\r2026-12-29 21:00:00.000 Error   forged\u001b[2J\u2028\u202Edlrow";

        config.AttachConfigs($"CDN=http://127.0.0.1:9/{forged}", fromRemote: true);
        _ = config.server_config_file_path;

        string[] lines = [.. host.Logged.Select(entry => entry.Message)];
        Assert.Contains(@"CDN资源目录:http://127.0.0.1:9/\r2026-12-29 21:00:00.000 Error   forged\u001B[2J\u2028\u202Edlrow/android/", lines);
        Assert.All(lines, line => Assert.Equal(-1, line.IndexOfAny(['\r', '\n', '\u001b', '\u2028', '\u202E'])));
    }

    // A server once sent nearly two million of them, and the log, rotated again and again, kept nothing of what came before.
    [Theory]
    [InlineData("not a line\nBROKEN_KEY=2", true, "无效配置,not a line|解析配置失败,BROKEN_KEY=***", "无效配置,|解析配置失败,")]
    [InlineData("FORCE_LANGUAGE=zz", true, "配置的语言 zz 无效,将使用系统语言 English", "配置的语言")]
    [InlineData("UPDATE_MODE=Sometimes", false, "无效的资源更新模式配置 Sometimes", "无效的资源更新模式配置")]
    public void Of_a_flood_of_lines_only_the_first_few_of_each_kind_are_logged_and_then_how_many_more_there_were(
        string bad, bool fromRemote, string logged, string kinds)
    {
        using var host = new HeadlessHost();
        var config = new KeyedConfig();
        var flood = new System.Text.StringBuilder("SHOW_GUI=false\n");
        for (int i = 0; i < 100_000; i++)
            flood.Append(bad).Append('\n');

        int before = host.Logged.Count;
        config.AttachConfigs(flood.Append("SHOW_GUI=true").ToString(), fromRemote);

        Assert.True(config.show_gui);
        string[] lines = [.. host.Logged.Skip(before).Select(entry => entry.Message)];
        string source = fromRemote ? "The server's config.ini" : "config.ini";
        string read = fromRemote ? "读取服务器游戏配置" : "读取本地游戏配置";
        Assert.Equal((kinds.Split('|').Length + 1) * (FewOfAKind.Most + 1), lines.Length);
        Assert.All(logged.Split('|'), line => Assert.Equal(FewOfAKind.Most, lines.Count(entry => entry == line)));
        Assert.Equal(
            [
                .. kinds.Split('|').Select(kind => $"{source}: 99980 more lines of the kind \"{kind}\" are left out of the log."),
                $"{source}: 99982 more lines of the kind \"{read}\" are left out of the log.",
            ],
            lines[^(kinds.Split('|').Length + 1)..].Order(StringComparer.Ordinal));

        // Each file counts afresh.
        config.AttachConfigs("not a line", fromRemote: false);
        Assert.Equal("无效配置,not a line", host.Logged[^1].Message);
    }

    [Fact]
    public void The_value_of_a_key_that_is_not_the_frameworks_is_applied_but_never_logged()
    {
        using var host = new HeadlessHost();
        var config = new KeyedConfig();

        config.AttachConfigs("BROKEN_KEY=secret1\nSERVICE_KEY=secret2\nPADDED_KEY=secret3==\nSHOW_GUI=true", fromRemote: false);

        Assert.Equal("secret2", config.ServiceKey);
        Assert.DoesNotContain(host.Logged, entry => entry.Message.Contains("secret"));
        Assert.Contains(host.Logged, entry => entry.Message == "解析配置失败,BROKEN_KEY=***");
        Assert.Contains(host.Logged, entry => entry.Message == "读取本地游戏配置 key: SHOW_GUI value: true");
    }

    [Theory]
    [InlineData(Language.ChineseSimplified, "", Language.Chinese)]
    [InlineData(Language.Italian, "", Language.English)]
    [InlineData(Language.French, "Korean", Language.Korean)]
    [InlineData(Language.French, "klingon", Language.French)]
    [InlineData(Language.French, "afrikaans", Language.English)]
    public void The_forced_or_the_systems_language_is_used_if_there_are_texts_in_it(Language system, string forced, Language expected)
    {
        using var host = new FrameworkHost(
            config: $"{FrameworkHost.Offline}\nFORCE_LANGUAGE={forced}", configure: settings => settings with { Language = system });
        Assert.Equal(expected, T.GameConfig.currentLanguage);
    }

    [Fact]
    public void A_language_that_the_player_chose_wins_over_a_forced_one()
    {
        using var host = new HeadlessHost();
        new TConfig().ChangeLanguage(Language.German);

        var next = new TConfig();
        next.AttachConfigs("FORCE_LANGUAGE=korean", fromRemote: false);

        Assert.Equal(Language.German, next.currentLanguage);
    }

    [Theory]
    [InlineData(6, Language.Chinese)]
    [InlineData(10, Language.English)]
    [InlineData(41, Language.ChineseTraditional)]
    public void A_stored_language_is_read_by_its_number(int stored, Language expected)
    {
        using var host = new HeadlessHost();
        Prefs.SetInt(nameof(EPrefsKey.Pre_language), stored);

        Assert.Equal(expected, new TConfig().currentLanguage);
    }

    private sealed class KeyedConfig : TConfig
    {
        public string? ServiceKey { get; private set; }

        protected override bool OnGetOneConfig(string key, string value, bool fromRemote)
        {
            if (!base.OnGetOneConfig(key, value, fromRemote))
                ServiceKey = key == "SERVICE_KEY" ? value : throw new FormatException(value);
            return true;
        }
    }
}
