/// <summary>Chooses the language at start and publishes its table as the App unique <c>Localization</c>.</summary>
public sealed class LocalizationService(ITextAssets texts) : ILocalizationService
{
    public const string LanguageKey = "Vornel.Localization.Language";
    private const string BaseTable = "base";

    private Contexts _contexts = null!;
    private IStringPrefs _prefs = null!;
    private string _language = "";

    public LocalizationService() : this(new ContentTextAssets())
    {
    }

    /// <summary>
    /// Null until the first language is set; each switch then puts a new object here, so a kept
    /// reference goes on showing the old language.
    /// </summary>
    public Localization? Localization { get; private set; }

    /// <summary>Stores both and switches to <paramref name="systemLanguage"/>, the device's language name.</summary>
    public void Init(Contexts contexts, IStringPrefs prefs, string systemLanguage)
    {
        // Both fields must be set before Language, whose setter uses them straight away.
        _contexts = contexts;
        _prefs = prefs;
        Language = systemLanguage;
    }

    public string Language
    {
        get => _language;
        set
        {
            _language = value;
            _prefs.SetString(LanguageKey, value, true);
            // The base table is required, and the throw comes before the texts are replaced, so
            // the former ones stay published.
            var baseText = texts.LoadText(BaseTable)
                ?? throw new InvalidOperationException($"The \"{BaseTable}\" text table is missing.");
            // A language without a table passes null, which becomes an empty table, so every key
            // falls back to the base text.
            Localization = new Localization(baseText, texts.LoadText(value));
            _contexts.app.ReplaceLocalization(Localization);
        }
    }

    public void Deinit()
    {
    }
}
