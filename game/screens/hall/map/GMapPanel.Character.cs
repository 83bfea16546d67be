namespace Bonkyard.Game;

// The selected character: its model, its prop, and its head on the marker.
public sealed partial class GMapPanel
{
    private const string CameraName = "选择角色界面的模型渲染相机";

    public CharacterPreview? preview { get; private set; }

    private static CharacterRowData SelectedCharacter => T.SheetData<CharacterSheetData>().key2RowDataDict[Archive.preSelCharacter];

    /// <summary>Keeps the model when it is that character's already.</summary>
    public void ShowSelectedCharacter()
    {
        var character = SelectedCharacter;
        if (preview?.Character?.rowData?.key == character.key)
            return;
        preview?.Show(character.key);
        view.avatar_image.Sprite = character.OwnedIcon;
        if (T.SheetData<SkillSheetData>().GetRowData(character.normalSkill) is not { } skill
            || T.SheetData<PropSheetData>().GetRowData(skill.prop) is not { } prop)
        {
            return;
        }

        view.prop_icon_image.Sprite = T.Pool<TAtlasPool>().GetSprite(GDefine.atlas_some_icon, prop.icon);
        view.prop_name_text.Value = TTools.GetLanguageText(prop.name);
    }
}
