/*
 * Runs the throwing tutorial as a loop of tweens on a hand picture, whose callbacks steer the
 * GuideStage filmed behind it. DoGuide builds one round, which ends in LetGo and the stage's
 * throw. The stage answers with Thrown, which pans the picture to the target, and Struck, which
 * shows the hit and schedules the next DoGuide. After the first hit the skip button closes the
 * panel, and Closed resets the stage and opens the gaming panel if a battle is still alive.
 */
namespace Bonkyard.Game;

/// <summary>Shows a hand aiming and throwing, over and over, until the player has seen a hit and goes on.</summary>
public sealed class GGuidePanel() : GPanel<GuideView>("guide_panel")
{
    private const float ResetSeconds = 0.2f, RepeatDelay = 2, PanSeconds = 2;
    private const float PressedScale = 0.85f, PulledX = -250;

    // The hand's height steers the demonstration: at its lowest the aim is at its steepest.
    private const float LowestY = -100, HighestY = 100, FinalY = -80, PixelsPerPose = 400;
    private const float SteepestAngle = 40, DegreesPerPose = 60;

    // The demonstration's timeline: a pause, the press, a hold, the pull, a pause, the sweeps, and letting go.
    private const float Pause = 0.5f, PressSeconds = 0.6f, HoldSeconds = 0.3f, PullSeconds = 0.8f;
    private const float SweepSeconds = 1, FinalSweepSeconds = 0.8f, LetGoSeconds = 0.5f;

    // The "hit" picture pops up to this scale, and shrinks to half as it goes; below this alpha it is gone already.
    private const float StruckScale = 1.3f, GoneScale = 0.5f, GoneAlpha = 0.001f;
    private const float StruckFadeSeconds = 0.3f, StruckPopSeconds = 0.5f;

    /// <summary>
    /// The hand starts at the height of HighestY, which is pose 0.5. That equals the stage's
    /// LevelAim, so the first sweep begins without a jump.
    /// </summary>
    private static readonly Vector2 HandStart = new(-150, 100), ViewOfThrower = new(346, 0);

    private GuideStage? _stage;
    private Tween? _sequence;
    /// <summary>
    /// Hits seen so far; OnClickSkip does nothing while it is 0.
    /// </summary>
    private int _play_count;

    /// <summary>
    /// Made on first use. DoUpdate and DoDestroy read the field instead, so that they never create
    /// a stage.
    /// </summary>
    private GuideStage stage => _stage ??= new GuideStage(view);

    private RectNode hand => view.hand_image.RectNode;

    private RectNode picture => view.sim_rawimage.RectNode;

    public override void DoStart()
    {
        base.DoStart();
        view.title_text.Value = TTools.GetLanguageText(GuideTexts.Title);
        view.press_text.Value = TTools.GetLanguageText(GuideTexts.Press);
        view.drag_text.Value = TTools.GetLanguageText(GuideTexts.Drag);
        view.release_text.Value = TTools.GetLanguageText(GuideTexts.Release);
        view.skip_text.Value = TTools.GetLanguageText(SettingsTexts.Ok);
        view.skip_button.Clicked += OnClickSkip;
        // The position is read when the throw happens: from 346 the picture goes to -346, from the
        // thrower to the target. It moves in the physics step, as the flying prop does.
        stage.Thrown += () => Tweens.MoveAnchoredX(picture, -picture.AnchoredPosition.X, PanSeconds).InPhysicsStep();
        stage.Struck += OnStruck;
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        view.sim_rawimage.Texture = stage.Open();
        ShowPress(false);
        view.mask_image.Node.SetActive(true);
    }

    public override void Opened()
    {
        base.Opened();
        // Not started in Open, because DoGuide gives up unless the panel counts as opened.
        DoGuide();
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        _stage?.Update();
    }

    public override void Closed()
    {
        base.Closed();
        // The tweens are stopped before the reset, or they would go on moving the hand and the
        // picture afterwards.
        _sequence?.Kill();
        Tweens.Kill(picture);
        picture.AnchoredPosition = ViewOfThrower;
        ResetHand();
        stage.Close();
        // A battle that is ending has closed this panel along with all others.
        if (GSceneModule.currentBattle is { isDestroyed: false } battle)
            T.UIModule.OpenPanel<GGamingPanel>(callBack: _ => battle.DoAdjust(null));
        view.mask_image.Node.SetActive(false);
    }

    public override void DoDestroy()
    {
        _sequence?.Kill();
        _stage?.Destroy();
        base.DoDestroy();
    }

    private void DoGuide()
    {
        // The delayed call from OnStruck may arrive after the panel has closed, and the loop ends
        // here.
        if (!isOpened)
            return;
        ShowPress(false);
        var steps = Tweens.Sequence();
        // The picture of the last hit is still showing; it fades and shrinks together before
        // anything else.
        if (view.draw_image.Color.A > GoneAlpha)
        {
            steps.Append(Tweens.Fade(view.draw_image, 0, ResetSeconds))
                .Join(Tweens.Scale(view.draw_image.Node, GoneScale, ResetSeconds));
        }

        // True after a throw has panned the picture away. The hand and the target are reset only
        // in this branch, once the picture is back on the thrower.
        if (Vector2.Distance(picture.AnchoredPosition, ViewOfThrower) > 1)
        {
            // A pan that is still running would pull against the way back.
            Tweens.Kill(picture);
            steps.Append(Tweens.MoveAnchored(picture, ViewOfThrower, ResetSeconds).OnStart(stage.Rest).OnComplete(ResetScene));
        }

        // These steps last 6 seconds up to the throw, plus 0.2 for each reset queued above. PickUp
        // comes at the start of the pull, which leaves the thrower 1.3 seconds to get ready before
        // the first sweep.
        _sequence = steps
            .AppendInterval(Pause)
            .Append(ScaleHand(PressedScale, PressSeconds).OnComplete(() => ShowPress(true)))
            .AppendInterval(HoldSeconds)
            .Append(Tweens.MoveAnchoredX(hand, PulledX, PullSeconds).OnStart(stage.PickUp).OnUpdate(StretchTrail))
            .AppendInterval(Pause)
            .Append(Sweep(LowestY, SweepSeconds))
            .Append(Sweep(HighestY, SweepSeconds))
            .Append(Sweep(FinalY, FinalSweepSeconds))
            .Append(ScaleHand(1, LetGoSeconds).OnComplete(LetGo));
    }

    private Tween ScaleHand(float scale, float seconds) => Tweens.Scale(hand, scale, seconds).Eased(Ease.InOutBack);

    private Tween Sweep(float y, float seconds) => Tweens.MoveAnchoredY(hand, y, seconds).OnUpdate(OnAdjust);

    private void ShowPress(bool isPressed)
    {
        view.click_effect_recttransform.SetActive(isPressed);
        view.trail_recttransform.SetActive(isPressed);
        // Redrawn with each switch, so that the trail does not appear with the length of the
        // previous round.
        StretchTrail();
    }

    private void StretchTrail() => DragMarkers.Stretch(view.trail_recttransform, HandStart, hand.AnchoredPosition);

    private void OnAdjust()
    {
        StretchTrail();
        // Height -100 gives pose 0 and 40 degrees, 100 gives 0.5 and 10 degrees, and the final -80
        // gives 0.05 and 37 degrees.
        float pose = (hand.AnchoredPosition.Y - LowestY) / PixelsPerPose;
        stage.Aim(pose);
        DrawAdjustLine(SteepestAngle - DegreesPerPose * pose);
    }

    /// <param name="angle">In degrees above level.</param>
    public void DrawAdjustLine(float angle) => stage.DrawAdjustLine(angle);

    /// <summary>The press stays shown until the next demonstration starts.</summary>
    private void LetGo()
    {
        stage.Throw();
        Tweens.Fade(view.hand_image, 0, LetGoSeconds);
    }

    private void ResetScene()
    {
        ResetHand();
        stage.StandTargetUp();
    }

    /// <summary>
    /// The white colour also restores the alpha that LetGo faded to 0.
    /// </summary>
    private void ResetHand() => (hand.AnchoredPosition, hand.LocalScale, view.hand_image.Color) = (HandStart, Vector3.One, Color.White);

    private void OnStruck()
    {
        Tweens.Fade(view.draw_image, 1, StruckFadeSeconds);
        Tweens.Scale(view.draw_image.Node, StruckScale, StruckPopSeconds).Eased(Ease.OutBack);
        _play_count++;
        var skip = view.skip_button.Node;
        if (!skip.ActiveSelf)
        {
            // Zero scale marks a button that has not grown in yet. The delayed call below tests
            // for it, so the button pops up once and later hits leave it alone.
            skip.LocalScale = Vector3.Zero;
            skip.SetActive(true);
        }

        // Each hit starts the next round, 2 seconds later.
        this.AfterUnscaled(RepeatDelay, () =>
        {
            DoGuide();
            if (skip.LocalScale == Vector3.Zero)
                Tweens.Scale(skip, 1, 1).Eased(Ease.OutBounce);
        });
    }

    private void OnClickSkip()
    {
        if (_play_count == 0)
            return;
        CloseSelfPanel();
        GAEvent.DSGuideStart();
    }
}
