namespace Bonkyard.Game;

/// <summary>What the prop buttons share: one pooled template, which each dresses in its own way.</summary>
public abstract class PropButton : TPoolUIComponent<GPropCompView>
{
    public const string TemplateName = "propcomp";

    /// <summary>The centre of the first slot, from the left edge of the buttons' bar, and from slot to slot.</summary>
    private const float FirstSlotX = 49, SlotPitch = 140;

    /// <summary>Each kind binds its button to its own handler.</summary>
    protected PropButton(Node parent, Look look) : base(TemplateName, parent)
    {
        var atlases = T.Pool<TAtlasPool>();
        view.name_text.Value = TTools.GetLanguageText(look.NameText);
        view.slab_image.Sprite = atlases.GetSprite(GDefine.atlas_common, look.Slab);
        view.icon_image.Sprite = atlases.GetSprite(GDefine.atlas_common, look.Icon);
        view.cost_image.Sprite = atlases.GetSprite(GDefine.atlas_common, look.CostIcon);
        ShowsCount = true;
    }

    /// <summary>Uses so far in this battle.</summary>
    protected int Used { get; set; }

    protected RectNode Root => (RectNode)view.Node;

    protected bool ShowsCount
    {
        set => view.count_text.Node.Parent?.SetActive(value);
    }

    /// <summary>The anchored position of a slot, counted from 0 at the left.</summary>
    public static Vector2 Slot(int index) => new(FirstSlotX + SlotPitch * index, 0);

    /// <summary>Puts a widget in front of the buttons, on one of their slots.</summary>
    public static void Cover(int slot, RectNode widget)
    {
        widget.AnchoredPosition = Slot(slot);
        widget.SiblingIndex = int.MaxValue;
    }

    public void PlaceOn(int slot) => Root.AnchoredPosition = Slot(slot);

    public override void DoDestroy()
    {
        view.prop_button.RemoveClickHandlers();
        base.DoDestroy();
    }

    /// <summary>A row of the text sheet, and three sprites of the common atlas.</summary>
    protected sealed record Look(int NameText, string Slab, string Icon, string CostIcon);
}
