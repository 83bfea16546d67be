namespace Bonkyard.Game;

/// <summary>Notes how today's challenges move on between results, tells of it in toasts, and keeps the mark on their button.</summary>
public sealed class ChallengeToasts : TLogic
{
    /// <summary>How far above the button's local position the toasts fly.</summary>
    public const float TargetLift = 50;

    private const float PauseSeconds = 0.3f;

    private readonly GArchiveModule _archive = Archive;
    private readonly Node _parent, _button, _mark;

    // A challenge waits once, with its latest value.
    private readonly OrderedDictionary<int, int> _waiting = [];
    private readonly List<GDailyChallengeNtfComponent> _toasts = [];
    private Sequence? _sequence;

    public ChallengeToasts(Node parent, Node button, Node mark)
    {
        (_parent, _button, _mark) = (parent, button, mark);
        _archive.onDailyChallengeIncrease += OnIncrease;
        _archive.onDailyChallengeRefresh += OnNewDay;
        _archive.onDailyChallengeClaimAble += OnClaimsChange;
        _archive.onDailyChallengeClaimed += OnClaimsChange;
        RefreshMark();
    }

    public void Show()
    {
        _sequence = Tweens.Sequence();
        foreach (var (key, value) in _waiting)
        {
            var toast = new GDailyChallengeNtfComponent(key, value, _parent);
            _toasts.Add(toast);
            _sequence.Append(toast.DoShowInBalance(_button.LocalPosition + Vector3.UnitY * TargetLift)).AppendInterval(PauseSeconds);
        }

        _waiting.Clear();
    }

    public void Skip()
    {
        _sequence?.Kill();
        _toasts.ForEach(toast => toast.DoHideBalance());
    }

    public void Clear()
    {
        _sequence?.Kill();
        _toasts.ForEach(toast => toast.DoDestroy());
        _toasts.Clear();
    }

    public override void DoDestroy()
    {
        _archive.onDailyChallengeIncrease -= OnIncrease;
        _archive.onDailyChallengeRefresh -= OnNewDay;
        _archive.onDailyChallengeClaimAble -= OnClaimsChange;
        _archive.onDailyChallengeClaimed -= OnClaimsChange;
        Clear();
        base.DoDestroy();
    }

    private void OnIncrease(int key, int value, bool isQuickDone)
    {
        if (!isQuickDone)
            _waiting[key] = value;
    }

    private void OnNewDay()
    {
        _waiting.Clear();
        RefreshMark();
    }

    private void OnClaimsChange(int key) => RefreshMark();

    private void RefreshMark() => _mark.SetActive(_archive.dailyChallengeClaimAbles.Contains(true));
}
