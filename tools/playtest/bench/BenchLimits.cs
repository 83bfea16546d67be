using System.Globalization;

namespace Bonkyard.Playtest;

/// <summary>What the bench's figures must reach, as the README's table gives them.</summary>
public static class BenchLimits
{
    /// <summary>How close to its limit a figure is named, as a share of the limit.</summary>
    public const double Margin = 0.1;

    /// <summary>Each figure, and its bound: the least it may be if <c>AtLeast</c>, else the most.</summary>
    public static readonly (string Figure, bool AtLeast, double Bound)[] All =
    [
        ("headless_speed", true, 50),
        ("logic_p99_ms", false, 1.5),
        ("idle_bytes_per_frame", false, 64),
        ("duel_bytes_per_frame", false, 1024),
        ("draw_calls", false, 150),
        ("software_fps", true, 30),
        ("first_picture_ratio", false, 2),
        ("menu_seconds", false, 4),
        ("memory_over_bare_mb", false, 150),
        ("growth_percent", false, 5),
    ];

    /// <summary>The figures that are past their limit, or within the margin of it, each with its bound.</summary>
    /// <param name="figures">As the bench printed them; a figure's value is the number that it begins with.</param>
    public static IEnumerable<(string Verdict, string Line)> Judge(IEnumerable<(string Name, string Value)> figures)
    {
        var values = figures.ToLookup(figure => figure.Name, figure => figure.Value);
        foreach (var (figure, atLeast, bound) in All)
        {
            foreach (string text in values[figure])
            {
                if (!double.TryParse(text.Split(' ')[0], CultureInfo.InvariantCulture, out double value))
                    continue;
                bool isPast = atLeast ? value < bound : value > bound;
                bool isNear = atLeast ? value <= bound * (1 + Margin) : value >= bound * (1 - Margin);
                if (isPast || isNear)
                    yield return (isPast ? "past_limit" : "near_limit", $"{figure} {text} against {(atLeast ? "≥" : "≤")} {bound.ToString(CultureInfo.InvariantCulture)}");
            }
        }
    }
}
