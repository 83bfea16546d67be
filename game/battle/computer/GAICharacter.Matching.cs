namespace Bonkyard.Game;

// Choosing the player's next opponent.
public partial class GAICharacter
{
    private const int MostCharacterDraws = 200;

    // Read from the sheets on the first call and kept for the run: sheets changed later are not seen.
    private static readonly PerRun<List<int>?> _airatioKeyList = new();
    private static readonly PerRun<Dictionary<int, List<CharacterRowData>>?> _type2characterlistDict = new();

    /// <summary>Every profile's key, in ascending order.</summary>
    private static List<int> AiratioKeys => _airatioKeyList.Value ??= [.. T.SheetData<AiratioSheetData>().key2RowDataDict.Keys.Order()];

    /// <summary>The characters of each type, in the sheet's order.</summary>
    private static Dictionary<int, List<CharacterRowData>> CharactersByType => _type2characterlistDict.Value ??=
        T.SheetData<CharacterSheetData>().key2RowDataDict.Values.GroupBy(row => row.type).ToDictionary(type => type.Key, type => type.ToList());

    /// <summary>Picks the computer's character and profile from the matching score, and counts the match.</summary>
    /// <param name="opponent">The player's character.</param>
    /// <param name="isRandom">Whether the character comes from the profile's random types, and is never the player's.</param>
    /// <returns>The key of the character, and that of the profile.</returns>
    public static int[] GetAIConfig(int opponent, bool isRandom)
    {
        var keys = AiratioKeys;
        var profile = ProfileOf(Archive.match_count == 0 ? keys.FirstOrDefault() : DrawProfile(keys));
        int character = isRandom ? DrawCharacter(profile.RandomCharTypes, except: opponent) : DrawCharacter(profile.characterTypes);
        if (T.logEnable)
            Log.Info($"当前玩家匹配分值,{Archive.matching_score}，匹配到的AI难度,{profile.key}");
        Archive.match_count++;
        return [character, profile.key];
    }

    /// <summary>The profile of a key, or, when it has none, the first profile.</summary>
    private static AiratioRowData ProfileOf(int key)
    {
        var profiles = T.SheetData<AiratioSheetData>();
        if (profiles.GetRowData(key) is { } profile)
            return profile;
        Log.Error($"error:{key}");
        return profiles.key2RowDataDict.Values.MinBy(row => row.key) ?? new AiratioRowData();
    }

    /// <returns>0 when the score has no band, or its band no weights.</returns>
    private static int DrawProfile(List<int> keys)
    {
        int score = Archive.matching_score;
        var bands = T.SheetData<MatchingSheetData>().key2RowDataDict.Values;
        if (bands.FirstOrDefault(row => row.range is [var low, var high, ..] && low <= score && score <= high) is not { } band)
        {
            Log.Error("找不到合适的匹配规则!");
            return 0;
        }

        if (T.logEnable)
            Log.Info($"当前玩家匹配分值,{score},使用匹配规则,{band.key}");
        int lot = Dice.Range(0, band.airatioWeight.Sum());
        foreach (var (weight, key) in band.airatioWeight.Zip(keys))
        {
            lot -= weight;
            if (lot < 0)
                return key;
        }

        return 0;
    }

    /// <summary>The type is drawn first, so a type with few characters is met as often as one with many. It always finds one.</summary>
    public static int DrawCharacter(List<int> types, int? except = null)
    {
        var byType = CharactersByType;
        for (int draw = 0; draw < MostCharacterDraws && types is [var lowest, var highest, ..]; draw++)
        {
            if (byType.GetValueOrDefault(Dice.Range(lowest, highest + 1)) is { Count: > 0 } ofType && Dice.Pick(ofType).key is var key && key != except)
                return key;
        }

        var characters = T.SheetData<CharacterSheetData>().key2RowDataDict.Values;
        int standIn = (characters.FirstOrDefault(row => row.key != except) ?? characters.First()).key;
        Log.Error($"The types {string.Join("..", types)} have no character for the computer, which plays {standIn} instead.");
        return standIn;
    }
}
