namespace Bonkyard.Game;

public static class CharacterProp
{
    /// <summary>Shows what the character throws. If the sheets don't say, the widgets stay as they are.</summary>
    public static void ShowProp(this CharacterRowData character, Image icon, Text name)
    {
        if (character.NormalProp is not { } prop)
            return;

        icon.Sprite = SheetIcons.Find(prop.icon);
        name.Value = TTools.GetLanguageText(prop.name);
    }
}
