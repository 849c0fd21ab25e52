using System.Collections.ObjectModel;
using System.Globalization;
using Engine.Device;

namespace Orvane.Utilities.Utils;

/// <summary>Guesses the player's country from a language and tells whether a country is in the EU or the EEA, from fixed tables.</summary>
public static class RegionHelper
{
    /// <summary>Country given when no language pair matches.</summary>
    public const string COUNTRY_CODE_DEFAULT = "us";

    /// <summary>Language code given when no language name matches.</summary>
    public const string LANG_CODE_DEFAULT = "en";

    // Language names as stored, with their two-letter codes; the first name containing the asked text wins.
    private static readonly (string Name, string Code)[] Languages =
    [
        ("abkhaz", "ab"), ("afar", "aa"), ("afrikaans", "af"), ("akan", "ak"), ("albanian", "sq"), ("amharic", "am"),
        ("arabic", "ar"), ("aragonese", "an"), ("armenian", "hy"), ("assamese", "as"), ("avaric", "av"), ("avestan", "ae"),
        ("aymara", "ay"), ("azerbaijani", "az"), ("bambara", "bm"), ("bashkir", "ba"), ("basque", "eu"), ("belarusian", "be"),
        ("bengali", "bn"), ("bihari", "bh"), ("bislama", "bi"), ("bosnian", "bs"), ("breton", "br"), ("bulgarian", "bg"),
        ("burmese", "my"), ("catalan; valencian", "ca"), ("chamorro", "ch"), ("chechen", "ce"), ("chichewa;", "ny"), ("chinese", "zh"),
        ("chuvash", "cv"), ("cornish", "kw"), ("corsican", "co"), ("cree", "cr"), ("serbocroatian", "hr"), ("czech", "cs"),
        ("danish", "da"), ("divehi", "dv"), ("dutch", "nl"), ("english", "en"), ("esperanto", "eo"), ("estonian", "et"),
        ("ewe", "ee"), ("faroese", "fo"), ("fijian", "fj"), ("finnish", "fi"), ("french", "fr"), ("fula", "ff"),
        ("galician", "gl"), ("georgian", "ka"), ("german", "de"), ("greek", "el"), ("guarani", "gn"), ("gujarati", "gu"),
        ("haitian", "ht"), ("hausa", "ha"), ("hebrew", "he"), ("herero", "hz"), ("hindi", "hi"), ("hiri motu", "ho"),
        ("hungarian", "hu"), ("interlingua", "ia"), ("indonesian", "id"), ("interlingue", "ie"), ("irish", "ga"), ("igbo", "ig"),
        ("inupiaq", "ik"), ("ido", "io"), ("icelandic", "is"), ("italian", "it"), ("inuktitut", "iu"), ("japanese", "ja"),
        ("javanese", "jv"), ("kalaallisut", "kl"), ("kannada", "kn"), ("kanuri", "kr"), ("kashmiri", "ks"), ("kazakh", "kk"),
        ("khmer", "km"), ("kikuyu", "ki"), ("kinyarwanda", "rw"), ("kirghiz", "ky"), ("komi", "kv"), ("kongo", "kg"),
        ("korean", "ko"), ("kurdish", "ku"), ("kwanyama", "kj"), ("latin", "la"), ("luxembourgish", "lb"), ("luganda", "lg"),
        ("limburgish", "li"), ("lingala", "ln"), ("lao", "lo"), ("lithuanian", "lt"), ("luba-katanga", "lu"), ("latvian", "lv"),
        ("manx", "gv"), ("macedonian", "mk"), ("malagasy", "mg"), ("malay", "ms"), ("malayalam", "ml"), ("maltese", "mt"),
        ("mäori", "mi"), ("marathi", "mr"), ("marshallese", "mh"), ("mongolian", "mn"), ("nauru", "na"), ("navajo", "nv"),
        ("norwegian", "nb"), ("north ndebele", "nd"), ("nepali", "ne"), ("ndonga", "ng"), ("norwegian nynorsk", "nn"), ("norwegian", "no"),
        ("nuosu", "ii"), ("south ndebele", "nr"), ("occitan", "oc"), ("ojibwe", "oj"), ("church slavic", "cu"), ("oromo", "om"),
        ("oriya", "or"), ("ossetian", "os"), ("panjabi", "pa"), ("päli", "pi"), ("persian", "fa"), ("polish", "pl"),
        ("pashto", "ps"), ("portuguese", "pt"), ("quechua", "qu"), ("romansh", "rm"), ("kirundi", "rn"), ("romanian", "ro"),
        ("russian", "ru"), ("sanskrit", "sa"), ("sardinian", "sc"), ("sindhi", "sd"), ("northern sami", "se"), ("samoan", "sm"),
        ("sango", "sg"), ("serbian", "sr"), ("scottish gaelic", "gd"), ("shona", "sn"), ("sinhala", "si"), ("slovak", "sk"),
        ("slovenian", "sl"), ("somali", "so"), ("southern sotho", "st"), ("spanish", "es"), ("sundanese", "su"), ("swahili", "sw"),
        ("swati", "ss"), ("swedish", "sv"), ("tamil", "ta"), ("telugu", "te"), ("tajik", "tg"), ("thai", "th"),
        ("tigrinya", "ti"), ("tibetan standard", "bo"), ("turkmen", "tk"), ("tagalog", "tl"), ("tswana", "tn"), ("tonga", "to"),
        ("turkish", "tr"), ("tsonga", "ts"), ("tatar", "tt"), ("twi", "tw"), ("tahitian", "ty"), ("uighur", "ug"),
        ("ukrainian", "uk"), ("urdu", "ur"), ("uzbek", "uz"), ("venda", "ve"), ("vietnamese", "vi"), ("volapã¼k", "vo"),
        ("walloon", "wa"), ("welsh", "cy"), ("wolof", "wo"), ("western frisian", "fy"), ("xhosa", "xh"), ("yiddish", "yi"),
        ("yoruba", "yo"), ("zhuang, chuang", "za"),
    ];

    // Language code to country code; the first pair with the language code wins.
    private static readonly (string Lang, string Country)[] CountryPairs =
    [
        ("af", "za"), ("ar", "sa"), ("be", "by"), ("bg", "bg"), ("bs", "ba"), ("ca", "es"), ("cs", "cz"), ("da", "dk"),
        ("de", "de"), ("el", "gr"), ("en", "us"), ("es", "es"), ("et", "ee"), ("eu", "es"), ("fa", "ir"), ("fi", "fi"),
        ("fr", "fr"), ("gl", "es"), ("he", "il"), ("hi", "in"), ("hr", "hr"), ("id", "id"), ("is", "is"), ("it", "it"),
        ("ja", "jp"), ("ka", "ge"), ("km", "kh"), ("kn", "in"), ("ko", "kr"), ("lo", "la"), ("lt", "lt"), ("mi", "nz"),
        ("ml", "in"), ("ms", "my"), ("nl", "nl"), ("nn", "no"), ("no", "no"), ("ph", "ph"), ("pt", "pt"), ("ro", "ro"),
        ("ru", "ru"), ("sk", "sk"), ("sl", "si"), ("so", "so"), ("sq", "al"), ("sv", "se"), ("ta", "in"), ("th", "th"),
        ("tr", "tr"), ("uk", "ua"), ("vi", "vn"), ("zh", "cn"),
    ];

    /// <summary>Language code and country code, alternating, in lookup order.</summary>
    public static readonly ReadOnlyCollection<string> ListCountryCode =
        Array.AsReadOnly(CountryPairs.SelectMany(pair => new[] { pair.Lang, pair.Country }).ToArray());

    /// <summary>Lower-case language names; several names of one language share an entry.</summary>
    public static readonly ReadOnlyCollection<string> ListLang = Array.AsReadOnly(Languages.Select(language => language.Name).ToArray());

    /// <summary>The two-letter code of the <see cref="ListLang"/> entry at the same index.</summary>
    public static readonly ReadOnlyCollection<string> ListLangCode = Array.AsReadOnly(Languages.Select(language => language.Code).ToArray());

    /// <summary>Country codes counted as members of the European Union.</summary>
    public static readonly ReadOnlyCollection<string> ListEUCountryCode = Array.AsReadOnly<string>(["at", "be", "bg", "hr", "cy", "cz", "dk", "ee", "fi", "fr", "de", "gr", "ie", "li", "it", "lv", "lt", "el", "mt", "nl", "pl", "pt", "ro", "sk", "si", "es", "se"]);

    /// <summary>Country codes counted as members of the European Economic Area outside the union.</summary>
    public static readonly ReadOnlyCollection<string> ListEEACountryCode = Array.AsReadOnly<string>(["no", "is", "id"]);

    /// <summary>The country of the first language name containing <paramref name="lang"/> (any case); "us" when nothing matches.</summary>
    public static string GetCountryCodeByLang(string lang)
    {
        ArgumentNullException.ThrowIfNull(lang);
        var lowered = lang.ToLowerInvariant();
        var langCode = LANG_CODE_DEFAULT;
        foreach (var language in Languages)
        {
            if (!language.Name.Contains(lowered, StringComparison.Ordinal)) continue;
            langCode = language.Code;
            break;
        }
        foreach (var pair in CountryPairs)
        {
            if (pair.Lang == langCode) return pair.Country;
        }
        return COUNTRY_CODE_DEFAULT;
    }

    /// <summary>The country guessed from the device's system language, by the name the language enumeration gives it.</summary>
    public static string GetCountryCodeByDeviceLang() => GetCountryCodeByLang(DeviceLanguage.ToString());

    /// <summary>Whether <paramref name="countryCode"/> is exactly (case included) an EU or EEA country code.</summary>
    public static bool IsEUAndEEACountry(string countryCode) =>
        ListEUCountryCode.Contains(countryCode) || ListEEACountryCode.Contains(countryCode);

    /// <summary>Whether the country guessed from the device's language is in the EU or the EEA.</summary>
    public static bool IsEUAndEEACountry() => IsEUAndEEACountry(GetCountryCodeByDeviceLang());

    private static SystemLanguage DeviceLanguage => SystemLanguageMap.FromCulture(CultureInfo.CurrentUICulture);
}
