using System.Reflection;
using System.Text.RegularExpressions;
using Tessaro;

namespace Bonkyard.Content;

/// <summary>The rules of the text sheet: every text is in English, and each translation takes the same arguments.</summary>
internal static partial class Translations
{
    private static readonly FieldInfo[] Columns =
        [.. typeof(TextRowData).GetFields().ExceptBy([nameof(TextRowData.key), nameof(TextRowData.english)], field => field.Name)];

    [GeneratedRegex(@"(?<=\{)\d+(?=[,:}])")]
    private static partial Regex Placeholder { get; }

    /// <summary>A file may leave out the languages that it has no texts in.</summary>
    public static bool IsOptional(FieldInfo column) => Columns.Contains(column);

    /// <summary>Checks a row's translations, and lets English stand in for those that it lacks.</summary>
    public static void Complete(SheetRow row)
    {
        string english = ((TextRowData)row.Data).english;
        if (english.Length == 0)
            throw row.Mistake("there is no English text");
        string wanted = PlaceholdersOf(english);
        foreach (var column in Columns)
        {
            if (column.GetValue(row.Data) is not string { Length: > 0 } translation)
                column.SetValue(row.Data, english);
            else if (PlaceholdersOf(translation) != wanted)
                throw row.Mistake($"{column.Name} has the placeholders [{PlaceholdersOf(translation)}], and english [{wanted}]");
        }
    }

    private static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholder.Matches(text).Select(match => match.Value).Distinct().Order());
}
