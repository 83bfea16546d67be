/*
 * Plays the advertisement service inside the game, with tip cards in place of real advertisements.
 * A unit must pass through Initialize, Prepare and Load, in that order, before Show can open a
 * card for it; one load is good for one showing. Results come back as notices posted to the
 * current world, and a card reports its end through OnClosed.
 */
using Bonkyard.Game;

namespace Bonkyard.Desktop;

public enum AdFault
{
    None,

    /// <summary>The service never reports that it is ready.</summary>
    Initializing,
    Loading,
    Playing,
}

/// <summary>Stands in for the advertisement service: every advertisement is a <see cref="TipCard"/>.</summary>
public sealed class TipAds : IAdvertisements
{
    private const string RewardLabel = "reward";

    /// <summary>
    /// Keyed by format and unit together, so a unit loaded for one format is not ready for another.
    /// </summary>
    private readonly HashSet<(AdFormat, string)> _prepared = [], _loaded = [];
    private string? _network;
    private int _shown;

    public event Action<AdNotice>? Noticed;

    /// <summary>What goes wrong from now on.</summary>
    public AdFault Fault { get; set; }

    /// <summary>None until the game has passed on an answer.</summary>
    public bool? Consent { get; private set; }

    public bool IsInitialized { get; private set; }

    public bool WantsConsentDialog => false;

    public void Initialize(AdSetUp setUp)
    {
        // The first network only; null when the list is null or empty.
        _network = setUp.Networks is [var first, ..] ? first : null;
        if (Fault == AdFault.Initializing)
            return;
        // Posted ahead of the notice, as in Load, so that the state is queued to change before
        // listeners hear of it.
        World.Current.Post(() => IsInitialized = true);
        Notify(new AdNotice(AdEvent.Initialized, Unit: setUp.Unit));
    }

    public void Prepare(AdFormat format, IReadOnlyList<string> units) => _prepared.UnionWith(units.Select(unit => (format, unit)));

    public void SetConsent(bool granted) => Consent = granted;

    public void LoadConsentDialog() => Notify(new AdNotice(AdEvent.ConsentDialogFailed, Detail: "tips need no consent"));

    public void ShowConsentDialog() => LoadConsentDialog();

    public void Load(AdFormat format, string unit)
    {
        if (!IsInitialized || !_prepared.Contains((format, unit)) || Fault == AdFault.Loading)
        {
            Notify(new AdNotice(AdEvent.LoadFailed, format, unit, "nothing to load"));
            return;
        }

        World.Current.Post(() => _loaded.Add((format, unit)));
        Notify(new AdNotice(AdEvent.Loaded, format, unit));
    }

    public bool IsReady(AdFormat format, string unit) => _loaded.Contains((format, unit));

    public void Show(AdFormat format, string unit)
    {
        // Remove comes first, so even a showing that fails by Fault uses up the load.
        bool playable = _loaded.Remove((format, unit)) && Fault != AdFault.Playing;
        // The tips take turns: with 5 of them, a _shown of 6 gives index 1.
        if (!playable || !new TipCard(Tip.All[_shown % Tip.All.Count], format, earned => OnClosed(format, unit, earned)).TryOpen())
        {
            Notify(new AdNotice(AdEvent.PlayFailed, format, unit, "the card can't be shown"));
            return;
        }

        // Counted only once a card has opened, so a failed showing skips no tip.
        _shown++;
        var impression = new ImpressionObject { adunit = unit, adunit_format = $"{format}", network_name = _network };
        Notify(new AdNotice(AdEvent.Shown, format, unit));
        Notify(new AdNotice(AdEvent.Impression, format, unit, Json.Write(impression)));
    }

    private void OnClosed(AdFormat format, string unit, bool earned)
    {
        // The reward is announced before the closing.
        if (earned)
            Notify(new AdNotice(AdEvent.Rewarded, format, unit, RewardLabel, Amount: 1));
        Notify(new AdNotice(AdEvent.Closed, format, unit));
    }

    /// <summary>
    /// Listeners are looked up when the post runs, not when it is queued; with none, the loop does
    /// nothing.
    /// </summary>
    private void Notify(AdNotice notice) => World.Current.Post(() =>
    {
        // One by one, so that a listener which throws keeps the notice from no other.
        foreach (var listener in Delegate.EnumerateInvocationList(Noticed))
            World.Current.Guard(notice, listener);
    });
}
