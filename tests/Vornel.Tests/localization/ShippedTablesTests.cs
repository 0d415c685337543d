/*
 * Checks the shipped text tables against the Localization class and the FillInGetters rows, each
 * of which holds a key, its parameter names and a call. Reflection finds the key constants and the
 * string getters, so new ones are covered without a change here. The fill-in rows are written by
 * hand and drive the checks on arguments. A missing key shows up as the key itself, and an
 * unfilled placeholder as a remaining "${".
 */
using System.Reflection;

namespace Vornel.Tests.localization;

/// <summary>Checks over the text tables that ship with the game.</summary>
public class ShippedTablesTests
{
    private static readonly ContentTextAssets Texts = new();

    /// <summary>
    /// Throws with the table's name when it can't be loaded, so a missing table is not taken for an
    /// empty one.
    /// </summary>
    private static TextTable Table(string name) => new(Texts.LoadText(name) ?? throw new InvalidOperationException(name));

    public static TheoryData<string> ShippedTables => new() { "base", "German" };

    [Fact]
    public void The_base_table_holds_every_key_that_a_getter_names()
    {
        var table = Table("base");
        // IsLiteral selects constants, whose raw value is the key; the first cell of each fill-in
        // row adds its key.
        var keys = typeof(Localization).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.Name.StartsWith("Key")).Select(f => (string)f.GetRawConstantValue()!)
            .Concat(FillInGetters.All.Select(row => (string)row[0]));
        Assert.All(keys, key => Assert.True(table.Contains(key), key));
    }

    [Fact]
    public void Every_getter_reads_a_key_of_the_base_table()
    {
        // With null as the second table nothing can hide a gap in the base table.
        var localization = new Localization(Texts.LoadText("base")!, null);
        // Takes string properties without an index and ordinary string methods. IsSpecialName
        // leaves out property accessors, which would otherwise be tested twice, and DeclaredOnly
        // leaves out inherited members.
        var getters = typeof(Localization).GetMembers(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(m => m is PropertyInfo { PropertyType: var type } p && type == typeof(string) && p.GetIndexParameters().Length == 0
                || m is MethodInfo { IsSpecialName: false, ReturnType: var returns } && returns == typeof(string))
            .ToList();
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
            Assert.DoesNotContain("${", text);
        });
    }

    [Theory]
    [MemberData(nameof(FillInGetters.All), MemberType = typeof(FillInGetters))]
    public void Every_fill_in_of_the_base_table_shows_its_arguments(string key, string[] parameters,
        Func<Localization, string[], string> call)
    {
        var localization = new Localization(Texts.LoadText("base")!, null);
        // Distinct markers such as <0> and <1> show that each argument reaches the text, which one
        // shared value could not.
        var arguments = parameters.Select((_, i) => $"<{i}>").ToArray();
        var text = call(localization, arguments);
        Assert.All(arguments, argument => Assert.Contains(argument, text));
        Assert.DoesNotContain("${", text);
        Assert.NotEqual(key, text);
    }

    [Theory]
    [MemberData(nameof(ShippedTables))]
    public void No_table_key_bears_the_name_of_a_fill_in_parameter(string table)
    {
        var keys = Table(table).Keys;
        var parameters = FillInGetters.All.SelectMany(row => (string[])row[1]).ToHashSet();
        Assert.DoesNotContain(keys, parameters.Contains);
    }

    [Fact]
    public void The_second_language_is_implemented_and_falls_back_for_what_it_lacks()
    {
        Assert.Equal(["German", "English"], LanguageUtil.GetImplementedLanguages(Texts));
        var localization = new Localization(Texts.LoadText("base")!, Texts.LoadText("German"));
        Assert.Equal("Weiter", localization.LevelCompleteContinue);
        // The expected title comes from a base-only instance, so rewording the base table does not
        // break this fallback check.
        Assert.Equal(new Localization(Texts.LoadText("base")!, null).GdprTitle("Zelvra"),
            localization.GdprTitle("Zelvra"));
    }
}
