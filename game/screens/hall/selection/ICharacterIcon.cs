namespace Bonkyard.Game;

/// <summary>A character's head in a list of the selection screen, together with its model for the preview.</summary>
public abstract class ICharacterIcon : GPoolComponent<SelectCharacterComponentView>
{
    public const string TemplateName = "select_character_component";
    public const string PlainFrame = "changepanel/change@head_02", SelectedFrame = "changepanel/change@head_03";

    private const float GrowSeconds = 0.2f;

    private static readonly Vector3 SelectedScale = new(1.15f, 1.15f, 1);

    // Kept, as the game may be closing down by the time the icon goes.
    private readonly GArchiveModule _archive = Archive;
    private readonly TSubscriptions _listening = new();

    protected ICharacterIcon(CharacterRowData character, ICharacterPanel panel, Node parent) : base(TemplateName, parent)
    {
        GetData = character;
        _listening.OnClicked(view.bg_button, OnClickSelf);
        _listening.On(h => _archive.onAcquireCharacter += h, h => _archive.onAcquireCharacter -= h, OnAcquireCharacter);
        RefreshIcon();
        characterModel = CreateCharacterModel(panel);
    }

    public CharacterRowData GetData { get; set; }

    public GUICharacter characterModel { get; }

    public bool IsShowing { get; set; }

    /// <summary>Shows the model and the highlight if that is this icon's character, and hides them if not.</summary>
    public void ShowCharacterModel(int key)
    {
        IsShowing = key == GetData.key;
        characterModel.node.SetActive(IsShowing);
        bool isShowingOff = characterModel.IsIn<GUICharacterWaitSelectState>();
        if (IsShowing && !isShowingOff)
            characterModel.machine?.Enter<GUICharacterWaitSelectState>();
        else if (!IsShowing && isShowingOff)
            characterModel.machine?.Leave<GUICharacterWaitSelectState>();
        view.bg_image.Sprite = T.Pool<TAtlasPool>().GetSprite(GDefine.atlas_specially, IsShowing ? SelectedFrame : PlainFrame);
        Tweens.Scale(view.baba_recttransform, IsShowing ? SelectedScale : Vector3.One, GrowSeconds);
    }

    public override void DoDestroy()
    {
        if (GetView<SelectCharacterComponentView>().IfAlive() is { } widgets)
        {
            Tweens.Kill(widgets.baba_recttransform);
            widgets.baba_recttransform.LocalScale = Vector3.One;
        }

        RemoveFromDirveList(characterModel, destroy: true);
        _listening.DropAll();
        base.DoDestroy();
    }

    protected abstract void OnClickSelf();

    // It hangs before the panel's camera and is driven, and destroyed, with the icon.
    private GUICharacter CreateCharacterModel(ICharacterPanel panel)
    {
        var model = PreviewPose.Usual.Stand(new GUICharacter(GetData.key), panel.GetCameraTransform());
        AddToDirveList(model);
        return model;
    }

    public void OnAcquireCharacter(int key)
    {
        if (key == GetData.key)
            RefreshIcon();
    }

    public void RefreshIcon()
    {
        // The row lists the picture of a stranger first, then that of a character who is owned.
        if (GetData.showIcons.ElementAtOrDefault(_archive.HasCharacter(GetData.key) ? 1 : 0) is { } icon)
            view.head_image.Sprite = SheetIcons.Find(icon);
    }
}
