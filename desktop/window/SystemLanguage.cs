/*
 * Maps the system's preferred locale to one of the game's languages. Read takes only the first
 * locale and hands its language and country to Of, where the region matters for "zh" alone: "HK"
 * or "Hant" gives traditional Chinese, "CN" or null simplified.
 */
using SDL;

namespace Bonkyard.Desktop;

/// <summary>The language that the player's system is set to.</summary>
public static unsafe class SystemLanguage
{
    public static Language Read()
    {
        var locales = SDL3.SDL_GetPreferredLocales((int*)null);
        // No list or an empty one means English, whereas a code that Of doesn't list gives
        // Unknown.
        var language = locales is null || *locales is null
            ? Language.English
            : Of(SDL3.PtrToStringUTF8((*locales)->language), SDL3.PtrToStringUTF8((*locales)->country));
        // Only after both strings have been copied out, since they live in the memory freed here.
        SDL3.SDL_free(locales);
        return language;
    }

    /// <param name="code">Two letters of ISO 639.</param>
    /// <param name="region">A country or a script, which only Chinese depends on.</param>
    public static Language Of(string? code, string? region) => code switch
    {
        "ar" => Language.Arabic,
        "de" => Language.German,
        "en" => Language.English,
        "es" => Language.Spanish,
        "fr" => Language.French,
        "id" => Language.Indonesian,
        "it" => Language.Italian,
        "ja" => Language.Japanese,
        "ko" => Language.Korean,
        "nl" => Language.Dutch,
        "pl" => Language.Polish,
        "pt" => Language.Portuguese,
        "ru" => Language.Russian,
        "sv" => Language.Swedish,
        "th" => Language.Thai,
        "tr" => Language.Turkish,
        "uk" => Language.Ukrainian,
        "vi" => Language.Vietnamese,
        "zh" when region is "TW" or "HK" or "MO" || region?.StartsWith("Hant") == true => Language.ChineseTraditional,
        "zh" => Language.ChineseSimplified,
        _ => Language.Unknown,
    };
}
