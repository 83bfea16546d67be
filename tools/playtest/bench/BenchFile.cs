using System.Text;

namespace Bonkyard.Playtest;

/// <summary>The figures of a bench run, in a file of the build's that each run overwrites; and, when asked, in the
/// repository's own, which the README links.</summary>
internal static class BenchFile
{
    public static string Location { get; } = Path.Combine(Folders.Artifacts, "bench.md");

    public static string InDocs { get; } = Path.Combine(Folders.Repository, "docs", "bench.md");

    public static void Write(IEnumerable<(string Name, string Value)> figures, string location)
    {
        var rows = figures.ToList();
        string driver = rows.Find(row => row.Name == "driver").Value ?? "an unknown driver";
        var text = new StringBuilder()
            .AppendLine("# The bench's figures")
            .AppendLine()
            .AppendLine($"Written by `./playtest bench` on {DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC, on {Environment.ProcessorCount} cores, drawn by {driver}.")
            .AppendLine("The README says what the figures must reach.")
            .AppendLine()
            .AppendLine("| figure | value |")
            .AppendLine("|---|---|");
        foreach (var (name, value) in rows)
            text.AppendLine($"| {name} | {value.Replace("|", "\\|")} |");
        File.WriteAllText(location, text.ToString());
    }
}
