using System.Text.Json.Nodes;
using Bonkyard.Desktop;

namespace Bonkyard.Tests;

internal static class Reports
{
    /// <summary>What the running game sends while it does that: each line of the analytics file as words, without its time.</summary>
    public static string[] Of(Action story)
    {
        int before = All().Length;
        story();
        return All()[before..];
    }

    public static string[] All()
    {
        string path = Path.Combine(App.DataFolder, AnalyticsFile.FileName);
        using var reader = new StreamReader(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Words)];
    }

    private static string Words(string line) => string.Join(' ',
        from member in JsonNode.Parse(line)!.AsObject()
        where member.Key != "time"
        select member.Key is "service" or "event" or "name" ? $"{member.Value}" : $"{member.Key}={member.Value}");
}
