/*
 * Checks the generated context registries and the event and cleanup features against the lists in
 * RegistryTables. The theories take their rows from Registries, which pairs each context's lists
 * with the ContextInfo of a new context, and from Features, which pairs each feature's list with a
 * function that builds it. OwnerOf and HasLanded decide which table entries must be present
 * already; an entry whose subsystem has not landed may be present or absent. Other tests check the
 * tables themselves, for counts, duplicates and a single owner per component.
 */
using System.Reflection;
using Ecs;

namespace Vornel.Tests.ecs.Contexts;

using Contexts = global::Contexts;

// Each component belongs to the subsystem that declares it. A registry holds every component of the subsystems that
// have landed and, of the others, those built so far ahead of them; so once every subsystem has landed, each registry
// and feature is its whole table, in the table's order.
public class RegistryTablesTests
{
    /// <summary>
    /// Keys have the form "Context.Component", so the same component name in two contexts stays two
    /// entries. ToDictionary throws on a repeated key, so a component may stand under one owner
    /// only.
    /// </summary>
    private static readonly Dictionary<string, Subsystem> OwnerOf = RegistryTables.Owners
        .SelectMany(owner => owner.Value.Select(component => (component, owner.Key)))
        .ToDictionary(entry => entry.component, entry => entry.Key);

    /// <summary>
    /// The indexer throws for a component without an owner, so a name added to a registry table
    /// also needs an entry in RegistryTables.Owners.
    /// </summary>
    private static bool HasLanded(string context, string component) =>
        RegistryTables.Landed.Contains(OwnerOf[$"{context}.{component}"]);

    public static TheoryData<string, string[], string[], string[], ContextInfo> Registries => new()
    {
        { "App", RegistryTables.App, RegistryTables.AppFlags, RegistryTables.AppUnique, new AppContext().ContextInfo },
        { "Audio", RegistryTables.Audio, RegistryTables.AudioFlags, RegistryTables.AudioUnique, new AudioContext().ContextInfo },
        { "Config", RegistryTables.Config, RegistryTables.ConfigFlags, RegistryTables.ConfigUnique, new ConfigContext().ContextInfo },
        { "Game", RegistryTables.Game, RegistryTables.GameFlags, RegistryTables.GameUnique, new GameContext().ContextInfo },
        { "GameState", RegistryTables.GameState, RegistryTables.GameStateFlags, RegistryTables.GameStateUnique, new GameStateContext().ContextInfo },
        { "Input", RegistryTables.Input, RegistryTables.InputFlags, RegistryTables.InputUnique, new InputContext().ContextInfo },
    };

    [Theory]
    [MemberData(nameof(Registries))]
    public void Each_registry_holds_its_landed_components_and_no_others_in_the_table_s_order_and_kind(string context,
        string[] table, string[] flags, string[] unique, ContextInfo info)
    {
        var names = info.ComponentNames;

        Assert.Equal(context, info.Name);
        // The expected list is the table filtered to names that have landed or are present anyway.
        // With a table of P, Q, R where only P has landed, both P and P, R pass, but R, P fails on
        // order. A name outside the table can't reach the expected list, so it fails as well.
        Assert.Equal(table.Where(name => HasLanded(context, name) || names.Contains(name)), names);
        for (var i = 0; i < names.Length; i++)
        {
            var type = info.ComponentTypes[i];
            // A component counts as a flag when its type has no public instance fields; properties
            // and private fields make no difference here. ComponentTypes is read at the same index
            // as ComponentNames, so the two must run in parallel.
            var isFlag = type.GetFields(BindingFlags.Public | BindingFlags.Instance).Length == 0;
            // When this fails the table disagrees with the type, so the value the table asks for
            // is the opposite of isFlag.
            Assert.True(flags.Contains(names[i]) == isFlag, $"{names[i]} of {context}: flag should be {!isFlag}");
            Assert.True(unique.Contains(names[i]) == type.IsDefined(typeof(UniqueAttribute)),
                $"{names[i]} of {context}: unique is wrong");
        }
    }

    [Theory]
    [MemberData(nameof(Registries))]
    public void Each_table_counts_its_components_flags_and_unique_components_as_the_context_table_does(string context,
        string[] table, string[] flags, string[] unique, ContextInfo info)
    {
        Assert.Equal(context, info.Name);
        Assert.Equal(RegistryTables.Counts[context], (table.Length, flags.Length, unique.Length));
        // The count above would still match if one name were repeated and another dropped, so
        // repeats are ruled out separately.
        Assert.Equal(table.Length, table.Distinct().Count());
        // Each flag or unique name must also be in the main table; a misspelt one would be left
        // over here.
        Assert.Empty(flags.Union(unique).Except(table));
    }

    [Fact]
    public void Every_component_of_the_tables_is_declared_by_exactly_one_subsystem()
    {
        // Gives each tabled name its context prefix, the form used in RegistryTables.Owners, so
        // that the two sets can be compared.
        var tabled = Registries.Select(row => (string)row[0]).SelectMany(context =>
            ((string[])Registries.Single(row => (string)row[0] == context)[1]).Select(name => $"{context}.{name}"));
        var owned = RegistryTables.Owners.Values.SelectMany(components => components).ToList();

        Assert.Equal(owned.Count, owned.Distinct().Count());
        // Both sides are sorted, so only membership counts: a tabled component without an owner
        // fails, and so does an owned one missing from its table.
        Assert.Equal(tabled.Order(), owned.Order());
    }

    /// <summary>
    /// Each row carries a builder instead of a built feature, so the test can make it on new
    /// Contexts. The second value is the context name, which ComponentOf needs to cut system names
    /// and HasLanded needs to look up owners.
    /// </summary>
    public static TheoryData<string, string, string[], Func<Contexts, Feature>> Features => new()
    {
        { "AppEventSystems", "App", RegistryTables.AppEventSystems, c => new AppEventSystems(c) },
        { "AudioEventSystems", "Audio", RegistryTables.AudioEventSystems, c => new AudioEventSystems(c) },
        { "ConfigEventSystems", "Config", RegistryTables.ConfigEventSystems, c => new ConfigEventSystems(c) },
        { "GameEventSystems", "Game", RegistryTables.GameEventSystems, c => new GameEventSystems(c) },
        { "GameStateEventSystems", "GameState", RegistryTables.GameStateEventSystems, c => new GameStateEventSystems(c) },
        { "InputEventSystems", "Input", RegistryTables.InputEventSystems, c => new InputEventSystems(c) },
        { "AppCleanupSystems", "App", RegistryTables.AppCleanupSystems, c => new AppCleanupSystems(c) },
        { "AudioCleanupSystems", "Audio", RegistryTables.AudioCleanupSystems, c => new AudioCleanupSystems(c) },
        { "ConfigCleanupSystems", "Config", RegistryTables.ConfigCleanupSystems, c => new ConfigCleanupSystems(c) },
        { "GameCleanupSystems", "Game", RegistryTables.GameCleanupSystems, c => new GameCleanupSystems(c) },
        { "GameStateCleanupSystems", "GameState", RegistryTables.GameStateCleanupSystems, c => new GameStateCleanupSystems(c) },
        { "InputCleanupSystems", "Input", RegistryTables.InputCleanupSystems, c => new InputCleanupSystems(c) },
    };

    /// <summary>
    /// The component a generated system serves: "XEventSystem" tells the listeners of "XListener", and
    /// "DestroyXGameSystem" or "RemoveXGameSystem" cleans up "X".
    /// </summary>
    private static string ComponentOf(string system, string context) =>
        system.EndsWith("EventSystem", StringComparison.Ordinal)
            ? system[..^"EventSystem".Length] + "Listener"
            : system[(system.StartsWith("Destroy", StringComparison.Ordinal) ? "Destroy".Length : "Remove".Length)..^(context.Length + "System".Length)];

    [Theory]
    [MemberData(nameof(Features))]
    public void Each_event_and_cleanup_feature_runs_the_systems_of_its_landed_components_in_the_table_s_order(
        string feature, string context, string[] table, Func<Contexts, Feature> build)
    {
        var systems = build(new Contexts());
        systems.CommitChanges();

        // The first printed line is the feature itself and is skipped; the trim takes off the tabs
        // that show nesting.
        var members = PrintedTree.Of(systems).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Skip(1).Select(line => line.Trim()).ToArray();

        Assert.Equal(feature, systems.GetType().Name);
        // ComponentOf cuts by length, so the row's context must match the suffix: for GameState it
        // drops 15 characters, 9 for the context and 6 for "System". As with the registries, a
        // system built ahead of its subsystem is accepted if it stands in table order.
        Assert.Equal(table.Where(system => HasLanded(context, ComponentOf(system, context)) || members.Contains(system)), members);
    }
}
