/*
 * Shows one tip as a dialog and decides whether watching it has earned a reward. OnCreate fills
 * the view and picks the controls for the format; OnUpdate then counts frames for a rewarded card
 * until the claim button replaces the countdown. Each of the three buttons closes the card and
 * passes IsEarned to the callback, so a rewarded card closed early reports false, as does an
 * interstitial.
 */
using Bonkyard.Game;

namespace Bonkyard.Desktop;

/// <summary>The game's own advertisement: a playing tip. A rewarded one pays once it has been up for its whole countdown.</summary>
/// <param name="closed">Gets whether a reward was earned.</param>
public sealed class TipCard(Tip tip, AdFormat format, Action<bool> closed) : ServiceDialog(TipCardView.Template), IUpdate
{
    private const int CountdownSeconds = 3, CountdownFrames = CountdownSeconds * Clock.FramesPerSecond;
    private const int TitleText = 70010, ContinueText = 70011, WaitText = 70012, ClaimText = 70013;

    private readonly string _title = TextOf(TitleText), _heading = TextOf(tip.HeadingText), _advice = TextOf(tip.AdviceText);
    private readonly string _continue = TextOf(ContinueText), _wait = TextOf(WaitText), _claim = TextOf(ClaimText);
    private int _framesWatched;

    public TipCardView View => Get<TipCardView>()!;

    public AdFormat Format => format;

    public bool IsEarned => _framesWatched >= CountdownFrames;

    public void OnUpdate()
    {
        // Counting stops once closing begins, so the answer can't turn to earned on the way out.
        if (format != AdFormat.Rewarded || IsEarned || IsClosing)
            return;
        _framesWatched++;
        ShowCountdown();
        // True here just once: from the next update on, the check above returns first.
        if (IsEarned)
            OfferReward();
    }

    protected override void OnCreate()
    {
        View.picture_rawimage.Texture = Packages.LoadShipped<Texture>(tip.Picture);
        (View.title_text.Value, View.heading_text.Value, View.advice_text.Value) = (_title, _heading, _advice);
        (View.continue_text.Value, View.wait_text.Value, View.claim_text.Value) = (_continue, _wait, _claim);
        View.continue_button.Node.SetActive(format == AdFormat.Interstitial);
        View.countdown_recttransform.SetActive(format == AdFormat.Rewarded);
        ShowCountdown();
        foreach (var button in (Button[])[View.close_button, View.continue_button, View.claim_button])
            button.Clicked += () => Close(() => closed(IsEarned));
    }

    private void ShowCountdown()
    {
        View.progress_slider.Value = (float)_framesWatched / CountdownFrames;
        // Whole division keeps 3 on show until a full second of frames has passed, then 2, then 1;
        // the last frame gives 0. The slider divides as float and so moves every frame.
        View.seconds_text.Value = $"{CountdownSeconds - _framesWatched / Clock.FramesPerSecond}";
    }

    private void OfferReward()
    {
        var claim = View.claim_button.Node;
        View.countdown_recttransform.SetActive(false);
        claim.SetActive(true);
        claim.LocalScale = new Vector3(0.7f);
        Tweens.Scale(claim, Vector3.One, 0.25f).Eased(Ease.OutBack);
    }
}
