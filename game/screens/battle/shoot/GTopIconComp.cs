/*
 * A pooled head icon that TargetStrip creates for each target and switches between waiting,
 * current and beaten. The constructor picks the sprite from the character's row, and SetIconState
 * sets size and mask.
 */
namespace Bonkyard.Game;

/// <summary>The head of one inner level's target.</summary>
public sealed class GTopIconComp : TPoolUIComponent<GTopIconCompView>
{
    public const string TemplateName = "GtopIconComp";
    public const float NormalSize = 100, FocusSize = 120;

    public GTopIconComp(int characterKey, Node parent) : base(TemplateName, parent)
    {
        if (T.SheetData<CharacterSheetData>().GetRowData(characterKey) is { } character)
            view.icon_image.Sprite = SheetIcons.Find(character.headicon);
    }

    public enum IconState
    {
        Normal,
        Focus,
        Dead,
    }

    public void SetIconState(IconState state)
    {
        // Only the current target is enlarged; a beaten one returns to 100 and gets the mask.
        view.icon_image.RectNode.Size = new Vector2(state == IconState.Focus ? FocusSize : NormalSize);
        view.mask_image.Node.SetActive(state == IconState.Dead);
    }

    public override void DoDestroy()
    {
        // The node is pooled, so an icon released while focused would otherwise come back at 120.
        GetView<GTopIconCompView>()?.icon_image.RectNode.Size = new Vector2(NormalSize);
        base.DoDestroy();
    }
}

public sealed class GTopIconCompView : TUIView
{
    [Saved]
    public Image icon_image = null!, mask_image = null!;
}
