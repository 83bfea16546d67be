namespace Bonkyard.Game;

/// <summary>Counts watched videos in the save, and gives a draw for every few.</summary>
public sealed class GGetPoolVideo : IGetPoolCBtn, IWatchAD
{
    private readonly VideoOffer _offer;

    public GGetPoolVideo(Button button, Text title, Text count) : base(button, title, count, DrawPrice.Videos) =>
        _offer = new VideoOffer(WatchAdSuccessed, WatchAdFailed) { Button = button };

    // A count that is full but could not be spent is spent by the next video.
    protected override int owed => Math.Max(num - Archive.GPoolCVideo, 1);

    public void OnWantToWatchAds()
    {
        if (CanDraw)
            _offer.Show();
    }

    public void WatchAdSuccessed()
    {
        GAEvent.DSSendVideo(VideoFinish.CharacterDraw);
        Archive.GPoolCVideo++;
        if (Archive.GPoolCVideo >= num && TryDraw())
            Archive.GPoolCVideo = 0;
        ShowOwed();
    }

    public void WatchAdFailed() => _offer.Button?.Interactable = true;

    protected override void OnClickSelf()
    {
    }
}
