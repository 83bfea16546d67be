namespace Bonkyard.Game;

/// <summary>Tells of every change to today's challenges, until it is destroyed with the drive list that it is on.</summary>
public sealed class ChallengeWatch : TLogic
{
    private readonly GArchiveModule _archive = Archive;
    private readonly Action _changed;

    public ChallengeWatch(Action changed)
    {
        _changed = changed;
        _archive.onDailyChallengeIncrease += OnIncrease;
        _archive.onDailyChallengeClaimAble += OnClaimsChange;
        _archive.onDailyChallengeClaimed += OnClaimsChange;
        _archive.onDailyChallengeRefresh += _changed;
    }

    public override void DoDestroy()
    {
        _archive.onDailyChallengeIncrease -= OnIncrease;
        _archive.onDailyChallengeClaimAble -= OnClaimsChange;
        _archive.onDailyChallengeClaimed -= OnClaimsChange;
        _archive.onDailyChallengeRefresh -= _changed;
        base.DoDestroy();
    }

    private void OnIncrease(int key, int value, bool isQuickDone) => _changed();

    private void OnClaimsChange(int key) => _changed();
}
