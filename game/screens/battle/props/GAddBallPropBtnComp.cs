/*
 * Trades videos for balls, with no price in currency. A click shows the offer; a success raises
 * onAddBallCount and then counts the use, and after maxCount uses the button stays disabled until
 * Reset. The view is pooled and the constructor changes its sizes, so DoDestroy puts the old ones
 * back.
 */
namespace Bonkyard.Game;

/// <summary>Gives a shoot level more balls for a video.</summary>
public sealed class GAddBallPropBtnComp : PropButton, IPropBtnComp, IWatchAD
{
    /// <summary>Videos in one level.</summary>
    public const int maxCount = 2;

    private const int BallsPerVideo = 2;
    private const float LabelSize = 18;

    private static readonly Vector2 VideoIconSize = new(25, 22);

    private readonly VideoOffer _offer;
    private readonly (float Font, Vector2 Icon) _priceSizes;

    public GAddBallPropBtnComp(Node parent)
        : base(parent, new Look(HudTexts.AddBalls, "kit/slab_sun", "icon_arms1", "change@changebg_video"))
    {
        _offer = new VideoOffer(WatchAdSuccessed, WatchAdFailed) { Button = view.prop_button };
        // Read before the next line overwrites both sizes, so that DoDestroy can restore them.
        _priceSizes = (view.cost_text.FontSize, view.cost_image.RectNode.Size);
        (view.cost_text.FontSize, view.cost_image.RectNode.Size) = (LabelSize, VideoIconSize);
        view.cost_text.Value = TTools.GetLanguageText(HudTexts.Free);
        ShowVideosLeft();
        view.prop_button.Clicked += OnWantToWatchAds;
    }

    /// <summary>With the number of balls.</summary>
    public event Action<int>? onAddBallCount;

    public void Reset()
    {
        Used = 0;
        view.prop_button.Interactable = true;
        ShowVideosLeft();
    }

    public int GetCostNum() => 0;

    /// <summary>
    /// The video is the payment, so the purse is not asked and Cost takes nothing.
    /// </summary>
    public bool CheckIsEnoughCost() => true;

    public void Cost()
    {
    }

    public void AddUsedCount()
    {
        // With maxCount at 2, the first video leaves a count of 1 and a live button; the second
        // leaves 0 and disables it.
        Used++;
        ShowVideosLeft();
        if (Used >= maxCount)
            view.prop_button.Interactable = false;
        else
            view.cost_text.Value = $"{GetCostNum()}";
    }

    public void OnWantToWatchAds() => _offer.Show();

    public void WatchAdSuccessed()
    {
        // Comes before AddUsedCount, which must have the last word: after the final video it
        // disables the button again.
        view.prop_button.Interactable = true;
        onAddBallCount?.Invoke(BallsPerVideo);
        AddUsedCount();
    }

    public void WatchAdFailed() => view.prop_button.Interactable = true;

    /// <summary>The next button made of this template may show a price.</summary>
    public override void DoDestroy()
    {
        (view.cost_text.FontSize, view.cost_image.RectNode.Size) = _priceSizes;
        base.DoDestroy();
    }

    private void ShowVideosLeft() => view.count_text.Value = $"{maxCount - Used}";
}
