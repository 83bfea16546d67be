/*
 * Compares the languages of a text row by reflection, and throws at the first rule that is broken.
 * Check looks for blank texts, then holds each language's placeholders, as PlaceholdersOf lists
 * them, against those of english. A public string field added to TextRowData counts as a language
 * at once.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Tessaro;

namespace Bonkyard.Content;

/// <summary>The rules of the text sheet: every text is in every language, and takes the same arguments in each.</summary>
internal static partial class Translations
{
    private static readonly FieldInfo[] Languages = [.. typeof(TextRowData).GetFields().Where(field => field.FieldType == typeof(string))];

    [GeneratedRegex(@"(?<=\{)\d+(?=[,:}])")]
    private static partial Regex Placeholder { get; }

    public static void Check(SheetRow row)
    {
        string In(FieldInfo language) => (string)language.GetValue(row.Data)!;

        string[] missing = [.. Languages.Where(language => string.IsNullOrWhiteSpace(In(language))).Select(language => language.Name)];
        if (missing.Length > 0)
            throw row.Mistake($"text {row.Data.key} is missing in {string.Join(", ", missing)}");

        string wanted = PlaceholdersOf(((TextRowData)row.Data).english);
        // This must follow the check for missing texts, as Matches throws on null.
        if (Languages.FirstOrDefault(language => PlaceholdersOf(In(language)) != wanted) is { } odd)
            throw row.Mistake($"{odd.Name} has the placeholders [{PlaceholdersOf(In(odd))}], and english [{wanted}]");
    }

    /// <summary>
    /// Order and repeats don't count: "{1} of {0:N0}, {1}" gives "0 1", the same as "{0} {1}".
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholder.Matches(text).Select(match => match.Value).Distinct().Order());
}
