/*
 * Checks the shipped text tables against the code that reads them, against each other and against
 * the fonts. Keys come from three sides: constants and getters of Localization found by
 * reflection, the rows of FillInGetters, and the names that templates and settings use in a booted
 * game. Table gives the raw keys, while a Localization built from the same text gives what a
 * player would read, so the tests combine the two. Passing null as the second text makes it read
 * from the first table alone.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Vornel.Tests.Harness;

namespace Vornel.Tests.localization;

/// <summary>Checks over the text tables that ship with the game.</summary>
public class ShippedTablesTests
{
    private static readonly ContentTextAssets Texts = new();

    /// <summary>
    /// A table that cannot be loaded throws with its name, so a missing table fails plainly instead
    /// of looking like an empty one.
    /// </summary>
    private static TextTable Table(string name) => new(Texts.LoadText(name) ?? throw new InvalidOperationException(name));

    /// <summary>
    /// Listed by hand, unlike Languages below, which is found through LanguageUtil; a new table has
    /// to be added here to get the checks that use this list.
    /// </summary>
    public static TheoryData<string> ShippedTables => new() { "base", "German" };

    [Fact]
    public void The_base_table_holds_every_key_that_a_getter_names()
    {
        var table = Table("base");
        // Collects the constants whose names start with "Key" and adds the first column of
        // FillInGetters, so keys used only by a fill-in are covered as well.
        var keys = typeof(Localization).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.Name.StartsWith("Key")).Select(f => (string)f.GetRawConstantValue()!)
            .Concat(FillInGetters.All.Select(row => (string)row[0]));
        Assert.All(keys, key => Assert.True(table.Contains(key), key));
    }

    [Fact]
    public void Every_getter_reads_a_key_of_the_base_table()
    {
        var localization = new Localization(Texts.LoadText("base")!, null);
        // Picks string properties without an index and string methods declared on the class
        // itself. Leaving out special names keeps a property's get_ accessor from being counted a
        // second time as a method.
        var getters = typeof(Localization).GetMembers(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(m => m is PropertyInfo { PropertyType: var type } p && type == typeof(string) && p.GetIndexParameters().Length == 0
                || m is MethodInfo { IsSpecialName: false, ReturnType: var returns } && returns == typeof(string))
            .ToList();
        // Assert.All passes on an empty list, so a filter that matched nothing would otherwise go
        // unnoticed.
        Assert.NotEmpty(getters);

        Assert.All(getters, getter =>
        {
            var text = getter switch
            {
                PropertyInfo property => (string)property.GetValue(localization)!,
                MethodInfo method => (string)method.Invoke(localization,
                    method.GetParameters().Select(p => (object?)$"<{p.Name}>").ToArray())!,
                _ => throw new InvalidOperationException(),
            };
            // A key the table lacks reads as itself: the getter's name with its dots.
            Assert.False(text.Replace(".", "") == getter.Name, $"{getter.Name} read its key back: '{text}'");
            // A leftover "${" means that a placeholder in the text has no matching argument in the
            // getter.
            Assert.DoesNotContain("${", text);
        });
    }

    [Theory]
    [MemberData(nameof(FillInGetters.All), MemberType = typeof(FillInGetters))]
    public void Every_fill_in_of_the_base_table_shows_its_arguments(string key, string[] parameters,
        Func<Localization, string[], string> call)
    {
        var localization = new Localization(Texts.LoadText("base")!, null);
        // Arguments are numbered markers: two parameters give "<0>" and "<1>", which can be told
        // apart in the result if one is dropped.
        var arguments = parameters.Select((_, i) => $"<{i}>").ToArray();
        var text = call(localization, arguments);
        Assert.All(arguments, argument => Assert.Contains(argument, text));
        Assert.DoesNotContain("${", text);
        // A text equal to its key means that the lookup found nothing.
        Assert.NotEqual(key, text);
    }

    [Theory]
    [MemberData(nameof(ShippedTables))]
    public void No_table_key_bears_the_name_of_a_fill_in_parameter(string table)
    {
        var keys = Table(table).Keys;
        // The second column of a row holds the parameter names; together they form the set that no
        // table key may match.
        var parameters = FillInGetters.All.SelectMany(row => (string[])row[1]).ToHashSet();
        Assert.DoesNotContain(keys, parameters.Contains);
    }

    [Fact]
    public void The_second_language_is_implemented_and_reads_in_its_own_words()
    {
        // The order is part of the check: German has to come before English.
        Assert.Equal(["German", "English"], LanguageUtil.GetImplementedLanguages(Texts));
        var localization = new Localization(Texts.LoadText("base")!, Texts.LoadText("German"));
        Assert.Equal("Weiter", localization.LevelCompleteContinue);
        Assert.Equal("Willkommen bei Zelvra", localization.GdprTitle("Zelvra"));
        // The argument is itself a localized text, so this covers a translated word placed inside
        // a translated sentence.
        Assert.Equal("Ein neuer Skin für deine Figur", localization.LevelCompleteRewardDescription(localization.SkinTypeBlock));
    }

    /// <summary>The shipped languages besides the base table, each by its table's name.</summary>
    public static TheoryData<string> Languages => [.. LanguageTables];

    /// <summary>
    /// A language that is listed but has no table under its own name is dropped, as there would be
    /// nothing to compare with the base table.
    /// </summary>
    private static string[] LanguageTables => [.. LanguageUtil.GetImplementedLanguages(Texts).Where(name => Texts.LoadText(name) is not null)];

    /// <summary>
    /// Matches from "${" to the nearest closing brace, so two placeholders in one text give two
    /// matches.
    /// </summary>
    private static readonly Regex Placeholder = new(@"\$\{[^}]*\}");

    /// <summary>
    /// Sums up a text by its sorted placeholders and its number of line breaks: "${b}\n${a}"
    /// becomes "${a} ${b} breaks=1". Sorting lets a translation change the word order, while a
    /// repeated placeholder still counts.
    /// </summary>
    private static string Marks(string text) =>
        string.Join(" ", Placeholder.Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal)) + $" breaks={text.Split('\n').Length - 1}";

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_shipped_language_holds_every_key_of_the_base_table_with_its_placeholders_and_line_breaks(string language)
    {
        var baseTable = Table("base");
        var table = Table(language);

        // Checked in both directions, for missing and for surplus keys. Comparing with an empty
        // array makes a failure print the offending keys.
        Assert.Equal([], baseTable.Keys.Where(key => !table.Contains(key)).ToArray());
        Assert.Equal([], table.Keys.Where(key => !baseTable.Contains(key)).ToArray());
        var english = new Localization(Texts.LoadText("base")!, null);
        var translated = new Localization(Texts.LoadText("base")!, Texts.LoadText(language));
        Assert.All(baseTable.Keys, key =>
        {
            // An entry that is present but blank would pass the key comparison above, so the text
            // itself is checked too.
            Assert.False(string.IsNullOrWhiteSpace(translated[key]), key);
            Assert.True(Marks(english[key]) == Marks(translated[key]), $"{key}: '{english[key]}' against '{translated[key]}'");
        });
    }

    [Theory]
    [MemberData(nameof(ShippedTables))]
    public void Every_character_of_a_shipped_table_is_one_the_fonts_are_drawn_with(string name)
    {
        // The table under test is loaded in the base position with nothing behind it, so the
        // characters checked come from that table and not from another language.
        var localization = new Localization(Texts.LoadText(name)!, null);
        // Line breaks are removed first because they are layout and have no glyph to draw.
        var missing = Table(name).Keys.SelectMany(key => localization[key].Replace("\n", "").Where(c => !Engine.FontGlyphs.Covers(c)).Select(c => $"{key}: '{c}'"));

        Assert.Empty(missing);
    }

    [Fact]
    public void Every_key_the_game_s_templates_and_settings_name_is_in_every_shipped_table()
    {
        // Templates and settings exist only in a running game, so it is booted and their key names
        // are collected once it is ready.
        using var app = AppHarness.Boot();
        app.RunUntil(() => app.Contexts.app.isGameReady, "the game ready");
        var keys = NamedTextKeys.OfTemplates(app.Host).Concat(NamedTextKeys.OfSettings(app.Contexts)).ToHashSet();

        // Two keys known to be in use guard the collection: if it came back empty, the loop below
        // would pass without checking anything.
        Assert.Contains(Localization.KeyQuestsTypeCompleteLevels, keys);
        Assert.Contains(Localization.KeyMainMenuPlayButton, keys);
        foreach (var name in LanguageTables.Prepend("base"))
        {
            var table = Table(name);
            Assert.True(keys.All(table.Contains), $"{name} lacks {string.Join(", ", keys.Where(key => !table.Contains(key)))}");
        }
    }
}
