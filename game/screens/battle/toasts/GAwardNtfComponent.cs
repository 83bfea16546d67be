namespace Bonkyard.Game;

/// <summary>Tells of an award in the moment when it is earned.</summary>
public sealed class GAwardNtfComponent : Toast<AwardNtfComponentView>
{
    public const string componentName = "award_ntf_component";

    private const float HeightsBelow = 1.5f, RestHeight = 40, RiseSeconds = 1, LeaveSeconds = 0.8f;

    public GAwardNtfComponent(GConditionChecker? checker, Node container) : base(componentName, container)
    {
        card.AnchoredPosition = new Vector2(0, -HeightsBelow * card.Size.Y);
        if (checker?.rowData is not AwardRowData award)
            return;
        view.icon_image.ShowIcon(award.icon);
        view.des_text.Value = TTools.GetLanguageText(award.des);
        view.award_text.Value = $"+{award.gold}";
    }

    public void DoShow() => Tweens.MoveAnchoredY(card, RestHeight, RiseSeconds).Eased(Ease.OutBounce).Unscaled();

    public void DoHide() => SlideAway(card, LeaveSeconds);

    public override void DoDestroy()
    {
        // Or they would go on moving the next toast that is made of this node.
        if (!isDestroyed)
            Tweens.Kill(gameobject);
        base.DoDestroy();
    }
}
