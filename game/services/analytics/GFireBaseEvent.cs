/*
 * Reports named events, with their parameters as pairs of name and value. Two values are held
 * between calls: ADlocation, which a video offer sets at the tap and later show events read, and
 * RV_Net, which the completion event sends and then resets. Whoever reports such an event must
 * have set them first, or it carries an older location or Unknown.
 */
namespace Bonkyard.Game;

/// <summary>The named events of the app-analytics service.</summary>
public static class GFireBaseEvent
{
    /// <summary>The service's word, spelt so, for a placement, a network or a level that is not known.</summary>
    public const string Unknown = "unknow";

    /// <summary>
    /// Both begin as Unknown, so an event sent before either is set still has a value to report.
    /// </summary>
    private static readonly PerRun<string> _location = new(() => Unknown), _network = new(() => Unknown);

    /// <summary>The placement of the last advertisement that a screen asked for.</summary>
    public static string ADlocation { get => _location.Value; set => _location.Value = value; }

    /// <summary>The network that the last rewarded video came from.</summary>
    public static string RV_Net { get => _network.Value; set => _network.Value = value; }

    private static IAppAnalytics Service => Services.AppAnalytics;

    /// <summary>
    /// Takes the placement as an argument because VideoOffer reports the tap before it stores the
    /// placement in ADlocation, which at that moment still holds the previous one.
    /// </summary>
    public static void ADS_RV_Button(string location) => Service.Report("ads_RVbutton_click", ("location", location));

    public static void ADS_RV_Show(string location) => Service.Report("ads_RV_show", ("location", location));

    public static void ADS_RV_Compelete(string location)
    {
        Service.Report("ads_RV_complete", ("location", location), ("network", RV_Net));
        // Reset only after the report has read it, so that the next video isn't credited to this
        // network when none is set for it. ADlocation is kept.
        RV_Net = Unknown;
    }

    public static void ADS_RV_request() => Service.Report("ads_RV_request");

    public static void ADS_RV_loaded() => Service.Report("ads_RV_loaded");

    /// <summary>
    /// The location is whatever was stored last, which may be a video button's placement if nothing
    /// has replaced it since.
    /// </summary>
    public static void ADS_Is_Show_Net(string network) =>
        Service.Report("ads_interstitial_show", ("location", ADlocation), ("network", network));

    public static void Level_Enter(string name) => Service.Report("level_enter", ("level_name", name));

    public static void Level_Win(string name, int time) => Service.Report("level_win", ("level_name", name), ("level_usetime", time));

    public static void Level_Fail(string name, int time) => Service.Report("level_fail", ("level_name", name), ("level_usetime", time));

    public static void Level_Retry(string name) => Service.Report("level_retry", ("level_name", name));

    public static void Level_Quite(string name) => Service.Report("level_quit", ("level_name", name));

    /// <summary>
    /// The way is sent as prop_way here, but as prop_source in PropObstain.
    /// </summary>
    public static void PropConsum(string name, int num, string way) =>
        Service.Report("prop_consum", ("prop_name", name), ("prop_amount", num), ("prop_way", way));

    public static void PropObstain(string name, int num, string way) =>
        Service.Report("prop_obtain", ("prop_name", name), ("prop_amount", num), ("prop_source", way));

    public static void UIHome() => Service.Report("ui_screen_home");

    public static void UILevelSelect() => Service.Report("ui_screen_levelSelect");

    public static void UILevelStart() => Service.Report("ui_screen_levelStart");

    public static void UILevelPlay() => Service.Report("ui_screen_levelPlay");

    public static void UIShop() => Service.Report("ui_screen_shop");

    public static void UISetting() => Service.Report("ui_screen_setting");
}
