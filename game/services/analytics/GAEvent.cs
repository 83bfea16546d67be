/*
 * Turns happenings in the game into design events with colon-separated names, and into resource
 * and progression events, all sent through Service. Only the tutorial's funnel keeps state between
 * calls. DSGuideEntry opens it, the start and shot methods do nothing unless it is open, and a win
 * or loss sends the number of shots and closes it.
 */
using static System.FormattableString;

namespace Bonkyard.Game;

/// <summary>The design, resource and progression events of the game-analytics service.</summary>
public static class GAEvent
{
    private const string Coin = "Coin", Diamond = "Diamond";

    // The tutorial's funnel, from its entry to its win or loss.
    private static readonly PerRun<bool> _isInGuideAnalysis = new(), _isFirstGuideShoot = new();
    /// <summary>
    /// Shots since the last entry, sent as the value of the outcome event.
    /// </summary>
    private static readonly PerRun<int> _shootCount = new();

    private static IGameAnalytics Service => Services.GameAnalytics;

    public static void Init() => Service.Initialize();

    public static void SendVideoAdRatio(string step) => Service.Design($"GlobalFillRateRewardVideo:{step}");

    public static void SendInterstitialAdRatio(string step) => Service.Design($"GlobalFillRateInterstitial:{step}");

    public static void DSGuideEntry()
    {
        Service.Design("Guide:GuideLevel:GuideEntry");
        // Entering again starts the funnel afresh, so shots from a try that was left without an
        // outcome don't count towards the next one.
        _isInGuideAnalysis.Value = _isFirstGuideShoot.Value = true;
        _shootCount.Value = 0;
    }

    public static void DSGuideStart()
    {
        if (_isInGuideAnalysis.Value)
            Service.Design("Guide:GuideLevel:GuideStart");
    }

    public static void DSGuideAddShootCount(bool isgreen)
    {
        if (!_isInGuideAnalysis.Value)
            return;
        // Only the first shot after an entry gets an event of its own; later ones are just
        // counted. Three shots and a win send one FirstShoot event, then GuideWin with the value
        // 3.
        if (_isFirstGuideShoot.Value)
            Service.Design(isgreen ? "Guide:FirstShoot:ShootGreen" : "Guide:FirstShoot:ShootOther");
        _isFirstGuideShoot.Value = false;
        _shootCount.Value++;
    }

    public static void DSGuideWin() => CloseFunnel("Guide:GuideLevel:GuideWin:ShootWin");

    public static void DSGuideLose() => CloseFunnel("Guide:GuideLevel:GuideLose:ShootLose");

    /// <summary>
    /// The amount is passed on as given; Source here and Sink in RECostCoin tell the direction.
    /// </summary>
    public static void REAddCoin(float amount, GAItemType itemType, string itemId) =>
        Service.Resource(ResourceFlow.Source, Coin, amount, itemType.ToString(), itemId);

    public static void RECostCoin(float amount, GAItemType itemType, string itemId) =>
        Service.Resource(ResourceFlow.Sink, Coin, amount, itemType.ToString(), itemId);

    public static void REAddDiamond(float amount, GAItemType itemType, string itemId) =>
        Service.Resource(ResourceFlow.Source, Diamond, amount, itemType.ToString(), itemId);

    public static void RECostDiamond(float amount, GAItemType itemType, string itemId) =>
        Service.Resource(ResourceFlow.Sink, Diamond, amount, itemType.ToString(), itemId);

    public static void PELevelStart(string level) => Service.Progress(Progression.Start, level);

    public static void PELevelComplete(string level, int shootCount) => Service.Progress(Progression.Complete, level, shootCount);

    public static void PELevelFail(string level, int shootCount) => Service.Progress(Progression.Fail, level, shootCount);

    /// <summary>
    /// Invariant keeps the numbers in the event's name independent of the device's culture. Level
    /// "3" with a count of 2 gives "TimeOut:3:2".
    /// </summary>
    public static void DSTimeOutShoot(string level, int count) => Service.Design(Invariant($"TimeOut:{level}:{count}"));

    public static void DSLevelProgress(string level) => Service.Design($"LevelProgress:{level}");

    public static void DSSendVideo(string name) => Service.Design($"Video:{name}");

    public static void DSSendUnlockCharacter(string source, int id) => Service.Design(Invariant($"Character:{source}:{id}"));

    public static void DSSendRevive(string step) => Service.Design($"Revive:{step}");

    public static void DSSendClickTipCount(string text) => Service.Design($"Tips:{text}");

    public static void DSSendClickTimeCount(string text) => Service.Design($"Times:{text}");

    public static void DSSendClickFuryCount(string text) => Service.Design($"Furys:{text}");

    private static void CloseFunnel(string outcome)
    {
        // With no funnel open nothing is sent, so a second outcome, or one from outside the
        // tutorial, is dropped. The count needs no reset here, as the next entry zeroes it.
        if (_isInGuideAnalysis.Value)
            Service.Design(outcome, _shootCount.Value);
        _isInGuideAnalysis.Value = false;
    }
}
