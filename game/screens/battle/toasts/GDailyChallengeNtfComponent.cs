/*
 * Animates a pooled card that shows a challenge going from the previous count to the new one. The
 * constructor sets the old count, then Drop, FillBar and OnFilled follow one another through
 * completion callbacks, ending in the caller's action. DoShowInBalance uses that action to fly the
 * card away, while DoShow leaves it until DoHide. Because the node is reused, the constructor and
 * DoDestroy together undo what the tweens changed.
 */
namespace Bonkyard.Game;

/// <summary>Shows a daily challenge moving on by one step.</summary>
public sealed class GDailyChallengeNtfComponent : Toast<DailyChallengeNtfComponentView>
{
    public const string componentName = "daily_challenge_ntf_component";

    private const float HeightsAbove = 2, HeightsBelow = 0.75f;
    private const float DropSeconds = 1, FillSeconds = 0.8f, TypeSeconds = 1, FlashSeconds = 0.5f, FlySeconds = 0.5f, LeaveSeconds = 1;
    private const float ShakeSeconds = 1, ShakeStrength = 10;
    private const int ShakeVibrato = 20;

    private readonly int _rateValue, _goal;

    public GDailyChallengeNtfComponent(int key, int value, Node parent) : base(componentName, parent)
    {
        // Without a row the goal becomes the value itself, so the toast plays as a completed
        // challenge.
        rowData = T.SheetData<DailyChallengeSheetData>().GetRowData(key);
        (_rateValue, _goal) = (value, rowData?.heapCount ?? value);
        // Starts two card heights up and later drops to three quarters of a height below: a card
        // 100 high goes from 200 to -75.
        mover.AnchoredPosition = new Vector2(0, HeightsAbove * card.Size.Y);
        // The flight of DoShowInBalance shrinks this node to 0, which a reused card would keep.
        mover.LocalScale = Vector3.One;
        if (rowData != null)
        {
            view.icon_image.ShowIcon(rowData.icon);
            view.des_text.Value = TTools.GetLanguageText(rowData.des, _goal);
        }

        // Shows the step before this one: value 3 of 5 starts as "2/5" with the bar at 0.4, and
        // FillBar takes it to 0.6.
        view.progress_text.Value = $"{value - 1}/{_goal}";
        view.pregress_slider.Value = ShareOf(value - 1);
        (view.ing_image.Alpha, view.full_image.Alpha) = (1, 0);
        // A shake that was cut short leaves it askew.
        view.ing_image.RectNode.AnchoredPosition = Vector2.Zero;
    }

    public DailyChallengeRowData? rowData { get; }

    private RectNode mover => view.tweener_recttransform;

    /// <summary>Drops in, counts up, and flies to a local position.</summary>
    /// <returns>The drop, for the caller's sequence; the rest follows from it.</returns>
    public Tween DoShowInBalance(Vector3 target) => Drop(then: () =>
    {
        Tweens.MoveLocal(mover, target, FlySeconds);
        Tweens.Scale(mover, 0, FlySeconds);
    });

    public void DoHideBalance() => mover.SetActive(false);

    /// <summary>Drops in, counts up, and stays until <see cref="DoHide"/>.</summary>
    public void DoShow() => Drop(then: static () => { });

    public void DoHide() => SlideAway(mover, LeaveSeconds);

    public override void DoDestroy()
    {
        // Once given back, the node may already serve another toast, whose tweens must not be
        // killed here.
        if (isDestroyed)
            return;
        // The objects that the tweens run on. The fade runs on ing_image and the shake on its
        // node, so both are listed.
        EngineObject[] moving = [mover, view.pregress_slider, view.progress_text, view.ing_image, view.ing_image.Node, view.full_image];
        foreach (var part in moving)
            Tweens.Kill(part);
        // DoHideBalance switches this node off; the next toast made of it has to be visible.
        mover.SetActive(true);
        base.DoDestroy();
    }

    /// <summary>
    /// The divisor is at least 1, so a goal of 0 cannot divide by zero, and a count beyond the goal
    /// still gives a full bar.
    /// </summary>
    private float ShareOf(int value) => Math.Clamp((float)value / Math.Max(_goal, 1), 0, 1);

    private Tween Drop(Action then) => Tweens.MoveAnchoredY(mover, -HeightsBelow * card.Size.Y, DropSeconds)
        .Eased(Ease.OutBounce).Unscaled().OnComplete(() => FillBar(then));

    private void FillBar(Action then) =>
        Tweens.Slide(view.pregress_slider, ShareOf(_rateValue), FillSeconds).Unscaled().OnComplete(() => OnFilled(then));

    private void OnFilled(Action then)
    {
        // Nothing waits for the typing: below the goal, the caller's action runs right away while
        // the digits are still changing.
        Retype(view.progress_text, $"{_rateValue}/{_goal}");
        if (_rateValue != _goal)
        {
            then();
            return;
        }

        Tweens.Fade(view.ing_image, 0, FlashSeconds).Unscaled();
        Tweens.Fade(view.full_image, 1, FlashSeconds).Unscaled();
        // The action hangs on the shake, the longest of the three at 1 second against 0.5 for the
        // fades.
        Tweens.ShakeAnchored(view.ing_image.RectNode, ShakeSeconds, ShakeStrength, ShakeVibrato).Unscaled().OnComplete(then);
    }

    // Letter by letter, over the old ones.
    private static void Retype(Text text, string words)
    {
        string old = text.Value;
        int typed = 0;
        Tweens.Float(0, words.Length, TypeSeconds, progress =>
        {
            // The tween reports fractions each frame; the text is rewritten only when the rounded
            // letter count changes.
            if (typed == (int)MathF.Round(progress))
                return;
            typed = (int)MathF.Round(progress);
            // From "9/10" to "10/10" this passes through "1/10" and "1010". Min keeps the slice
            // valid once more letters are typed than the old text had.
            text.Value = words[..typed] + old[Math.Min(typed, old.Length)..];
        }).Unscaled().TiedTo(text);
    }
}
