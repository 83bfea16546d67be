/*
 * UpdateCharacterData takes the previewed character and derives the whole look from the archive:
 * text, sprite, colour and whether the button can be clicked. A click stores the character as the
 * selected one and runs the same update again, which turns the button to its in-use state. The
 * owner has to call DoDestroy, which drops the click handler.
 */
namespace Bonkyard.Game;

/// <summary>The button that selects the previewed character, or says how that character is won.</summary>
public sealed class GSelectCharacterBtn
{
    public const string EnabledSprite = "btn@green", DisabledSprite = "change@button_04";

    private static readonly Color DisabledColor = Color.Hex(0x787878);

    private readonly Button _mbutton;
    private readonly Image? _mImage;
    private readonly Text _mText;
    private readonly TSubscriptions _clicks = new();

    public GSelectCharacterBtn(Button button, Text text)
    {
        (_mbutton, _mImage, _mText) = (button, button.Node.Get<Image>(), text);
        _clicks.OnClicked(button, OnClickButton);
    }

    public CharacterRowData? GetData { get; set; }

    public void UpdateCharacterData(CharacterRowData character)
    {
        GetData = character;
        bool inUse = character.key == Archive.preSelCharacter;
        // There are three cases: in use, owned but not in use, and not owned. Only the second can
        // be clicked.
        bool usable = !inUse && Archive.HasCharacter(character.key);
        _mText.Value = inUse || usable ? TTools.GetLanguageText(inUse ? SelectionTexts.InUse : SelectionTexts.Use) : WayTo(character);
        _mbutton.Interactable = usable;
        _mImage?.Sprite = T.Pool<TAtlasPool>().GetSprite(GDefine.atlas_common, usable ? EnabledSprite : DisabledSprite);
        _mImage?.Color = usable ? Color.White : DisabledColor;
    }

    public void DoDestroy() => _clicks.DropAll();

    /// <summary>
    /// The first entry picks the text: [2, 5] names chest 5, while an empty list or another first
    /// entry counts as the pool.
    /// </summary>
    private static string WayTo(CharacterRowData character) => character.getWays switch
    {
        [CharacterWays.Chest, ..] => TTools.GetLanguageText(SelectionTexts.FromChest, character.getWays.ElementAtOrDefault(1)),
        [CharacterWays.LoginReward, ..] => TTools.GetLanguageText(SelectionTexts.FromLoginReward),
        _ => TTools.GetLanguageText(SelectionTexts.FromPool),
    };

    private void OnClickButton()
    {
        if (GetData is not { } character || !Archive.HasCharacter(character.key))
            return;
        Archive.preSelCharacter = character.key;
        UpdateCharacterData(character);
    }
}
