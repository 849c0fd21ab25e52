/*
 * Reduces a culture to one SystemLanguage value, which SystemInfo asks for once, in its
 * constructor. FromCulture looks the two-letter language code up in a table. Chinese takes another
 * path: its code is the same for both scripts, so ChineseOf searches the full culture name for a
 * script or region. The tables are only read after static initialisation, so calls do not depend
 * on each other.
 */
using System.Globalization;

namespace Engine.Device;

/// <summary>Maps a culture to the <see cref="SystemLanguage"/> it speaks.</summary>
public static class SystemLanguageMap
{
    /// <summary>
    /// Several codes may share a language: "nb", "nn" and "no" all give Norwegian. "zh" is absent
    /// because FromCulture handles it before the lookup. A repeated key would silently replace the
    /// earlier entry, since index initialisers assign rather than add.
    /// </summary>
    private static readonly Dictionary<string, SystemLanguage> ByIsoCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = SystemLanguage.Afrikaans, ["ar"] = SystemLanguage.Arabic, ["eu"] = SystemLanguage.Basque,
        ["be"] = SystemLanguage.Belarusian, ["bg"] = SystemLanguage.Bulgarian, ["ca"] = SystemLanguage.Catalan,
        ["cs"] = SystemLanguage.Czech, ["da"] = SystemLanguage.Danish, ["nl"] = SystemLanguage.Dutch,
        ["en"] = SystemLanguage.English, ["et"] = SystemLanguage.Estonian, ["fo"] = SystemLanguage.Faroese,
        ["fi"] = SystemLanguage.Finnish, ["fr"] = SystemLanguage.French, ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek, ["he"] = SystemLanguage.Hebrew, ["iw"] = SystemLanguage.Hebrew,
        ["hu"] = SystemLanguage.Hungarian, ["is"] = SystemLanguage.Icelandic, ["id"] = SystemLanguage.Indonesian,
        ["it"] = SystemLanguage.Italian, ["ja"] = SystemLanguage.Japanese, ["ko"] = SystemLanguage.Korean,
        ["lv"] = SystemLanguage.Latvian, ["lt"] = SystemLanguage.Lithuanian, ["nb"] = SystemLanguage.Norwegian,
        ["nn"] = SystemLanguage.Norwegian, ["no"] = SystemLanguage.Norwegian, ["pl"] = SystemLanguage.Polish,
        ["pt"] = SystemLanguage.Portuguese, ["ro"] = SystemLanguage.Romanian, ["ru"] = SystemLanguage.Russian,
        ["hr"] = SystemLanguage.SerboCroatian, ["sr"] = SystemLanguage.SerboCroatian, ["bs"] = SystemLanguage.SerboCroatian,
        ["sk"] = SystemLanguage.Slovak, ["sl"] = SystemLanguage.Slovenian, ["es"] = SystemLanguage.Spanish,
        ["sv"] = SystemLanguage.Swedish, ["th"] = SystemLanguage.Thai, ["tr"] = SystemLanguage.Turkish,
        ["uk"] = SystemLanguage.Ukrainian, ["vi"] = SystemLanguage.Vietnamese, ["hi"] = SystemLanguage.Hindi,
    };

    private static readonly string[] TraditionalChineseMarks = ["Hant", "TW", "HK", "MO"];
    private static readonly string[] SimplifiedChineseMarks = ["Hans", "CN", "SG"];

    /// <summary>The language of <paramref name="culture"/>; Chinese is told apart by script or region; anything unlisted is <see cref="SystemLanguage.Unknown"/>.</summary>
    public static SystemLanguage FromCulture(CultureInfo culture)
    {
        // Region and script are dropped here, so "pt-BR" and "pt-PT" both become "pt" and give
        // Portuguese.
        var code = culture.TwoLetterISOLanguageName;
        if (code.Equals("zh", StringComparison.OrdinalIgnoreCase)) return ChineseOf(culture.Name);
        return ByIsoCode.GetValueOrDefault(code, SystemLanguage.Unknown);
    }

    private static SystemLanguage ChineseOf(string cultureName)
    {
        // "zh-Hant-TW" splits into "zh", "Hant" and "TW"; one matching part is enough.
        var parts = cultureName.Split('-');
        if (parts.Any(part => TraditionalChineseMarks.Contains(part, StringComparer.OrdinalIgnoreCase))) return SystemLanguage.ChineseTraditional;
        if (parts.Any(part => SimplifiedChineseMarks.Contains(part, StringComparer.OrdinalIgnoreCase))) return SystemLanguage.ChineseSimplified;
        // Reached when no part is a known mark, as with plain "zh".
        return SystemLanguage.Chinese;
    }
}
