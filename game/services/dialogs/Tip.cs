namespace Bonkyard.Game;

/// <summary>A piece of advice that is shown in place of an advertisement.</summary>
/// <param name="Name">Of its drawing, in content/pictures/tips.</param>
public sealed record Tip(string Name, int HeadingText, int AdviceText)
{
    /// <summary>In the order in which they are shown.</summary>
    public static IReadOnlyList<Tip> All { get; } =
    [
        new("head_shot", TipTexts.HeadShot, TipTexts.HeadShotAdvice),
        new("lob", TipTexts.Lob, TipTexts.LobAdvice),
        new("fury", TipTexts.Fury, TipTexts.FuryAdvice),
        new("adjust", TipTexts.Adjust, TipTexts.AdjustAdvice),
        new("bounce", TipTexts.Bounce, TipTexts.BounceAdvice),
        new("daily", TipTexts.Daily, TipTexts.DailyAdvice),
    ];

    public string Picture => $"assets/tips/{Name}.texture";
}
