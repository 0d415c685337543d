/*
 * Checks how a reactive system gathers changed entities and hands them to Execute. The nested
 * AgeWatcher triggers on Age, filters on Name and logs the names it is given, while OnEach lets a
 * test act in the middle of a run. The tests make the system before they age an entity, so the
 * change is there for its collector to gather.
 */
using Ecs;
using static Ecs.Tests.TestWorld;

namespace Ecs.Tests.Systems;

public class ReactiveSystemTests
{
    /// <summary>Logs the names of the aged entities it is handed; what it does to them is up to the test.</summary>
    private sealed class AgeWatcher(Context<TestEntity> context) : ReactiveSystem<TestEntity>(context)
    {
        public List<string> Seen { get; } = [];
        public Action<TestEntity>? OnEach { get; set; }

        protected override Collector<TestEntity> GetTrigger(Context<TestEntity> context) =>
            context.CreateCollector(AllOf(Age));

        protected override bool Filter(TestEntity entity) => entity.HasComponent(Name);

        protected override void Execute(List<TestEntity> entities)
        {
            foreach (var entity in entities)
            {
                Seen.Add(NameOf(entity));
                OnEach?.Invoke(entity);
            }
        }
    }

    private readonly Context<TestEntity> _context = CreateContext();

    [Fact]
    public void Runs_on_the_gathered_entities_that_pass_the_filter_at_run_time()
    {
        var system = new AgeWatcher(_context);
        _context.CreateEntity().Named("a").Aged(1);
        var late = _context.CreateEntity().Aged(1);
        // Aged but never named, so the filter drops it.
        _context.CreateEntity().Aged(1);
        // The name arrives after the entity was gathered, yet it passes, because the filter is
        // asked when the system runs.
        late.Named("late");

        system.Execute();
        // The second run finds nothing left over, so each name is logged once.
        system.Execute();

        Assert.Equal(["a", "late"], system.Seen);
    }

    [Fact]
    public void Changes_made_during_a_run_are_gathered_for_the_next_one()
    {
        var system = new AgeWatcher(_context);
        var entity = _context.CreateEntity().Named("a").Aged(1);
        // The first run sees age 1 and sets 3, which gathers the entity again; the second sees 3
        // and changes nothing, so the chain ends.
        system.OnEach = e => { if (((AgeComponent)e.GetComponent(Age)).Value < 3) e.Aged(3); };

        system.Execute();
        Assert.Single(system.Seen);
        system.Execute();
        Assert.Equal(2, system.Seen.Count);
        Assert.Equal(1, entity.RetainCount);
    }

    [Fact]
    public void Deactivated_it_gathers_nothing_cleared_it_forgets_and_goes_on()
    {
        var system = new AgeWatcher(_context);
        var entity = _context.CreateEntity().Named("a");

        system.Deactivate();
        // Aged while the system is deactivated, so the run that follows has nothing to handle.
        entity.Aged(1);
        system.Execute();
        system.Activate();
        entity.Aged(2);
        // Age 2 was gathered after Activate and is forgotten here. Age 3 is still seen without
        // another Activate, so Clear leaves the system active.
        system.Clear();
        system.Execute();
        entity.Aged(3);
        system.Execute();

        Assert.Equal(["a"], system.Seen);
    }

    [Fact]
    public void A_run_started_inside_a_run_works_on_its_own_entities()
    {
        var system = new AgeWatcher(_context);
        var other = _context.CreateEntity().Named("b");
        _context.CreateEntity().Named("a").Aged(1);
        system.OnEach = e =>
        {
            if (NameOf(e) != "a")
                return;
            other.Aged(1);
            // The nested run needs a list of its own: changing the list that the outer foreach is
            // walking would make that loop throw.
            system.Execute();
        };

        system.Execute();

        Assert.Equal(["a", "b"], system.Seen);
        Assert.Equal(1, other.RetainCount);
    }

    [Fact]
    public void A_failing_run_still_lets_go_of_its_entities()
    {
        var system = new AgeWatcher(_context) { OnEach = _ => throw new InvalidOperationException("boom") };
        var entity = _context.CreateEntity().Named("a").Aged(1);

        Assert.Throws<InvalidOperationException>(system.Execute);

        // The exception leaves Execute, yet the retain held for the run is given back.
        Assert.Equal(1, entity.RetainCount);
    }
}
