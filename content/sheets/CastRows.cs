using Tessaro;

namespace Bonkyard.Content;

/// <summary>
/// What the sheets say of a character that follows from its description and its place in <see cref="Cast"/>, written by
/// the build so that a person writes only what is decided: of its character row the key, getWays, type and baseHp, and
/// none of its prop and voice rows. Character CC (its place, from 1) has the row 100CC, the skills and props 100CC and
/// 200CC, the texts 400CC (name), 410CC (description), 420CC and 430CC (its props' names), and the voice line L (of
/// <see cref="Voices.Lines"/>, from 1) in the audio row 5CC0L.
/// </summary>
internal static class CastRows
{
    private const int CharacterBase = 10000;
    private const int FuryBase = 20000;
    private const int NameBase = 40000;
    private const int DescriptionBase = 41000;
    private const int PropNameBase = 42000;
    private const int FuryPropNameBase = 43000;
    private const int FlightSound = 42001;
    private const int HeavyFlightSound = 42002;
    private const int VoiceBase = 50000;
    private const byte VoiceSound = 1;
    private const int Always = 10000;

    private static readonly string[] CharacterColumns =
    [
        nameof(CharacterRowData.index), nameof(CharacterRowData.name), nameof(CharacterRowData.des),
        nameof(CharacterRowData.normalSkill), nameof(CharacterRowData.furySkill), nameof(CharacterRowData.hitSounds),
        nameof(CharacterRowData.dieSounds), nameof(CharacterRowData.angrySounds), nameof(CharacterRowData.danceSounds),
        nameof(CharacterRowData.fearSounds), nameof(CharacterRowData.showIcons), nameof(CharacterRowData.headicon),
        nameof(CharacterRowData.templatePath),
    ];

    public static int PlaceOf(int key) => key - CharacterBase;

    /// <summary>The rows that a person writes for the character at a place.</summary>
    public static IEnumerable<(string Sheet, int Key)> Written(int place) =>
    [
        ("character", CharacterBase + place), ("skill", CharacterBase + place), ("skill", FuryBase + place),
        ("text", NameBase + place), ("text", DescriptionBase + place), ("text", PropNameBase + place),
        ("text", FuryPropNameBase + place),
    ];

    /// <summary>The columns of a sheet that the build fills in, and that its files therefore leave out.</summary>
    public static IReadOnlyList<string> ColumnsOf(string sheet) => sheet == "character" ? CharacterColumns : [];

    /// <summary>Fills in what follows from a row's key.</summary>
    public static void Complete(SheetRow row, IReadOnlyList<Character> cast)
    {
        if (row.Data is not CharacterRowData character)
            return;
        int place = PlaceOf(character.key);
        if (place < 1 || place > cast.Count)
            throw row.Mistake($"character {character.key} would be number {place} of the Cast, which has {cast.Count}");
        string name = cast[place - 1].Name;
        character.index = place;
        character.name = NameBase + place;
        character.des = DescriptionBase + place;
        character.normalSkill = character.key;
        character.furySkill = FuryBase + place;
        character.hitSounds = Voice(place, "hit");
        character.dieSounds = Voice(place, "die");
        character.angrySounds = Voice(place, "angry");
        character.danceSounds = Voice(place, "dance");
        character.fearSounds = Voice(place, "fear");
        character.showIcons = [$"unknown_{name}", $"head_{name}"];
        character.headicon = $"head_{name}";
        character.templatePath = $"{TDefine.project_resources_bundle_folder_name}/assets/characters/{name}.template";
    }

    /// <summary>The rows that the build adds to a sheet: each character's props and voice lines, where its character row stands.</summary>
    public static IEnumerable<SheetRow> RowsOf(string sheet, IReadOnlyList<Character> cast) => sheet switch
    {
        "prop" => from character in Sheet.Named("character").Read()
                  let place = PlaceOf(character.Data.key)
                  from prop in (SheetRow[])
                  [
                      character with { Data = Prop(CharacterBase + place, PropNameBase + place, FlightSound, cast[place - 1].UsualProp) },
                      character with { Data = Prop(FuryBase + place, FuryPropNameBase + place, HeavyFlightSound, cast[place - 1].FuryProp) },
                  ]
                  select prop,
        "audio" => from character in Sheet.Named("character").Read()
                   let place = PlaceOf(character.Data.key)
                   from line in Voices.Lines.Index()
                   select character with { Data = VoiceLine(place, line.Index, cast[place - 1].Name) },
        _ => [],
    };

    private static PropRowData Prop(int key, int name, int motionSound, Prop prop) => new()
    {
        key = key,
        name = name,
        motionSound = motionSound,
        icon = $"prop_{prop.Name}",
        templatePath = $"{TDefine.project_resources_bundle_folder_name}/{prop.Package}",
    };

    private static AudioRowData VoiceLine(int place, int line, string speaker) => new()
    {
        key = VoiceKey(place, line),
        soundType = VoiceSound,
        // A dance is heard twice at once, as both characters may dance; any other line once.
        typeParams = [Voices.Lines[line].Name.StartsWith("dance") ? "2" : "1"],
        volume = 1,
        loopCount = 1,
        random = Always,
        path = $"{TDefine.project_resources_bundle_folder_name}/{Voices.Package(speaker, Voices.Lines[line].Name)}",
    };

    private static int VoiceKey(int place, int line) => VoiceBase + place * 100 + line + 1;

    private static List<int> Voice(int place, string feeling) =>
    [
        .. Voices.Lines.Index().Where(line => line.Item.Name.Split('_')[0] == feeling).Select(line => VoiceKey(place, line.Index)),
    ];
}
