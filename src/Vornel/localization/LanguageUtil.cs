using Engine;

public static class LanguageUtil
{
    public static string[] GetAvailableLanguages() => Enum.GetNames<SystemLanguage>();

    /// <summary>The languages with a text table of their own, then "English", which the base table stands for.</summary>
    public static string[] GetImplementedLanguages(ITextAssets texts) =>
        [.. GetAvailableLanguages().Where(name => texts.LoadText(name) != null), "English"];
}
