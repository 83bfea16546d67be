namespace Bonkyard.Game;

/// <summary>A piece of advice that is shown in place of an advertisement.</summary>
/// <param name="Name">Of its drawing, in content/pictures/tips.</param>
public sealed record Tip(string Name, int HeadingText, int AdviceText)
{
    /// <summary>In the order in which they are shown.</summary>
    public static IReadOnlyList<Tip> All { get; } =
    [
        new("head_shot", 70100, 70101),
        new("lob", 70102, 70103),
        new("fury", 70104, 70105),
        new("adjust", 70106, 70107),
        new("bounce", 70108, 70109),
        new("daily", 70110, 70111),
    ];

    public string Picture => $"assets/tips/{Name}.texture";
}
