namespace Bonkyard.Game;

/// <summary>What every card over a dimmed screen has.</summary>
public abstract class DialogView : TUIView
{
    [Saved]
    public Image mask_image = null!;

    [Saved]
    public Text title_text = null!;

    [Saved]
    public Button close_button = null!;
}

/// <summary>A card with a close button, whose backdrop shows only while it is open.</summary>
public abstract class GDialog<View>(string templateName, int titleKey) : GPanel<View>(templateName) where View : DialogView
{
    public override void DoStart()
    {
        base.DoStart();
        view.title_text.Value = TTools.GetLanguageText(titleKey);
        view.close_button.Clicked += OnClickClose;
        view.mask_image.Node.SetActive(false);
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        view.mask_image.Node.SetActive(true);
    }

    public override void Closed()
    {
        base.Closed();
        view.mask_image.Node.SetActive(false);
    }

    public void OnClickClose() => CloseSelfPanel();
}
