/*
 * Follows the References table from each naming column to what it points at and reports the values
 * that lead nowhere. Problems reads all sheets first, so the rows that the build adds are checked
 * like the written ones. Named drops the values that stand for none, and Lack looks up the rest as
 * an icon, a package or a row. Files that belong to no sheet are reported at the end.
 */
using System.Collections;
using Tessaro;

namespace Bonkyard.Content;

/// <summary>Sees to it that every cell that names something names something that is there.</summary>
public sealed class SheetReferences : IContentCheck
{
    private const string IconAtlas = "assets/tatlases/some_icon.template";
    private const string Icon = "icon";
    /// <summary>
    /// Compared with boxSort: only in such a box is the award a character's key, so only there is
    /// it looked up.
    /// </summary>
    private const int CharacterChest = 3;
    private const int CharacterGift = 1;

    // What a column points at is a sheet's row, an icon, or a package with that extension.
    private static readonly Reference[] References =
    [
        new("audio", "path", ".sound"),
        new("award", "des", "text"),
        new("award", "icon", Icon),
        new("box", "des", "text"),
        new("box", "icon", Icon),
        new("box", "award", "character", When: row => row is BoxRowData { boxSort: CharacterChest }),
        new("character", "name des", "text"),
        new("character", "normalSkill furySkill", "skill"),
        new("character", "hitSounds dieSounds angrySounds danceSounds fearSounds", "audio"),
        new("character", "showIcons headicon", Icon),
        new("character", "templatePath", TDefine.template_extension),
        new("dailychallenge", "des", "text"),
        new("dailychallenge", "icon", Icon),
        new("effect", "resPath", TDefine.template_extension),
        new("freegiftday", "icon", Icon),
        new("freegiftday", "adwardArgs", "character", When: row => row is FreegiftdayRowData { adwardType: CharacterGift }),
        new("levelmap", "sceneKey", "scene"),
        new("product", "effectkey", "effect"),
        new("product", "icon", Icon),
        new("prop", "name", "text"),
        new("prop", "motionSound", "audio"),
        new("prop", "icon", Icon),
        new("prop", "templatePath", TDefine.template_extension),
        new("scene", "scenePath", TDefine.scene_extension),
        new("scene", "music", "audio"),
        new("scene", "AIKey", "airatio"),
        new("scene", "AIDataKey", "characterdata"),
        new("skill", "prop", "prop"),
        new("slevel", "sceneKey", "scene"),
        new("slevel", "cKeyList", "character"),
    ];

    public IEnumerable<string> Problems(IReadOnlyList<string> packages)
    {
        // Read once here, as several references share a sheet. A sheet that cannot be read throws
        // from this line, before any reference is looked at.
        var rows = Sheet.All.ToDictionary(sheet => sheet.Name, sheet => sheet.Read());
        // Without the atlas there are no names to compare with, and Lack then reports each icon
        // that a cell names.
        var icons = packages.Contains(IconAtlas) ? Ingredients.Use<Node>(IconAtlas).Get<TAtlas>()?.spriteNameList : null;
        // The cells write a package's path with the bundle folder in front, while packages come
        // without it.
        var shortPaths = packages.Select(package => $"{TDefine.project_resources_bundle_folder_name}/{package}").ToHashSet();

        // A reference without When holds for all rows of its sheet. The column names in the table
        // must match fields of the row class exactly, or Column returns null and the query fails.
        var broken =
            from reference in References
            from column in reference.Columns.Split(' ')
            from row in rows[reference.Sheet]
            where reference.When?.Invoke(row.Data) ?? true
            from value in Named(Sheet.Named(reference.Sheet).Column(column)!.GetValue(row.Data)!)
            let lack = Lack(reference.Target, value)
            where lack != null
            select row.Mistake($"{column} names {value}, but {lack}").Message;
        return broken.Concat(Sheet.StrayFiles().Select(file => $"{file}:1: no sheet has this name"));

        // The order of the arms matters: an icon is a string too, so it must be caught before the
        // arm for package paths. What is not a string is taken for a key. Equals compares boxed
        // values, type included, so a key must be an int to match: normalSkill 10003 needs a row
        // 10003 in the skill sheet.
        string? Lack(string target, object value) => (target, value) switch
        {
            (Icon, string name) => icons?.Contains(name) == true ? null : $"{IconAtlas} has no such sprite",
            (_, string path) =>
                shortPaths.Contains(path) && Path.GetExtension(path) == target ? null : $"there is no such {target} package",
            _ => rows[target].Exists(row => value.Equals(row.Data.key)) ? null : $"the {target} sheet has no such row",
        };
    }

    /// <summary>A cell's values, without those that stand for none.</summary>
    private static IEnumerable<object> Named(object cell) =>
        (cell is IList list ? list.Cast<object>() : [cell]).Where(value => value is not (0 or -1 or "" or "0"));

    /// <summary>
    /// Columns holds one or more field names with a space between them, so that columns with the
    /// same target share an entry.
    /// </summary>
    private sealed record Reference(string Sheet, string Columns, string Target, Func<TRowData, bool>? When = null);
}
