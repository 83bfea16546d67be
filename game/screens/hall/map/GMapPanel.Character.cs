namespace Bonkyard.Game;

// The selected character: its model, its prop, and its head on the marker.
public sealed partial class GMapPanel
{
    public CharacterPreview? preview { get; private set; }

    private static CharacterRowData SelectedCharacter => T.SheetData<CharacterSheetData>().key2RowDataDict[Archive.preSelCharacter];

    /// <summary>Keeps the model when it is that character's already.</summary>
    public void ShowSelectedCharacter()
    {
        var character = SelectedCharacter;
        if (preview?.Character?.rowData?.key == character.key)
            return;
        preview?.Show(character.key);
        character.ShowProp(view.prop_icon_image, view.prop_name_text);
        UpdateCharacterIcon(character.key);
    }

    /// <summary>Puts the character's head on the marker.</summary>
    public void UpdateCharacterIcon(int key) => view.avatar_image.Sprite = T.SheetData<CharacterSheetData>().GetRowData(key)?.OwnedIcon;

    public void MonPanelStateChange(TPanel panel, EPanelState state)
    {
        if (panel is GSelectCharacterPanel && state == EPanelState.Closing)
            ShowSelectedCharacter();
    }
}
