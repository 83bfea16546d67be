using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Tests;

/// <summary>The character selection, with a cast whose ways to be won don't change with the sheet.</summary>
internal static class SelectionPlay
{
    public const int InChest = 10011, LoginGift = 10012;

    /// <summary>Pip is owned, two are won elsewhere, and the nine others are in the pool, unless they are given as owned.</summary>
    public static GSelectCharacterPanel ToSelection(this HeadlessGame game, params int[] owned)
    {
        var sheet = T.SheetData<CharacterSheetData>();
        for (int key = HallPlay.Bruno; key <= LoginGift; key++)
        {
            if (!sheet.key2RowDataDict.TryGetValue(key, out var row))
                sheet.rows.Add(sheet.key2RowDataDict[key] = row = DoubleOfBruno(key));
            row.index = key;
            row.getWays = key switch { InChest => [CharacterWays.Chest, 7], LoginGift => [CharacterWays.LoginReward], _ => [] };
        }

        Array.ForEach(owned, Archive.AcquireCharacter);
        game.Click(game.ToMap().view.openselect_button);
        return game.AwaitOpened<GSelectCharacterPanel>();
    }

    extension(GSelectCharacterPanel selection)
    {
        /// <summary>From left to right, as they are seen.</summary>
        public IEnumerable<int> Carousel => selection.allScrollComp.OrderBy(Middle).Select(icon => icon.GetData.key);

        /// <summary>The one character whose model is before the camera.</summary>
        public int Previewed => selection.allCharacterComp.Single(icon => icon.characterModel.node.IsActive).GetData.key;

        public int Centred => selection.allScrollComp.Single(icon => MathF.Abs(Middle(icon) - Screen.Width / 2f) < 0.5f).GetData.key;
    }

    private static float Middle(ICharacterIcon icon) => icon.view.bg_button.RectNode.ScreenRect.Center.X;

    private static CharacterRowData DoubleOfBruno(int key)
    {
        var row = new CharacterRowData();
        foreach (var field in typeof(CharacterRowData).GetFields())
            field.SetValue(row, field.GetValue(HallPlay.Row(HallPlay.Bruno)));
        row.key = key;
        return row;
    }
}
