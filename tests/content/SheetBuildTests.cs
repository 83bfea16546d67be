/*
 * Runs the content build on CSV sheets and checks what it writes or what it complains about. Each
 * test puts sheets under a temporary folder, as text of its own or as a copy of the game's sheets,
 * and then calls Build, which runs ContentBuilder with a single content check and returns its
 * errors. Tests of good sheets expect no errors and load the built packages back through a
 * HeadlessHost that reads the Output folder. Tests of bad sheets compare the messages, most of
 * which begin with a sheet's path and line.
 */
using System.Diagnostics.CodeAnalysis;
using Bonkyard.Content;
using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Tests;

public sealed class SheetBuildTests : IDisposable
{
    private const string Skills = "key,type,flyType,damage,prop,size\n";
    private const string Props = "key,name,motionSound,icon,templatePath\n";
    /// <summary>
    /// Eight languages, so a full row under Texts has 12 cells: the key, three languages and these
    /// eight.
    /// </summary>
    private const string OtherLanguages = "chinese,spanish,portuguese,russian,japanese,korean,chinesetraditional,indonesian\n";
    private const string Texts = "key,english,french,german," + OtherLanguages;
    private const string Shoots = "key,outterLevel,sceneKey,addballList,cKeyList,playerXList,oppoXList,playerYList,oppoYList\n";

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees the sheets or packages of
    /// another.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("bonkyard-");

    /// <summary>
    /// Lies inside the scratch folder, so Dispose removes the built packages along with the sheets.
    /// </summary>
    private string Output => Path.Combine(_folder.FullName, "built");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Rows_come_from_all_of_a_sheets_files_whatever_the_order_of_their_columns()
    {
        // Both text files feed one sheet, but b.csv puts german before english, so cells must be
        // matched by column name. Its row is the key, one german cell and ten equal ones, 12 in
        // all. Its placeholders stand in another order in german than in english, which is
        // allowed. In a.csv, quotes keep a comma inside a cell, and a written backslash and n
        // become a line break.
        Assert.Empty(Build(
            ("text/a.csv", Texts + "# A comment\n1,One,\"One, two\\nthree\",Eins,a,b,c,d,e,f,g,h\n"),
            ("text/b.csv", "key,german,english,french," + OtherLanguages
                + "2,{1} von {0}" + string.Concat(Enumerable.Repeat(",{0} has {1}", 10))),
            ("scene.csv",
                "key,type,scenePath,music,charaDis,wigetOffset,playerXpos,AIXpox,AIKey,AIDataKey,maxAngle\n5,1,,0,2|3.5,,,,-1,,\n"),
            ("levelmap.csv", "key,levelpos,sceneKey,mapName\n1,1|2;3|4,5;5,park\n"),
            ("prop.csv", Props + "1,2,0,star,bundle_resources/ball.template\n")));

        // The host has to read from Output, or LoadShipped would not find what Build has just
        // written.
        using var host = new HeadlessHost(configure: settings => settings with { ContentFolder = Output, Types = GameContent.Types });
        var texts = Packages.LoadShipped<TextSheetData>(Sheet.Named("text").Package)!;
        Assert.Equal(["One, two\nthree", "{1} von {0}"], [texts.GetRowData(1)!.french, texts.GetRowData(2)!.german]);
        Assert.Equal(new Vector2(2, 3.5f), Packages.LoadShipped<SceneSheetData>(Sheet.Named("scene").Package)!.rows[0].charaDis);
        var map = Packages.LoadShipped<LevelmapSheetData>(Sheet.Named("levelmap").Package)!.rows[0];
        // A semicolon parts the points and a bar parts the numbers of each, so 1|2;3|4 gives (1,
        // 2) and (3, 4).
        Assert.Equal([new(1, 2), new(3, 4)], map.levelpos);
    }

    [Theory]
    [InlineData("skill.csv", "key,kind\n", "1: there is no column 'kind'")]
    [InlineData("skill.csv", "key,type,flyType,damage,prop\n", "1: the column 'size' is missing")]
    [InlineData("text.csv", "key,english,english\n", "1: the column 'english' is there twice")]
    [InlineData("skill.csv", Skills + "1,0,0,5,0\n", "2: 5 cells for 6 columns")]
    [InlineData("skill.csv", Skills + "# A comment\n\n1,0.5,0,5,0,1\n", "4: type must be a whole number")]
    [InlineData("skill.csv", Skills + "1,0,0,5,0,1\n1,0,0,5,0,1\n", "3: key 1 is already used at sheets/skill.csv:2")]
    [InlineData("skill.csv", Skills + ",0,0,5,0,1\n", "2: a key must be above 0")]
    [InlineData("skill.csv", Skills + "1,0,0,5,7,1\n", "2: prop names 7, but the prop sheet has no such row")]
    [InlineData("prop.csv", Props + "1,0,9,star,\n", "2: motionSound names 9")]
    [InlineData("prop.csv", Props + "1,0,0,moon,\n", "2: icon names moon")]
    [InlineData("prop.csv", Props + "1,0,0,,bundle_resources/bat.template\n", "2: templatePath names")]
    [InlineData("levelmap.csv", "key,levelpos,sceneKey,mapName\n1,1|2;3,,\n", "2: levelpos must be points")]
    [InlineData("text.csv", "key,english\n1,Yes\n", "1: the column 'chinese' is missing")]
    [InlineData("text/hall.csv", Texts + "7,Yes,,Ja,是,Sí,Sim,Да,はい, ,是,Ya\n", "2: text 7 is missing in french, korean")]
    [InlineData("text.csv", Texts + "1,{0},{1},{0},{0},{0},{0},{0},{0},{0},{0},{0}\n", "2: french has the placeholders [1], and english [0]")]
    [InlineData("text.csv", "key,english\n1,Say \"hi\"\n", "2: a quote")]
    [InlineData("skils.csv", Skills, "1: no sheet has this name")]
    public void A_mistake_fails_the_build_with_its_file_and_line(string file, string text, string error) =>
        Assert.Contains($"sheets/{file}:{error}", Assert.Single(Build((file, text))));

    [Theory]
    [InlineData("1,0,,5,0,1,9\n2,0,,6,0,1,9\n", "1: a day needs 3 challenges")]
    [InlineData("1,0,,5,0,1,9\n2,0,,11,0,1,9\n3,0,,6,0,1,9\n", "3: the condition Win never fires")]
    public void Daily_challenges_that_can_not_fill_a_day_fail_the_build(string rows, string error)
    {
        var sheet = ("dailychallenge.csv", "key,des,icon,condition,heapType,heapCount,gold\n" + rows);
        Assert.Contains($"sheets/dailychallenge.csv:{error}", Assert.Single(Build(new DailyChallengeCheck(), sheet)));
    }

    [Theory]
    [InlineData("10001,1,0,3;1,0;0,0;0,5,2;2,0;1", "2: oppoXList has 1 entries, but addballList has 2")]
    [InlineData("10001,1,0,3,0,0,5,6,4", "2: a pillar's top is at 10")]
    [InlineData("10001,1,0,0,0,0,5,2,0", "2: addballList must begin with at least one ball")]
    [InlineData("10001,1,0,3,0,0,5,2,0\n10003,2,0,3,0,0,5,2,0", "1: shoot level 2 is asked for by the key 10002, but no row has it")]
    public void A_shoot_level_that_can_not_be_played_fails_the_build(string rows, string error) =>
        Assert.Contains($"sheets/slevel.csv:{error}", Assert.Single(Build(new ShootLevelCheck(), ("slevel.csv", Shoots + rows))));

    [Fact]
    public void A_row_that_the_code_asks_for_by_name_must_be_there()
    {
        // The check looks through the constants of just these two types, so the errors below
        // depend on nothing else in the game.
        var check = new NamedRowsCheck([typeof(AskingTexts), typeof(AskingPanel)]);
        var errors = Build(
            check,
            ("text.csv", Texts + "1,One,Un,Eins,a,b,c,d,e,f,g,h\n"),
            ("effect.csv", "key,resPath,delayTime,lastTime,originTime\n6,,0,1,0\n"));
        // The comparison covers the order too: audio, effect, text, although the text constants
        // are given first. Effect 6 is in the sheet, so the range from 5 through 7 leaves out only
        // 5 and 7. No audio sheet is written at all, and its row still counts as missing.
        Assert.Equal(
        [
            "audio 4 (AskingPanel.Silent) is asked for by the game, but the audio sheet has no such row",
            "effect 5 (AskingPanel.Puffs through 7) is asked for by the game, but the effect sheet has no such row",
            "effect 7 (AskingPanel.Puffs through 7) is asked for by the game, but the effect sheet has no such row",
            "text 2 (AskingTexts.Gone) is asked for by the game, but the text sheet has no such row",
        ], errors);
    }

    [Fact]
    public void The_build_writes_what_follows_from_a_characters_key_and_description_as_it_was_written_by_hand()
    {
        // Must come before Build, which gets no sheets of its own here and so builds what already
        // lies in the folder.
        CopyTheSheets();
        Assert.Empty(Build(new CastCheck()));

        using var host = new HeadlessHost(configure: settings => settings with { ContentFolder = Output, Types = GameContent.Types });
        var rex = Packages.LoadShipped<CharacterSheetData>(Sheet.Named("character").Package)!.GetRowData(10012)!;
        // Number 12 of the cast gives the keys: 10012 and 20012 for the skills, 40012 for the
        // name, 41012 for the description, and 51200 plus 1 to 8 for the sounds. The row itself
        // holds only the key, an empty getWays, type 12 and 100 for baseHp. Joining the fields
        // into one string shows every difference in a single failure.
        Assert.Equal(
            "12,40012,41012,,12,10012,20012,51201;51202,51203,51205;51206,51207;51208,51204,100,unknown_rex;head_rex,head_rex,"
            + "bundle_resources/assets/characters/rex.template",
            string.Join(",", rex.index, rex.name, rex.des, string.Join(";", rex.getWays), rex.type, rex.normalSkill, rex.furySkill,
                string.Join(";", rex.hitSounds), string.Join(";", rex.dieSounds), string.Join(";", rex.angrySounds),
                string.Join(";", rex.danceSounds), string.Join(";", rex.fearSounds), rex.baseHp, string.Join(";", rex.showIcons),
                rex.headicon, rex.templatePath));
        var meteor = Packages.LoadShipped<PropSheetData>(Sheet.Named("prop").Package)!.GetRowData(20012)!;
        Assert.Equal(
            (43012, 42002, "prop_meteor", "bundle_resources/assets/props/meteor.template"),
            (meteor.name, meteor.motionSound, meteor.icon, meteor.templatePath));
        var voices = Packages.LoadShipped<AudioSheetData>(Sheet.Named("audio").Package)!;
        // The file name follows from the place in the block of sounds: 51206 is the second angry
        // one and 51207 the first for dancing.
        Assert.Equal(
            ["1 bundle_resources/assets/sounds/voices/rex_angry_2.sound", "2 bundle_resources/assets/sounds/voices/rex_dance_1.sound"],
            [.. new[] { 51206, 51207 }.Select(key => voices.GetRowData(key)!).Select(line => $"{line.typeParams[0]} {line.path}")]);
    }

    [Theory]
    [InlineData("character.csv", "10012,,12,100", "10012,,13,100",
        "sheets/character.csv:16: rex has the type 13, which no computer profile draws")]
    [InlineData("skill.csv", "20012,0,0,36,20012,1\n", "",
        "models/cast/Cast.cs:1: rex, number 12 of the Cast, has no row 20012 in the skill sheet")]
    [InlineData("character.csv", "10012,,12,100\n", "",
        "models/cast/Cast.cs:1: rex, number 12 of the Cast, has no row 10012 in the character sheet")]
    [InlineData("character.csv", "10012,,12,100", "10012,,12,100\n10013,,12,100",
        "sheets/character.csv:17: character 10013 would be number 13 of the Cast, which has 12")]
    [InlineData("character.csv", "key,getWays,type,baseHp", "key,getWays,type,baseHp,headicon",
        "sheets/character.csv:1: the column 'headicon' is written by the build, from the key")]
    public void A_cast_member_without_its_rows_or_that_no_computer_draws_and_a_cell_that_the_build_writes_fail_the_build(
        string file, string row, string replacement, string error)
    {
        CopyTheSheets();
        string path = Path.Combine(_folder.FullName, "sheets", file);
        // Some of the rows to replace end in a line feed, which would not match in a checkout with
        // Windows line endings.
        string text = File.ReadAllText(path).ReplaceLineEndings("\n");
        // Replace leaves the text alone when it finds nothing, so without this a changed sheet
        // would show up only as a puzzling lack of errors.
        Assert.Contains(row, text);
        File.WriteAllText(path, text.Replace(row, replacement));
        // Looks for one matching message among any number, as a single edit may upset more than
        // one rule.
        Assert.Contains(Build(new CastCheck()), message => message.Contains(error));
    }

    /// <summary>A scratch copy of the game's own sheets.</summary>
    private void CopyTheSheets()
    {
        string sheets = Path.Combine(Folders.Repository, "content", "sheets");
        foreach (string file in Directory.GetFiles(sheets, "*.csv", SearchOption.AllDirectories))
        {
            // The path below the sheets folder is kept, because a sheet can be split over files in
            // a folder of its own, as the audio sheet is.
            var target = new FileInfo(Path.Combine(_folder.FullName, "sheets", Path.GetRelativePath(sheets, file)));
            target.Directory!.Create();
            // Throws if the target exists, so the copy has to be made once and before a test
            // writes sheets of its own.
            File.Copy(file, target.FullName);
        }
    }

    private IReadOnlyList<string> Build(params (string File, string Text)[] files) => Build(new SheetReferences(), files);

    /// <summary>
    /// Writes the given files, if any, over what is in the folder, and then builds the whole folder
    /// with the one check. The list that comes back is empty when the build succeeds.
    /// </summary>
    private IReadOnlyList<string> Build(IContentCheck check, params (string File, string Text)[] files)
    {
        foreach (var (file, text) in files)
        {
            var target = new FileInfo(Path.Combine(_folder.FullName, "sheets", file));
            target.Directory!.Create();
            File.WriteAllText(target.FullName, text);
        }

        // Targets gives the sheets something to refer to: without its template and its sprite,
        // SheetReferences would reject the rows that are meant to pass.
        var builder = new ContentBuilder(_folder.FullName, Output, GameContent.Types)
        {
            Books = [new Sheets(), new Targets()],
            Checks = [check],
        };
        return builder.Build().Errors;
    }

    /// <summary>
    /// On a class the attribute covers its whole-number constants, private ones included. The
    /// string "2" is passed over, so row 2 is reported once, for Gone.
    /// </summary>
    [RowsOf<TextSheetData>]
    private static class AskingTexts
    {
        public const int Here = 1;
        public const string NotAKey = "2";
        [SuppressMessage("Style", "IDE0051", Justification = "The check reads it, as it reads the game's private keys.")]
        private const int Gone = 2;
    }

    private static class AskingPanel
    {
        /// <summary>
        /// Has no attribute, neither here nor on the class, so no error speaks of a row 3.
        /// </summary>
        public const int NotAKey = 3;

        [RowsOf<AudioSheetData>]
        public const int Silent = 4;

        [RowsOf<EffectSheetData>(Through = 7)]
        public const int Puffs = 5;
    }

    /// <summary>
    /// Makes the only things that the test sheets may name: the template ball, but no bat, and an
    /// atlas with the sprite star, but no moon.
    /// </summary>
    private sealed class Targets : IRecipeBook
    {
        public IEnumerable<Recipe> Recipes() =>
        [
            new("ball.template", () => new Node()),
            new("assets/tatlases/some_icon.template", () => new Node().With(new TAtlas { spriteNameList = ["star"] })),
        ];
    }
}
