/*
 * Tests LocalizationService over tables held in a dictionary and preferences in a temporary store.
 * Init saves the language, loads the tables and publishes the result to the app context, and
 * setting Language publishes again.
 */
namespace Vornel.Tests.localization;

using Contexts = global::Contexts;

public sealed class LocalizationServiceTests : IDisposable
{
    private sealed class Texts(Dictionary<string, string> tables) : ITextAssets
    {
        /// <summary>
        /// An unknown name yields null, which is how the service learns that a table does not
        /// exist.
        /// </summary>
        public string? LoadText(string name) => tables.GetValueOrDefault(name);
    }

    private readonly Contexts _contexts = new();
    private readonly TempStore _store = new();
    private readonly IStringPrefs _prefs;

    public LocalizationServiceTests() => _prefs = _store.Prefs;

    public void Dispose() => _store.Dispose();

    [Fact]
    public void Init_saves_the_language_and_publishes_its_table()
    {
        var service = new LocalizationService(new Texts(new() { ["base"] = "a=base", ["German"] = "a=de" }));
        service.Init(_contexts, _prefs, "German");

        Assert.Equal("German", _store.Store.GetString("Vornel.Localization.Language", ""));
        Assert.True(_store.Prefs.isDirty);
        Assert.Equal("de", _contexts.app.localization.value["a"]);
        Assert.Same(service.Localization, _contexts.app.localization.value);

        // There is no French table, so the text falls back from "de" to "base" while the chosen
        // language is still kept.
        service.Language = "French";
        Assert.Equal("base", _contexts.app.localization.value["a"]);
        Assert.Equal("French", service.Language);
    }

    [Fact]
    public void A_missing_base_table_fails_init() =>
        Assert.Throws<InvalidOperationException>(() =>
            new LocalizationService(new Texts([])).Init(_contexts, _prefs, "English"));
}
