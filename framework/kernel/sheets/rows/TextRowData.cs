/*
 * Keeps one text with a column per language, and lets In pick the column for a Language value. A
 * new language needs both a field and an arm in that switch, or In gives null for it.
 */
namespace Tessaro;

/// <summary>A text for the player, in each language.</summary>
public class TextRowData : TRowData
{
    /// <summary>
    /// Columns start empty, not null, so In tells an unfilled column (empty text) from a language
    /// that has none (null).
    /// </summary>
    public string chinese = "";
    public string english = "";
    public string french = "";
    public string german = "";
    public string spanish = "";
    public string portuguese = "";
    public string russian = "";
    public string japanese = "";
    public string korean = "";
    public string chinesetraditional = "";
    public string indonesian = "";

    /// <summary>None for a language without a column.</summary>
    public string? In(Language language) => language switch
    {
        Language.Chinese => chinese,
        Language.English => english,
        Language.French => french,
        Language.German => german,
        Language.Spanish => spanish,
        Language.Portuguese => portuguese,
        Language.Russian => russian,
        Language.Japanese => japanese,
        Language.Korean => korean,
        Language.ChineseTraditional => chinesetraditional,
        Language.Indonesian => indonesian,
        _ => null,
    };
}

public class TextSheetData : TSheetData<TextRowData>;
