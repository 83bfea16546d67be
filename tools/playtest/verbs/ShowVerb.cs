/*
 * Renders built packages to PNG files. Run turns each path argument into a group of packages and
 * gives each group a fresh world, in which a Shoot set up from the options yields named pictures:
 * a strip of frames if --clip is given, stills otherwise. One Photographer serves all the groups,
 * and the pictures are kept in a list for the sheet that --columns asks for at the end.
 */
using System.CommandLine;
using Tessaro;

namespace Bonkyard.Playtest;

/// <summary>Pictures of built content, for the people who make it.</summary>
public sealed class ShowVerb : Verb
{
    private readonly Argument<string[]> _paths = new("PATH")
    {
        Description = "A package's name, or as much of its end as tells it from the others. Names joined by + are shown together.",
        Arity = ArgumentArity.OneOrMore,
    };

    private readonly Option<string> _out = new("--out") { Description = "The folder for the pictures.", Required = true };
    private readonly Option<string> _clip = new("--clip") { Description = "A strip of frames of this animation state." };
    private readonly Option<bool> _together = new("--together") { Description = "Models in the arena, and panels over it." };
    private readonly Option<float> _after = new("--after")
    {
        Description = "Seconds to let run first."
    };
    private readonly Option<float?> _turn = new("--turn")
    {
        Description = "One view of the models turned so far, framed close and with a character's name, in place of three; 180 faces the camera.",
    };
    private readonly Option<int?> _columns = new("--columns")
    {
        Description = "Also all the pictures, if of one size, in sheet.png at half their size, in rows of so many.",
    };
    /// <summary>
    /// Nullable, so that a camera at 0,0,0 can be told from no camera given.
    /// </summary>
    private readonly Option<Vector3?> _eye = PointOption("--eye", "X,Y,Z of a camera of your own in an arena.");
    private readonly Option<Vector3?> _target = PointOption("--target", "X,Y,Z that this camera looks at.");

    public ShowVerb() : base("show", "A picture of any built model, panel, arena or texture; a strip of frames for a clip.")
    {
        Add(_paths);
        foreach (var option in (Option[])[_out, _clip, _together, _after, _turn, _columns, _eye, _target])
            Add(option);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        string folder = Directory.CreateDirectory(arguments.GetRequiredValue(_out)).FullName;
        // The arguments "a+b c" give two groups, one of a and b and one of c.
        string[][] groups =
            [.. arguments.GetRequiredValue(_paths).Select(path => path.Split('+').Select(BuiltPackages.Resolve).ToArray())];
        using var photographer = new Photographer();
        var all = new List<Texture>();
        // With --together the groups are flattened into one, so everything shares a single world
        // and it no longer matters which names were joined by +.
        foreach (string[] group in arguments.GetValue(_together) ? [[.. groups.SelectMany(group => group)]] : groups)
        {
            using var host = report.StartWorld();
            // ToList makes every package of the group load, where Contains alone would stop at the
            // first null. One that does not load drops the whole group, and the next group goes
            // on.
            if (group.Select(Packages.LoadShipped<EngineObject>).ToList().Contains(null))
                continue;
            var shoot = new Shoot(host, photographer, Stage.Of(group), arguments.GetValue(_after))
            {
                Turn = arguments.GetValue(_turn),
                Caption = CharacterNames(group) switch
                {
                    [] => null,
                    var names => string.Join(" & ", names),
                },
            };
            // Without --target the camera looks straight ahead, at the point one Forward from the
            // eye. A target alone changes nothing, as it is read only here.
            if (arguments.GetValue(_eye) is { } eye)
                shoot.OwnViewpoint = Viewpoint.Looking("", eye, arguments.GetValue(_target) ?? eye + Vector3.Forward);

            string stem = string.Join('+', group.Select(Path.GetFileNameWithoutExtension));
            foreach (var (name, picture) in arguments.GetValue(_clip) is { } state ? shoot.Strip(state) : shoot.Stills())
            {
                // An empty picture name leaves just the stem. A slash in the name would point to a
                // subfolder, so it becomes an underscore: stem "a+b" and name "x/y" give
                // a+b_x_y.png.
                Save(picture, $"{stem}{(name == "" ? "" : "_")}{name.Replace('/', '_')}");
                all.Add(picture);
            }
        }

        // Takes the pictures of all the groups in the order they were saved, and needs at least
        // one.
        if (arguments.GetValue(_columns) is { } columns && all.Count > 0)
            Save(Pictures.Sheet([.. all.Select(picture => picture.Halved())], columns), "sheet");

        void Save(Texture picture, string name)
        {
            string file = Path.Combine(folder, $"{name}.png");
            picture.SavePng(file);
            report.Print("picture", file);
        }
    }

    /// <summary>In English, of the characters among the packages.</summary>
    private static string[] CharacterNames(string[] packages)
    {
        // Without the character sheet the cast is empty, so the pictures simply get no caption.
        var cast = Packages.LoadShipped<CharacterSheetData>(SheetPackage("character"))?.rows ?? [];
        var texts = Packages.LoadShipped<TextSheetData>(SheetPackage("text"));
        // A row names its template from the folder above the packages'.
        return
        [
            .. cast.Where(row => packages.Any(package => row.templatePath.EndsWith($"/{package}", StringComparison.Ordinal)))
                .Select(row => texts?.GetRowData(row.name)?.english ?? ""),
        ];
    }

    private static string SheetPackage(string sheet) => BuiltPackages.Resolve($"txlsxassets/{sheet}.asset");

    private static Option<Vector3?> PointOption(string name, string description) => new(name)
    {
        Description = description,
        CustomParser = result =>
        {
            // The pattern takes exactly three parts, so 0,2 and 0,2,-6,1 are refused just like a
            // part that is no number.
            if (result.Tokens[0].Value.Split(',') is [var a, var b, var c]
                && float.TryParse(a, out float x) && float.TryParse(b, out float y) && float.TryParse(c, out float z))
                return new Vector3(x, y, z);
            // The error is what tells a malformed point from an option left out, as both give
            // null.
            result.AddError($"{name} needs three numbers, as in 0,2,-6.");
            return null;
        },
    };
}
