/*
 * Turns a culture name into one of a fixed set of languages; DeviceInfo.SystemLanguage does this
 * with its culture's name on each read. FromCulture upper-cases and splits the name, then lets the
 * first subtag choose the path. Chinese is settled by the script or region subtags that follow,
 * while other languages go through a switch on the first subtag alone, so "pt-BR" and "pt-PT" both
 * give Portuguese. No state is kept, so the same name gives the same answer.
 */
namespace Engine;

/// <summary>The language names the device reports, in their fixed order.</summary>
public enum SystemLanguage
{
    /// <summary>
    /// Values are implicit and count up from 0 here, so a member inserted or moved renumbers those
    /// after it; default(SystemLanguage) is Afrikaans, not Unknown.
    /// </summary>
    Afrikaans,
    Arabic,
    Basque,
    Belarusian,
    Bulgarian,
    Catalan,
    /// <summary>
    /// The answer for a Chinese name whose subtags settle neither script, such as plain "zh".
    /// </summary>
    Chinese,
    Czech,
    Danish,
    Dutch,
    English,
    Estonian,
    Faroese,
    Finnish,
    French,
    German,
    Greek,
    Hebrew,
    Hungarian,
    Icelandic,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Latvian,
    Lithuanian,
    Norwegian,
    Polish,
    Portuguese,
    Romanian,
    Russian,
    SerboCroatian,
    Slovak,
    Slovenian,
    Spanish,
    Swedish,
    Thai,
    Turkish,
    Ukrainian,
    Vietnamese,
    ChineseSimplified,
    ChineseTraditional,
    Hindi,
    /// <summary>
    /// Has the value 43 by position, so adding a language above it changes that number.
    /// </summary>
    Unknown,
}

public static class SystemLanguages
{
    /// <summary>The language of a culture name such as "de-AT" or "zh-Hant-TW"; the invariant or an unlisted one is Unknown.</summary>
    public static SystemLanguage FromCulture(string cultureName)
    {
        // Invariant casing keeps the codes matching under a Turkish culture, where "it" would
        // otherwise gain a dotted capital I. Both separators are accepted, so "zh_TW" splits like
        // "zh-TW".
        var subtags = cultureName.ToUpperInvariant().Split('-', '_');
        if (subtags[0] != "ZH")
            return FromIsoCode(subtags[0]);
        // A script or a region is enough: "zh-Hant-TW" matches at HANT, "zh-TW" at TW.
        if (HasSubtag(subtags, "HANT", "TW", "HK", "MO")) return SystemLanguage.ChineseTraditional;
        if (HasSubtag(subtags, "HANS", "CN", "SG")) return SystemLanguage.ChineseSimplified;
        return SystemLanguage.Chinese;
    }

    // A switch over the codes, not a dictionary: the start reads the language once, and a table keyed by strings
    // holding these values costs it milliseconds of first-use set-up and compiling.
    private static SystemLanguage FromIsoCode(string code) => code switch
    {
        "AF" => SystemLanguage.Afrikaans,
        "AR" => SystemLanguage.Arabic,
        "EU" => SystemLanguage.Basque,
        "BE" => SystemLanguage.Belarusian,
        "BG" => SystemLanguage.Bulgarian,
        "CA" => SystemLanguage.Catalan,
        "CS" => SystemLanguage.Czech,
        "DA" => SystemLanguage.Danish,
        "NL" => SystemLanguage.Dutch,
        "EN" => SystemLanguage.English,
        "ET" => SystemLanguage.Estonian,
        "FO" => SystemLanguage.Faroese,
        "FI" => SystemLanguage.Finnish,
        "FR" => SystemLanguage.French,
        "DE" => SystemLanguage.German,
        "EL" => SystemLanguage.Greek,
        "HE" => SystemLanguage.Hebrew,
        "IW" => SystemLanguage.Hebrew,
        "HU" => SystemLanguage.Hungarian,
        "IS" => SystemLanguage.Icelandic,
        "ID" => SystemLanguage.Indonesian,
        "IN" => SystemLanguage.Indonesian,
        "IT" => SystemLanguage.Italian,
        "JA" => SystemLanguage.Japanese,
        "KO" => SystemLanguage.Korean,
        "LV" => SystemLanguage.Latvian,
        "LT" => SystemLanguage.Lithuanian,
        "NO" => SystemLanguage.Norwegian,
        "NB" => SystemLanguage.Norwegian,
        "NN" => SystemLanguage.Norwegian,
        "PL" => SystemLanguage.Polish,
        "PT" => SystemLanguage.Portuguese,
        "RO" => SystemLanguage.Romanian,
        "RU" => SystemLanguage.Russian,
        "SH" => SystemLanguage.SerboCroatian,
        "SR" => SystemLanguage.SerboCroatian,
        "HR" => SystemLanguage.SerboCroatian,
        "BS" => SystemLanguage.SerboCroatian,
        "SK" => SystemLanguage.Slovak,
        "SL" => SystemLanguage.Slovenian,
        "ES" => SystemLanguage.Spanish,
        "SV" => SystemLanguage.Swedish,
        "TH" => SystemLanguage.Thai,
        "TR" => SystemLanguage.Turkish,
        "UK" => SystemLanguage.Ukrainian,
        "VI" => SystemLanguage.Vietnamese,
        "HI" => SystemLanguage.Hindi,
        _ => SystemLanguage.Unknown,
    };

    /// <summary>
    /// Compares whole subtags exactly, so the wanted values must be upper case like the subtags.
    /// </summary>
    private static bool HasSubtag(string[] subtags, params ReadOnlySpan<string> wanted)
    {
        // Starts at 1 because subtag 0 is the language; a name with no further subtags skips the
        // loop and gives false.
        for (var i = 1; i < subtags.Length; i++)
        {
            if (wanted.Contains(subtags[i]))
                return true;
        }
        return false;
    }
}
