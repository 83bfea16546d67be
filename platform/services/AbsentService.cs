/*
 * Stands in for six service interfaces with one stateless object, which OutsideServices uses as
 * the default of each of its properties, so callers need no null checks. Queries answer false and
 * commands do nothing. Initialize(Action), LogIn and Query still hand their callback to the
 * current world, so a caller waiting on a login can go on.
 */
namespace Bonkyard.Platform;

/// <summary>Takes the place of any service that a host does not have: it never starts, and drops what it is told.</summary>
internal sealed class AbsentService : IAdvertisements, IGameAnalytics, IAppAnalytics, ILevelAnalytics, IAttribution, ISocialLogin
{
    public static readonly AbsentService Instance = new();

    /// <summary>
    /// One object can serve all refusals, as its properties can only be set while it is made.
    /// </summary>
    private static readonly SocialResult Refusal = new() { Error = "This host has no social login" };

    /// <summary>
    /// Handlers are not kept, so this static instance never holds a subscriber alive.
    /// </summary>
    public event Action<AdNotice>? Noticed { add { } remove { } }

    public bool IsInitialized => false;

    public bool IsLoggedIn => false;

    public bool WantsConsentDialog => false;

    public bool IsReady(AdFormat format, string unit) => false;

    /// <summary>
    /// The interface promises this call whether or not it worked, so a caller must look at
    /// IsInitialized, which stays false.
    /// </summary>
    public void Initialize(Action done) => World.Current.Post(done);

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult?> done) => World.Current.Post(() => done(Refusal));

    public void Query(string path, Action<SocialResult?> done) => World.Current.Post(() => done(Refusal));

    public void Initialize(AdSetUp setUp) { }

    public void Prepare(AdFormat format, IReadOnlyList<string> units) { }

    public void SetConsent(bool granted) { }

    public void LoadConsentDialog() { }

    public void ShowConsentDialog() { }

    /// <summary>
    /// No notice follows, not even LoadFailed, so waiting for one would never end.
    /// </summary>
    public void Load(AdFormat format, string unit) { }

    public void Show(AdFormat format, string unit) { }

    public void Initialize() { }

    public void Design(string name, float? value) { }

    public void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId) { }

    public void Progress(Progression status, string level, int? score) { }

    public void CheckDependencies(Action<DependencyStatus> done) { }

    public void Activate() { }

    public void Report(string name, params ReadOnlySpan<(string Name, object Value)> parameters) { }

    public void Start(string appKey, string channel) { }

    public void StartLevel(string level) { }

    public void FinishLevel(string level) { }

    public void FailLevel(string level) { }

    public void Track(string token) { }

    public void LogOut() { }
}
