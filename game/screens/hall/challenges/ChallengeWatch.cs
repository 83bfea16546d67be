/*
 * Funnels four challenge events of the archive into one callback that takes no arguments, so a
 * listener such as GDailyChallengeComponent rereads the archive instead of tracking what changed.
 */
namespace Bonkyard.Game;

/// <summary>Tells of every change to today's challenges, until it is destroyed with the drive list that it is on.</summary>
public sealed class ChallengeWatch : TLogic
{
    /// <summary>
    /// Kept so that the handlers are removed from the same object they were added to.
    /// </summary>
    private readonly GArchiveModule _archive = Archive;
    private readonly Action _changed;
    private readonly TSubscriptions _progress = new();

    public ChallengeWatch(Action changed)
    {
        _changed = changed;
        _progress.On(h => _archive.onDailyChallengeIncrease += h, h => _archive.onDailyChallengeIncrease -= h, OnIncrease);
        _progress.On(h => _archive.onDailyChallengeClaimAble += h, h => _archive.onDailyChallengeClaimAble -= h, OnClaimsChange);
        _progress.On(h => _archive.onDailyChallengeClaimed += h, h => _archive.onDailyChallengeClaimed -= h, OnClaimsChange);
        // This event passes no arguments, so the callback is hung on it directly.
        _progress.On(h => _archive.onDailyChallengeRefresh += h, h => _archive.onDailyChallengeRefresh -= h, _changed);
    }

    public override void DoDestroy()
    {
        _progress.DropAll();
        base.DoDestroy();
    }

    private void OnIncrease(int key, int value, bool isQuickDone) => _changed();

    private void OnClaimsChange(int key) => _changed();
}
