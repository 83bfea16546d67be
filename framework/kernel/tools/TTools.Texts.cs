using System.Globalization;

namespace Tessaro;

public static partial class TTools
{
    /// <summary>A text in the player's language, with {0}, {1}, … filled in from the arguments; empty for a missing key.</summary>
    public static string GetLanguageText(int key, params object[]? args) => GetLanguageText(key, Language.Unknown, args);

    /// <summary>The same in a given language, or for Unknown in the player's.</summary>
    public static string GetLanguageText(int key, Language language, object[]? args)
    {
        var sheet = T.Pool<TSheetDataPool>().GetSheet<TextSheetData>();
        if (sheet is null)
            Log.CountMissing($"text {key}");
        if (sheet?.GetRowData(key) is not { } row)
            return "";
        string text = GetLanguageText(row, language == Language.Unknown ? T.GameConfig.currentLanguage : language);
        try
        {
            return args is { Length: > 0 } ? string.Format(CultureInfo.InvariantCulture, text, args) : text;
        }
        catch (FormatException)
        {
            Log.Error($"Text {key} does not fit its {args?.Length} argument(s): {Logger.Outside(text)}");
            return text;
        }
    }

    /// <summary>One language's column of a row.</summary>
    public static string GetLanguageText(TextRowData textRowData, Language language)
    {
        if (textRowData.In(language == Language.ChineseSimplified ? Language.Chinese : language) is { } text)
            return text;
        string column = language.ToString().ToLowerInvariant();
        Log.Error($"{textRowData.GetType()} 不包含 {column} 属性!");
        Log.CountMissing($"texts in {column}");
        return "";
    }
}
