/*
 * Runs LocalizationService on in-memory tables and preferences. Init stores the language and puts
 * the Localization into the app context; setting Language later changes what that component
 * serves. A language without a table falls back to the base table, but the base table itself is
 * required.
 */
namespace Vornel.Tests.localization;

using Contexts = global::Contexts;

public class LocalizationServiceTests
{
    sealed class Texts(Dictionary<string, string> tables) : ITextAssets
    {
        /// <summary>
        /// An unknown name gives null, which is how a missing table is presented to the service.
        /// </summary>
        public string? LoadText(string name) => tables.GetValueOrDefault(name);
    }

    /// <summary>
    /// Records writes but never serves them back: reads return the default, as on a first launch.
    /// </summary>
    sealed class Prefs : IStringPrefs
    {
        public List<(string, string, bool)> Writes { get; } = [];
        public void SetString(string key, string value, bool setDirty) => Writes.Add((key, value, setDirty));
        public string GetString(string key, string defaultValue) => defaultValue;
        public bool HasKey(string key) => false;
        public void Save() { }
        public void DeleteKey(string key) { }
    }

    readonly Contexts _contexts = new();
    readonly Prefs _prefs = new();

    [Fact]
    public void Init_saves_the_language_and_publishes_its_table()
    {
        var service = new LocalizationService(new Texts(new() { ["base"] = "a=base", ["German"] = "a=de" }));
        service.Init(_contexts, _prefs, "German");

        // Checked before the language changes below, so the list holds only what Init wrote.
        Assert.Equal([("Vornel.Localization.Language", "German", true)], _prefs.Writes);
        Assert.Equal("de", _contexts.app.localization.value["a"]);
        Assert.Same(service.Localization, _contexts.app.localization.value);

        service.Language = "French";
        // There is no French table, so the text comes from base although the service still reports
        // French.
        Assert.Equal("base", _contexts.app.localization.value["a"]);
        Assert.Equal("French", service.Language);
    }

    [Fact]
    public void A_missing_base_table_fails_init() =>
        Assert.Throws<InvalidOperationException>(() =>
            new LocalizationService(new Texts([])).Init(_contexts, _prefs, "English"));
}
