using System.Text.RegularExpressions;
using Tessaro;

namespace Bonkyard.Playtest;

/// <summary>Finds the texts of a screen that a player could not read.</summary>
public static partial class Proofreader
{
    /// <summary>A line for each text that shows in that world and has a fault.</summary>
    public static IEnumerable<string> Faults(World world)
    {
        List<string> faults = [];
        foreach (var text in world.Enabled<Text>())
        {
            if (FaultOf(text) is { } fault)
                faults.Add($"{text.Node.GetAbove<TUIView>()?.Name}/{text.Name} \"{text.Value.ReplaceLineEndings(" ")}\" {fault}");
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
