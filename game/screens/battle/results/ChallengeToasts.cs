/*
 * Collects challenge progress from the save module's events and plays it back as toasts. An
 * increase updates the challenge's entry and queues it; ShowDailyTipsAnimation empties the queue
 * into one sequence, SkipDailyTips cuts that short, and Clear destroys the toasts. A refresh drops
 * what waits and starts new entries. The mark is kept apart from this, from the claimable flags
 * alone.
 */
namespace Bonkyard.Game;

/// <summary>Notes how today's challenges move on between results, tells of it in toasts, and keeps the mark on their button.</summary>
public sealed class ChallengeToasts : TLogic
{
    /// <summary>How far above the button's local position the toasts fly.</summary>
    public const float TargetLift = 50;

    private const float PauseSeconds = 0.3f;

    /// <summary>
    /// Kept in a field, so that the handlers come off the same module that they were put on.
    /// </summary>
    private readonly GArchiveModule _archive = Archive;
    private readonly Node _parent, _button, _mark;
    private readonly TSubscriptions _progress = new();

    /// <summary>
    /// By challenge key. The queue shares these objects, so a new value also reaches an entry that
    /// is already waiting.
    /// </summary>
    private readonly Dictionary<int, GBalancePanel.BPDaylyTips> _bPDaylyTipsDict = [];

    // A challenge waits once, with its latest value.
    private readonly Queue<GBalancePanel.BPDaylyTips> _waitingShowDailyTips = [];
    private readonly List<GDailyChallengeNtfComponent> _toasts = [];
    private Sequence? _sequence;

    public ChallengeToasts(Node parent, Node button, Node mark)
    {
        (_parent, _button, _mark) = (parent, button, mark);
        RefreshDailyChallTips();
        _progress.On(h => _archive.onDailyChallengeIncrease += h, h => _archive.onDailyChallengeIncrease -= h, OnDailyChallengeIncrease);
        _progress.On(h => _archive.onDailyChallengeRefresh += h, h => _archive.onDailyChallengeRefresh -= h, RefreshDailyChallTips);
        // The same event has two handlers: the one above restarts the entries, this one redraws
        // the mark.
        _progress.On(h => _archive.onDailyChallengeRefresh += h, h => _archive.onDailyChallengeRefresh -= h, OnDailyChallengeRefersh);
        _progress.On(h => _archive.onDailyChallengeClaimAble += h, h => _archive.onDailyChallengeClaimAble -= h, OnClaimAble);
        _progress.On(h => _archive.onDailyChallengeClaimed += h, h => _archive.onDailyChallengeClaimed -= h, OnClaimed);
        // Sets the mark for the present state, before any event has come.
        OnDailyChallengeRefersh();
    }

    public void ShowDailyTipsAnimation()
    {
        _sequence = Tweens.Sequence();
        while (_waitingShowDailyTips.TryDequeue(out var tips))
        {
            var toast = new GDailyChallengeNtfComponent(tips.key, tips.preNum, _parent);
            _toasts.Add(toast);
            _sequence.Append(toast.DoShowInBalance(_button.LocalPosition + Vector3.UnitY * TargetLift)).AppendInterval(PauseSeconds);
        }
    }

    public void SkipDailyTips()
    {
        // The toasts are only hidden here; they stay in the list until Clear destroys them.
        _sequence?.Kill();
        _toasts.ForEach(toast => toast.DoHideBalance());
    }

    public void Clear()
    {
        // Killed first, or the sequence would go on moving toasts that are destroyed.
        _sequence?.Kill();
        _toasts.ForEach(toast => toast.DoDestroy());
        _toasts.Clear();
    }

    public override void DoDestroy()
    {
        // Dropped first, so that no event reaches this object while it is being taken down.
        _progress.DropAll();
        Clear();
        base.DoDestroy();
    }

    /// <summary>Starts today's entries afresh, at the progress that they have now.</summary>
    public void RefreshDailyChallTips()
    {
        _bPDaylyTipsDict.Clear();
        _waitingShowDailyTips.Clear();
        foreach (int key in _archive.dailyChallengeKeys)
            _bPDaylyTipsDict[key] = new GBalancePanel.BPDaylyTips(key, _archive.GetDailyChallengeValue(key));
    }

    public void OnDailyChallengeIncrease(int key, int value, bool isQuickDone)
    {
        // Such an increase leaves no toast, and the entry keeps its earlier value.
        if (isQuickDone)
            return;
        if (!_bPDaylyTipsDict.TryGetValue(key, out var tips))
            _bPDaylyTipsDict[key] = tips = new GBalancePanel.BPDaylyTips(key, value);
        tips.preNum = value;
        // Values of 3 and then 5 before the next showing give one toast, made with 5.
        if (!_waitingShowDailyTips.Contains(tips))
            _waitingShowDailyTips.Enqueue(tips);
    }

    /// <summary>The mark on the button shows while a challenge can be claimed.</summary>
    public void OnDailyChallengeRefersh() => _mark.SetActive(_archive.dailyChallengeClaimAbles.Contains(true));

    /// <summary>
    /// One claimable challenge is enough for the mark, so the flags need no look.
    /// </summary>
    private void OnClaimAble(int key) => _mark.SetActive(true);

    /// <summary>
    /// Another challenge may still be claimable, so all the flags are read again.
    /// </summary>
    private void OnClaimed(int key) => OnDailyChallengeRefersh();
}
