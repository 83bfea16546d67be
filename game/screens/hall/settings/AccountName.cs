using System.Globalization;

namespace Bonkyard.Game;

/// <summary>The name of the account that the save belongs to. It comes from outside: show it only in plain text.</summary>
internal static class AccountName
{
    private const string Key = nameof(GTag.bind_fb_user_name);
    private const int LongestShown = 20;

    /// <summary>On one line, and cut to a length that the screens have room for; none when the save has none.</summary>
    public static string? Stored
    {
        get
        {
            if (!Saves.Has(Key))
                return null;
            var name = new StringInfo(Saves.Load(Key, "").ReplaceLineEndings(" "));
            return name.LengthInTextElements > LongestShown ? $"{name.SubstringByTextElements(0, LongestShown)}…" : name.String;
        }
    }

    public static void Store(string name) => Saves.Save(Key, name);
}
