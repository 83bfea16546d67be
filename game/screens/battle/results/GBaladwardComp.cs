/*
 * Fills a pooled row with one award line and slides it in from the left. AwardList strings the
 * slides of its rows into one sequence, and ShowTipsImmediately ends a slide early, for a skip or
 * before the row is destroyed.
 */
namespace Bonkyard.Game;

/// <summary>One line of a result's awards.</summary>
public sealed class GBaladwardComp : TPoolUIComponent<GBaladwardCompView>
{
    public const string TemplateName = "baladward_comp";

    private const float SlideSeconds = 0.3f, OffScreen = -720;

    public GBaladwardComp(TriggerConditionArgs line, Node parent) : base(TemplateName, parent)
    {
        view.icon_image.Sprite = line.icon;
        view.desc_text.Value = line.desc;
        view.goldcount_text.Value = $"{line.gold}";
        view.num_text.Value = $"x{line.count}";
    }

    /// <summary>Moves the line out of sight at once.</summary>
    /// <returns>Its slide back, for the caller's sequence.</returns>
    public Tween ShowAnimation()
    {
        view.anim_recttransform.AnchoredPosition = new Vector2(OffScreen, 0);
        return Tweens.MoveAnchored(view.anim_recttransform, Vector2.Zero, SlideSeconds).Eased(Ease.OutBack);
    }

    public void ShowTipsImmediately()
    {
        // Without this, a running slide would move the row again after it is put in place.
        Tweens.Kill(view.anim_recttransform);
        view.anim_recttransform.AnchoredPosition = Vector2.Zero;
    }

    public override void DoDestroy()
    {
        // A second call must not touch the view, which the first has already given up.
        if (!isDestroyed)
            ShowTipsImmediately();
        base.DoDestroy();
    }
}
