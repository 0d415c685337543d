/*
 * Compares the component registries of six contexts, and their event and cleanup features, with
 * the lists in RegistryTables. One theory reads the names and types in a context's ContextInfo;
 * the other builds a feature on a fresh Contexts and reads its systems from the printed tree. Both
 * filter the expected table down to the entries that exist and require the result to equal the
 * actual list, so an absent entry passes while an unknown or misplaced one fails.
 */
using System.Reflection;
using Ecs;

namespace Vornel.Tests.ecs.Contexts;

using Contexts = global::Contexts;

// Until every feature has landed, each registry and feature holds a part of its table: the tests check that what
// exists is in the table, in the table's order, and of the table's kind.
public class RegistryTablesTests
{
    public static TheoryData<string, string[], string[], string[], ContextInfo> Registries => new()
    {
        { "App", RegistryTables.App, RegistryTables.AppFlags, RegistryTables.AppUnique, new AppContext().contextInfo },
        { "Audio", RegistryTables.Audio, RegistryTables.AudioFlags, RegistryTables.AudioUnique, new AudioContext().contextInfo },
        { "Config", RegistryTables.Config, RegistryTables.ConfigFlags, RegistryTables.ConfigUnique, new ConfigContext().contextInfo },
        { "Game", RegistryTables.Game, RegistryTables.GameFlags, RegistryTables.GameUnique, new GameContext().contextInfo },
        { "GameState", RegistryTables.GameState, RegistryTables.GameStateFlags, RegistryTables.GameStateUnique, new GameStateContext().contextInfo },
        { "Input", RegistryTables.Input, RegistryTables.InputFlags, RegistryTables.InputUnique, new InputContext().contextInfo },
    };

    [Theory]
    [MemberData(nameof(Registries))]
    public void Each_registry_holds_components_of_its_table_in_the_table_s_order_and_kind(string context,
        string[] table, string[] flags, string[] unique, ContextInfo info)
    {
        var names = info.componentNames;

        Assert.Equal(context, info.name);
        // Where keeps the table's order. With a table A, B, C the names A, C pass, but C, A fails
        // on order and A, X fails because X is filtered out of the expected side.
        Assert.Equal(table.Where(names.Contains), names);
        for (var i = 0; i < names.Length; i++)
        {
            var type = info.componentTypes[i];
            // A component counts as a flag when its type has no public instance field; properties
            // and non-public fields don't change that.
            var isFlag = type.GetFields(BindingFlags.Public | BindingFlags.Instance).Length == 0;
            // The two sides differ when this fails, so the negated isFlag in the message is what
            // the table says.
            Assert.True(flags.Contains(names[i]) == isFlag, $"{names[i]} of {context}: flag should be {!isFlag}");
            Assert.True(unique.Contains(names[i]) == type.IsDefined(typeof(UniqueAttribute)),
                $"{names[i]} of {context}: unique is wrong");
        }
    }

    /// <summary>
    /// Each row holds a factory, not a built feature, so the test can give every case its own
    /// Contexts.
    /// </summary>
    public static TheoryData<string, string[], Func<Contexts, Feature>> Features => new()
    {
        { "AppEventSystems", RegistryTables.AppEventSystems, c => new AppEventSystems(c) },
        { "AudioEventSystems", RegistryTables.AudioEventSystems, c => new AudioEventSystems(c) },
        { "ConfigEventSystems", RegistryTables.ConfigEventSystems, c => new ConfigEventSystems(c) },
        { "GameEventSystems", RegistryTables.GameEventSystems, c => new GameEventSystems(c) },
        { "GameStateEventSystems", RegistryTables.GameStateEventSystems, c => new GameStateEventSystems(c) },
        { "InputEventSystems", RegistryTables.InputEventSystems, c => new InputEventSystems(c) },
        { "AppCleanupSystems", RegistryTables.AppCleanupSystems, c => new AppCleanupSystems(c) },
        { "AudioCleanupSystems", RegistryTables.AudioCleanupSystems, c => new AudioCleanupSystems(c) },
        { "ConfigCleanupSystems", RegistryTables.ConfigCleanupSystems, c => new ConfigCleanupSystems(c) },
        { "GameCleanupSystems", RegistryTables.GameCleanupSystems, c => new GameCleanupSystems(c) },
        { "GameStateCleanupSystems", RegistryTables.GameStateCleanupSystems, c => new GameStateCleanupSystems(c) },
        { "InputCleanupSystems", RegistryTables.InputCleanupSystems, c => new InputCleanupSystems(c) },
    };

    [Theory]
    [MemberData(nameof(Features))]
    public void Each_event_and_cleanup_feature_runs_systems_of_its_table_in_the_table_s_order(string feature,
        string[] table, Func<Contexts, Feature> build)
    {
        var systems = build(new Contexts());
        systems.CommitChanges();

        // The first printed line is skipped and the indentation trimmed, so nested systems end up
        // in one flat list in printed order.
        var members = PrintedTree.Of(systems).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Skip(1).Select(line => line.Trim()).ToArray();

        // Without this, a feature that printed no systems would pass the next check, as empty
        // equals empty.
        Assert.NotEmpty(members);
        Assert.Equal(table.Where(members.Contains), members);
        // Ties the row's label to the type its factory builds, which catches a row that pairs a
        // name with another feature.
        Assert.Equal(feature, systems.GetType().Name);
    }
}
