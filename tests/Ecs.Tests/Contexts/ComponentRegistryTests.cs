/*
 * Checks how a ComponentRegistry for the "Game" context takes in the components and systems of one
 * extending assembly. Framework() builds the registry with two components, ExtendWithGame() adds a
 * third through Extend, and the tests then read Info, the systems made, or the EcsException of a
 * refused extension. Tests build their own registry, because extending it or reading Info changes
 * which later calls it accepts. The string type argument is what the system factories receive, and
 * they ignore it.
 */
namespace Ecs.Tests.Contexts;

public class ComponentRegistryTests
{
    /// <summary>
    /// Carries only a name, so the order of the systems made can be compared as a list of strings.
    /// </summary>
    private sealed record Made(string Name) : ISystem;

    private static OrderedSystem<string> System(int order, string name) => new(order, name, _ => new Made(name));

    private static ComponentRegistry<string> Framework() => new("Game", ["Level", "Destroyed"],
        [typeof(NameComponent), typeof(MarkComponent)],
        [System(8, "LevelEventSystem"), System(int.MaxValue, "GameDestroyedEventSystem")],
        [System(0, "DestroyDestroyedGameSystem")]);

    /// <summary>
    /// The default firstIndex of 2 equals the number of components Framework() registers, so the
    /// new component takes index 2. The event systems are listed with order 9 before order 8, so a
    /// registry that kept the order of arrival would fail the sorting test.
    /// </summary>
    private static void ExtendWithGame(ComponentRegistry<string> registry, string assembly = "Zelvra", int firstIndex = 2) =>
        registry.Extend(assembly, firstIndex, ["ZelvraPaint"], [typeof(AgeComponent)],
            [System(9, "ZelvraAnyPaintEventSystem"), System(8, "ZelvraAnyLevelEventSystem")],
            [System(-1, "DestroyZelvraPaintGameSystem")]);

    [Fact]
    public void The_extensions_components_follow_the_frameworks_and_contexts_are_made_with_all()
    {
        var registry = Framework();

        ExtendWithGame(registry);

        Assert.Equal("Zelvra", registry.Extension);
        Assert.Equal(["Level", "Destroyed", "ZelvraPaint"], registry.Info.ComponentNames);
        Assert.Equal([typeof(NameComponent), typeof(MarkComponent), typeof(AgeComponent)], registry.Info.ComponentTypes);
        Assert.Equal(3, new Context<TestEntity>(registry.Info, () => new CheckingRetainCounter(), () => new TestEntity()).TotalComponents);
    }

    [Fact]
    public void Systems_of_both_assemblies_run_in_one_order_by_order_then_name()
    {
        var registry = Framework();
        ExtendWithGame(registry);

        // The orders are 8, 8, 9 and int.MaxValue; the tie at 8 is settled by name,
        // "LevelEventSystem" before "ZelvraAnyLevelEventSystem".
        Assert.Equal(["LevelEventSystem", "ZelvraAnyLevelEventSystem", "ZelvraAnyPaintEventSystem", "GameDestroyedEventSystem"],
            registry.MakeEventSystems("contexts").Select(s => ((Made)s).Name));
        // Orders may be negative: -1 puts the extension's cleanup before the framework's 0.
        Assert.Equal(["DestroyZelvraPaintGameSystem", "DestroyDestroyedGameSystem"],
            registry.MakeCleanupSystems("contexts").Select(s => ((Made)s).Name));
    }

    [Fact]
    public void Installing_the_same_assembly_again_changes_nothing_even_once_fixed()
    {
        var registry = Framework();
        ExtendWithGame(registry);
        var info = registry.Info;

        // Info has been read by now, which would refuse a first extension, yet the same assembly
        // name passes without an error. The count stays at 4 rather than 6, so its systems were
        // not added twice.
        ExtendWithGame(registry);

        Assert.Same(info, registry.Info);
        Assert.Equal(4, registry.MakeEventSystems("contexts").Count());
    }

    /// <summary>
    /// Pairs a step that closes the registry with the message the later extension must give:
    /// reading Info fixes the component set, and an extension by "Other" takes the single place for
    /// one.
    /// </summary>
    public static TheoryData<Action<ComponentRegistry<string>>, string> Refusals => new()
    {
        { r => _ = r.Info, "Zelvra adds its Game components after the first Game context was made." },
        { r => ExtendWithGame(r, "Other"), "Zelvra cannot add components to the Game context: Other already did." },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void An_extension_is_refused_when_contexts_could_disagree(Action<ComponentRegistry<string>> before, string message)
    {
        var registry = Framework();
        before(registry);
        // Read after the preparing step, since that step may itself have extended the list; the
        // same instance afterwards shows that the refusal left it alone.
        var names = registry.ComponentNames;

        var error = Assert.Throws<EcsException>(() => ExtendWithGame(registry));

        Assert.Equal(message, error.Message);
        Assert.Same(names, registry.ComponentNames);
    }

    [Fact]
    public void An_extension_built_against_another_count_of_components_is_refused()
    {
        var registry = Framework();

        // Component indices are built into the extending assembly, so a first index of 3 against 2
        // registered components would make its numbers point at the wrong places.
        var error = Assert.Throws<EcsException>(() => ExtendWithGame(registry, firstIndex: 3));

        Assert.Equal("Zelvra numbers its Game components from 3, but the context has 2.", error.Message);
        Assert.Null(registry.Extension);
    }
}
