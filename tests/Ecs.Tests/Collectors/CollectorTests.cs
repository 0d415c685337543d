/*
 * Checks which entity changes a collector gathers, how long it holds the entities, and how that
 * hold delays their reuse by the context. Each test creates its collector before touching any
 * entity, so the changes happen while it is listening. xUnit builds a new instance per test and
 * per theory row, so no context or entity carries over.
 */
using Ecs;
using static Ecs.Tests.TestWorld;

namespace Ecs.Tests.Collectors;

public class CollectorTests
{
    private readonly Context<TestEntity> _context = CreateContext();

    [Fact]
    public void Gathers_each_entity_once_in_the_order_first_seen_and_holds_it_until_cleared()
    {
        var collector = _context.CreateCollector(AllOf(Age));
        var a = _context.CreateEntity().Aged(1);
        var b = _context.CreateEntity().Aged(1);
        a.Aged(2);
        a.Aged(3);

        Assert.Equal([a, b], collector.CollectedEntities);
        // Three changes to the entity add a single hold: the count is 2 while gathered and 1 once
        // cleared.
        Assert.Equal(2, a.RetainCount);

        collector.ClearCollectedEntities();
        Assert.Equal(0, collector.Count);
        Assert.Equal(1, a.RetainCount);
    }

    /// <summary>
    /// Replacing a value counts as both a removal and an addition, so "replaced" appears in every
    /// row.
    /// </summary>
    public static TheoryData<GroupEvent, string[]> Triggers => new()
    {
        { GroupEvent.Added, ["added", "replaced"] },
        { GroupEvent.Removed, ["replaced", "removed"] },
        { GroupEvent.AddedOrRemoved, ["added", "replaced", "removed"] },
    };

    [Theory]
    [MemberData(nameof(Triggers))]
    public void Gathers_on_the_group_change_it_is_given(GroupEvent groupEvent, string[] gatheredOn)
    {
        var collector = _context.CreateCollector(new TriggerOnEvent<TestEntity>(AllOf(Age), groupEvent));
        var entity = _context.CreateEntity();
        var gathered = new List<string>();
        // Clearing after each change ties a recorded name to that change alone; otherwise "added"
        // would leave the count above zero for later steps.
        void Step(string name, Action change)
        {
            change();
            if (collector.Count > 0)
                gathered.Add(name);
            collector.ClearCollectedEntities();
        }

        Step("added", () => entity.Aged(1));
        Step("replaced", () => entity.Aged(2));
        Step("removed", () => entity.RemoveComponent(Age));

        Assert.Equal(gatheredOn, gathered);
    }

    [Fact]
    public void Deactivating_stops_gathering_and_forgets_and_activating_starts_again()
    {
        var collector = _context.CreateCollector(AllOf(Name));
        _context.CreateEntity().Named("a");

        collector.Deactivate();
        _context.CreateEntity().Named("b");
        // Zero covers both halves: "a" was dropped and "b" was not gathered.
        Assert.Equal(0, collector.Count);

        collector.Activate();
        // The repeated call must not make "c" appear twice.
        collector.Activate();
        var c = _context.CreateEntity().Named("c");
        Assert.Equal([c], collector.CollectedEntities);
    }

    [Fact]
    public void A_gathered_entity_that_is_destroyed_is_not_reused_until_the_collector_lets_go()
    {
        // Naming the entity does not trigger this collector; destroying it does, because that
        // removes its components.
        var collector = _context.CreateCollector(AllOf(Name).Removed());
        var entity = _context.CreateEntity().Named("a");

        entity.Destroy();
        Assert.Equal([entity], collector.CollectedEntities);
        Assert.NotSame(entity, _context.CreateEntity());

        collector.ClearCollectedEntities();
        Assert.Same(entity, _context.CreateEntity());
    }
}
