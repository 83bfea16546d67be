namespace Bonkyard.Platform;

/// <summary>A named way of drawing that the renderer has built in, and that a material may ask for.</summary>
public sealed class Shader : Asset
{
    /// <summary>Draws widgets, and with <see cref="GreyKeyword"/> draws them without colour.</summary>
    public const string GreyWidgets = "Brevant/Unlit/UIGray";

    public const string GreyKeyword = "GRAYSCALE";

    private static readonly PerRun<Shader> Grey = new(() => new Shader { Name = GreyWidgets });
    private static readonly PerRun<bool> WarmUpAsked = new();

    /// <summary>What it is found by. It differs from the name for a shader in a package, which is named after its file.</summary>
    [Saved]
    public string FullName { get => field.Length > 0 ? field : Name; init; } = "";

    /// <summary>Whether the renderer should compile all its programs now, and not each when it is first needed.</summary>
    public static bool WarmUpWanted => WarmUpAsked.Value;

    public static Shader? Find(string name) => name == GreyWidgets ? Grey.Value : null;

    public static void WarmUp() => WarmUpAsked.Value = true;
}
