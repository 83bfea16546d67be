/*
 * Looks up translated texts in the data sheets and groups those that can stand in the same label.
 * The proofreader finds a label's group by the exact string that it shows, then tries the rest of
 * the group in it, so a text built differently from the game's would match nothing.
 */
using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Playtest;

/// <summary>Texts that take turns in one label, such as the characters' names. A tour only comes past a few of each family.</summary>
internal static class TextFamilies
{
    /// <summary>In the player's language.</summary>
    public static string[][] All()
    {
        var cast = T.SheetData<CharacterSheetData>().rows;
        var skills = T.SheetData<SkillSheetData>();
        var props = T.SheetData<PropSheetData>();
        // A character's prop is reached through its normal skill. Texts with a number in them are
        // filled in row by row, since a bare key would leave the placeholder open.
        return
        [
            Texts(cast.Select(character => character.name)),
            Texts(cast.Select(character => character.des)),
            Texts(cast.Select(character => props.GetRowData(skills.GetRowData(character.normalSkill)!.prop)!.name)),
            Texts(T.SheetData<AwardSheetData>().rows.Select(award => award.des)),
            [.. T.SheetData<DailyChallengeSheetData>().rows.Select(row => TTools.GetLanguageText(row.des, row.heapCount))],
            Texts(Tip.All.Select(tip => tip.HeadingText)),
            [
                .. Texts([SelectionTexts.InUse, SelectionTexts.Use, SelectionTexts.FromPool, SelectionTexts.FromLoginReward]),
                .. cast.Where(character => character.getWays is [CharacterWays.Chest, _, ..])
                    .Select(character => TTools.GetLanguageText(SelectionTexts.FromChest, character.getWays[1])),
            ],
        ];
    }

    private static string[] Texts(IEnumerable<int> keys) => [.. keys.Select(key => TTools.GetLanguageText(key))];
}
