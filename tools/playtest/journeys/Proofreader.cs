using System.Text.RegularExpressions;
using Tessaro;

namespace Bonkyard.Playtest;

/// <summary>Finds the texts of a screen that a player could not read.</summary>
public static partial class Proofreader
{
    /// <summary>A line for each faulty text on that world's screens: those that show, that are hidden for now, and that could.</summary>
    public static IEnumerable<string> Faults(World world)
    {
        string[][] families = TextFamilies.All();
        List<Text> labels = [];
        foreach (var text in world.Enabled<Text>())
            labels.Add(text);
        foreach (var view in world.Enabled<TUIView>())
            labels.AddRange(view.Node.GetAllBelow<Text>(includeInactive: true));

        List<string> faults = [];
        foreach (var text in labels.Distinct())
        {
            string shown = text.Value;
            // A label that grows with its text has room for any.
            var others = text.FitWidth || text.FitHeight ? [] : families.Where(family => family.Contains(shown)).SelectMany(x => x);
            foreach (string value in others.Union([shown]))
            {
                text.Value = value;
                if (FaultOf(text) is { } fault)
                    faults.Add($"{text.Node.GetAbove<TUIView>()?.Name}/{text.Name} \"{value.ReplaceLineEndings(" ")}\" {fault}");
            }

            text.Value = shown;
        }

        return faults;
    }

    private static string? FaultOf(Text text) => text switch
    {
        { MissingGlyphs: [_, ..] glyphs } => $"has no glyph for {glyphs}",
        { Overflows: true } => "overflows its box",
        _ when Placeholder.IsMatch(text.Value) => "has an unfilled placeholder",
        _ when IsKey(text.Value) => "is a raw key",
        _ => null,
    };

    private static bool IsKey(string value) =>
        int.TryParse(value, out int key) && T.SheetData<TextSheetData>().key2RowDataDict.ContainsKey(key);

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder { get; }
}
