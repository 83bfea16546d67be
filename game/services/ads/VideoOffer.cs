namespace Bonkyard.Game;

/// <summary>
/// A screen's offer of a reward for watching a video: it reports the tap, locks the screen while the video plays, and
/// unlocks it again before either callback runs. However often it is tapped, one video pays once.
/// </summary>
/// <param name="rewarded">Grants the reward.</param>
/// <param name="failed">Runs when the video was closed early or would not play.</param>
public sealed class VideoOffer(Action rewarded, Action? failed = null)
{
    /// <summary>One of <see cref="VideoFinish"/>, to report a watched video under; with none it is not reported.</summary>
    public string? FinishName { get; init; }

    /// <summary>Is not interactable while the video plays.</summary>
    public Button? Button { get; init; }

    /// <summary>The same, for a screen that locks all of its buttons.</summary>
    public CanvasGroup? Group { get; init; }

    public bool IsPlaying { get; private set; }

    /// <param name="placement">One of <see cref="AdPlacement"/>, to report the tap under; with none it is not reported.</param>
    /// <returns>Whether this offer's video is playing. If not, nothing has changed and no callback will come.</returns>
    public bool Show(string? placement = null)
    {
        // Another video would take over the callbacks of the one that plays, whichever offer began it.
        if (GMopubManager.Instance is { IsVideoPending: true })
            return IsPlaying;
        if (placement != null)
        {
            GFireBaseEvent.ADS_RV_Button(placement);
            GFireBaseEvent.ADlocation = placement;
        }

        if (!GADPlatformMediation.Try2ShowRewardAD(OnRewarded, OnFailed))
            return false;
        SetPlaying(true);
        return true;
    }

    private void OnRewarded()
    {
        SetPlaying(false);
        if (FinishName != null)
            GADPlatformMediation.LogVideoADFinish(FinishName);
        rewarded();
    }

    private void OnFailed()
    {
        SetPlaying(false);
        failed?.Invoke();
    }

    private void SetPlaying(bool playing)
    {
        IsPlaying = playing;
        Button.IfAlive()?.Interactable = !playing;
        Group.IfAlive()?.Interactable = !playing;
    }
}
