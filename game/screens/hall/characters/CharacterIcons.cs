/*
 * Looks up a character's pictures and its usual prop through the sheets.
 */
namespace Bonkyard.Game;

public static class CharacterIcons
{
    extension(CharacterRowData character)
    {
        /// <summary>Its head in full colour.</summary>
        public Sprite? OwnedIcon => T.Pool<TAtlasPool>().GetSprite(GDefine.atlas_some_icon, character.showIcons[1]);

        /// <summary>The picture of what it usually throws.</summary>
        public Sprite? PropIcon => character.NormalProp is { } prop ? SheetIcons.Find(prop.icon) : null;

        // Goes from the character's normalSkill to the skill's row, then to its prop's row; null
        // if either row is missing.
        public PropRowData? NormalProp => T.SheetData<SkillSheetData>().GetRowData(character.normalSkill) is { } skill
            ? T.SheetData<PropSheetData>().GetRowData(skill.prop)
            : null;
    }
}
