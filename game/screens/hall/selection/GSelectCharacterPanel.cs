/*
 * Ties the carousel, the pool, the preview and the select button together around one previewed
 * character. DoStart builds the parts, and Open refreshes what the archive may have changed and
 * goes to the selected character. A carousel report arrives in OnSelectCharacter, a click on a
 * pool icon goes straight to UpdateCharacterModel, and both end there, where the button, the icons
 * and the texts are set together. The other part of the class fills and changes the icon lists.
 */
namespace Bonkyard.Game;

/// <summary>Where the player looks at the characters, selects one to play with, and draws new ones from the pool.</summary>
public sealed partial class GSelectCharacterPanel() : GPanel<SelectCharacterView>("select_character_panel"), ICharacterPanel
{
    public const string CameraName = "选择角色界面的模型渲染相机";

    private const int PreviewPixels = 512;

    /// <summary>
    /// The three pay buttons of the pool. The panel refreshes and destroys them itself, as they are
    /// not added to the drive list; the purse is, and only needs its refresh.
    /// </summary>
    private readonly List<ILogic> _ILogicList = [];
    private Purse? _purse;
    private GSelectCharacterBtn? _mSelectCharacterBtn;

    /// <summary>There from <see cref="DoStart"/> on, as is <see cref="preview"/>.</summary>
    public GCharacterListScrollView scrollView { get => field ?? throw NotStarted(); private set; }

    public CharacterPreview preview { get => field ?? throw NotStarted(); private set; }

    public override void DoStart()
    {
        base.DoStart();
        AddToDirveList(_purse = new Purse(view.gold_text, view.add_button, view.diamond_text, view.diamond_button));
        _ILogicList.Add(new GGetPoolDiamond(view.gemUnlock_button, view.gemUnlock_text, view.gemUnlockCount_text));
        _ILogicList.Add(new GGetPoolGold(view.goldUnlock_button, view.goldunlock_text, view.goldunlickcount_text));
        _ILogicList.Add(new GGetPoolVideo(view.videoUnlock_button, view.videoUnlock_text, view.videoUnlockCount_text));
        view.back_button.Clicked += CloseSelfPanel;
        // Stepping past an end is allowed, as CenterOnIndex clamps: -1 becomes 0.
        view.pre_button.Clicked += () => scrollView.CenterOnIndex(scrollView.currentIndex - 1);
        view.next_button.Clicked += () => scrollView.CenterOnIndex(scrollView.currentIndex + 1);
        scrollView = view.scroll_scrollrect.Node.GetOrAdd<GCharacterListScrollView>();
        scrollView.onIndexChange += OnSelectCharacter;
        // Must exist before InitCharacterComps, as each icon stands its model under the preview's
        // camera while it is constructed. The same goes for scrollView, which the carousel icons
        // are given.
        AddToDirveList(preview = new CharacterPreview(CameraName, view.character_rawimage, pixels: PreviewPixels));
        InitCharacterComps();
        _mSelectCharacterBtn = new GSelectCharacterBtn(view.useCharacter_button, view.useCharcter_text);
        view.effect_xuan_recttransform.SetActive(false);
        AddToDirveList(new VideoStandby(view.videoUnlock_button, view.novideo_recttransform));
        view.pool_title_text.Value = TTools.GetLanguageText(SelectionTexts.PoolTitle);
        view.pool_empty_text.Value = TTools.GetLanguageText(SelectionTexts.PoolEmpty);
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        _purse?.Refresh();
        _ILogicList.ForEach(widget => widget.Refresh());
        LessCodeOpen();
        canvasGroup?.Interactable = true;
    }

    public override void Closed()
    {
        preview.Hide();
        // Switched off directly, since SetGotCharacterEffect acts only while isOpened holds.
        view.effect_xuan_recttransform.SetActive(false);
        base.Closed();
    }

    public override void DoDestroy()
    {
        // The icons go first: their models hang under the preview's camera.
        DestroyCharacterComps();
        // The button is no part of the drive list, so its click handler is dropped here.
        _mSelectCharacterBtn?.DoDestroy();
        _ILogicList.ForEach(widget => widget.DoDestroy());
        _ILogicList.Clear();
        _mSelectCharacterBtn = null;
        base.DoDestroy();
    }

    public void ChangePreCharacterICon(ICharacterIcon icon)
    {
    }

    /// <summary>
    /// Throws before DoStart has set the preview.
    /// </summary>
    public Node GetCameraTransform() => preview.Camera.Node;

    /// <summary>Whether a character stays out of the pool: owned, won in another way, or with no way at all. Nothing calls it.</summary>
    public static bool CheckIsInPool(CharacterRowData character) =>
        character.getWays is [] or [CharacterWays.Chest or CharacterWays.LoginReward, ..] || Archive.HasCharacter(character.key);

    /// <summary>Previews a character, wherever the carousel stands.</summary>
    public void UpdateCharacterModel(CharacterRowData character)
    {
        _mSelectCharacterBtn?.UpdateCharacterData(character);
        // Each icon compares the key with its own, so showing one character also hides the model
        // and highlight of the one before.
        foreach (var icon in allCharacterComp)
            icon.ShowCharacterModel(character.key);
        view.sel_name_text.Value = TTools.GetLanguageText(character.name);
        view.sel_des_text.Value = TTools.GetLanguageText(character.des);
        character.ShowProp(view.prop_icon_image, view.prop_name_text);
    }

    public void ShowGotCharacterEffect() => SetGotCharacterEffect(true);

    public void CloseGotCharacterEffect() => SetGotCharacterEffect(false);

    /// <summary>
    /// The icons of both lists are made from this one template.
    /// </summary>
    protected override IEnumerable<string> PreLoadComponents(object?[] args) =>
        ShortPaths(EUIAsset.Component, ICharacterIcon.TemplateName);

    private static InvalidOperationException NotStarted() => new("The character selection has not started yet.");

    private void LessCodeOpen()
    {
        preview.Camera.Node.SetActive(true);
        int selected = Archive.preSelCharacter;
        // Zero stands for no selection and leads to the first icon. A selected character without a
        // carousel icon gives -1, and the carousel then stays where it is.
        int index = selected == 0 ? 0 : _allScrollComp.FindIndex(icon => icon.GetData.key == selected);
        if (index >= 0)
        {
            scrollView.CenterOnIndex(index, time: 0);
            OnSelectCharacter(scrollView);
        }

        // Has the last word on the preview in this method: the selected character, or the guide's
        // character when none is selected. Without a row for the key, the preview stays as it was.
        if (T.SheetData<CharacterSheetData>().GetRowData(selected == 0 ? GDefine.guide_local_character_key : selected) is { } row)
            UpdateCharacterModel(row);
    }

    /// <summary>
    /// Reports also come when the index has not changed, so an icon that is already showing is
    /// skipped. After a pool preview the middle icon is not showing, and the next report brings it
    /// back. An index outside the list, such as -1, falls back to the first icon; an empty list
    /// does nothing.
    /// </summary>
    public void OnSelectCharacter(GCharacterListScrollView carousel)
    {
        var icon = _allScrollComp.ElementAtOrDefault(carousel.currentIndex) ?? _allScrollComp.FirstOrDefault();
        if (icon is { IsShowing: false })
            UpdateCharacterModel(icon.GetData);
    }

    /// <summary>
    /// A call that comes while the panel is not open is dropped.
    /// </summary>
    private void SetGotCharacterEffect(bool shown)
    {
        if (isOpened)
            view.effect_xuan_recttransform.SetActive(shown);
    }
}
