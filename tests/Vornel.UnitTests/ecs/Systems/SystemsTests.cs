/*
 * Pins how Ecs.Systems records changes and applies them. Add, Insert and Remove only record;
 * CommitChanges works out the order for the whole tree, and the passes then run what was last
 * committed. The tests build small trees whose systems write to the shared log, commit, run a pass
 * and compare the log. They cover insertion with anchors and into other features, commits that
 * fail and must leave the old order standing, a commit made in the middle of a pass, reactive
 * systems and the printed tree.
 */
using Ecs;

namespace Vornel.Tests.ecs.Systems;

// This namespace would hide the framework's Systems.
using Systems = global::Ecs.Systems;

public class SystemsTests
{
    /// <summary>
    /// Passed to the systems each test builds, so the order of its entries is the order in which
    /// they ran.
    /// </summary>
    private readonly List<string> _log = [];

    /// <summary>
    /// Runs one execute pass and returns what it logged. The log is cleared first, so earlier
    /// passes don't show, and the result is a copy, which the next call can't empty.
    /// </summary>
    private List<string> Run(Systems systems)
    {
        _log.Clear();
        systems.Execute();
        return [.. _log];
    }

    [Fact]
    public void Added_systems_run_nothing_before_the_commit_and_in_order_after_it()
    {
        var feature = new F();
        feature.Add(new A(_log)).Add(new B(_log)).Add(new C(_log));

        Assert.Empty(Run(feature));
        feature.CommitChanges();
        Assert.Equal(["A", "B", "C"], Run(feature));
    }

    [Fact]
    public void Every_pass_recurses_into_nested_features_in_order()
    {
        var inner = new G();
        inner.Add(new B(_log));
        var root = new Root();
        root.Add(new A(_log)).Add(inner).Add(new C(_log));
        root.CommitChanges();

        // The passes are called directly instead of through Run, which would clear the log, so one
        // list shows all four in sequence.
        root.Initialize();
        root.Execute();
        root.Cleanup();
        root.TearDown();

        Assert.Equal(
        [
            "init A", "init B", "init C", "A", "B", "C", "cleanup A", "cleanup B", "cleanup C",
            "teardown A", "teardown B", "teardown C",
        ], _log);
    }

    [Fact]
    public void A_system_inserted_into_its_own_feature_without_anchors_keeps_its_recorded_place()
    {
        var feature = new F();
        feature.Add(new A(_log));
        // Without a target type the insert goes to the feature it is called on, and it takes its
        // turn among the Add calls: after A and before B.
        feature.Insert(new X(_log));
        feature.Add(new B(_log));

        feature.CommitChanges();

        Assert.Equal(["A", "X", "B"], Run(feature));
    }

    /// <summary>
    /// An after anchor alone doesn't put X directly behind A; it goes to the end, which also
    /// satisfies the anchor. A before anchor puts it directly ahead of that system, as in A, X, B,
    /// C for before B.
    /// </summary>
    [Theory]
    [InlineData(typeof(A), null, new[] { "A", "B", "C", "X" })]
    [InlineData(typeof(A), typeof(B), new[] { "A", "X", "B", "C" })]
    [InlineData(null, typeof(C), new[] { "A", "B", "X", "C" })]
    public void A_system_inserted_from_elsewhere_runs_last_or_directly_ahead_of_its_before_anchor(Type? after,
        Type? before, string[] order)
    {
        var target = new F();
        target.Add(new A(_log)).Add(new B(_log)).Add(new C(_log));
        var other = new G();
        other.Insert(new X(_log), typeof(F), after, before);
        var root = new Root();
        root.Add(target).Add(other);

        root.CommitChanges();

        // Only the target is run, which shows that X now belongs to it and not to the feature that
        // recorded the insert.
        Assert.Equal(order, Run(target));
    }

    [Fact]
    public void An_anchor_not_placed_in_the_target_feature_is_ignored()
    {
        var feature = new F();
        feature.Add(new A(_log));
        // Nothing of type Y is in the feature, so both anchors drop out and the systems keep the
        // order in which they were recorded.
        feature.Insert(new X(_log), before: typeof(Y));
        feature.Insert(new B(_log), after: typeof(Y));

        feature.CommitChanges();

        Assert.Equal(["A", "X", "B"], Run(feature));
    }

    [Fact]
    public void A_system_for_a_feature_missing_from_the_tree_waits_until_that_feature_joins()
    {
        var root = new Root();
        var other = new G();
        other.Insert(new X(_log), typeof(F));
        root.Add(other);
        root.CommitChanges();
        // The first commit succeeds although the target is absent; the insert stays pending.
        Assert.Empty(Run(root));

        var target = new F();
        target.Add(new A(_log));
        root.Add(target);
        // The insert isn't recorded again: this commit finds the target in the tree and places the
        // waiting X.
        root.CommitChanges();

        Assert.Equal(["A", "X"], Run(root));
    }

    [Fact]
    public void Removing_a_feature_takes_its_inserted_systems_out_at_the_next_commit_and_not_before()
    {
        var target = new F();
        target.Add(new A(_log));
        var other = new G();
        other.Add(new B(_log));
        other.Insert(new X(_log), typeof(F));
        var root = new Root();
        root.Add(target).Add(other);
        root.CommitChanges();
        // X runs inside the target, so it comes ahead of B, which stays in the feature that
        // inserted X.
        Assert.Equal(["A", "X", "B"], Run(root));

        root.Remove(other);
        // Remove is only recorded, so the committed order still runs in full.
        Assert.Equal(["A", "X", "B"], Run(root));

        root.CommitChanges();
        // Both B and X leave, because an inserted system goes with the feature that recorded it,
        // even though it ran in another.
        Assert.Equal(["A"], Run(root));
    }

    [Fact]
    public void Removing_nothing_does_nothing_and_removing_a_stranger_fails_with_the_message()
    {
        var feature = new F();
        feature.Remove(null);

        var error = Assert.Throws<EcsException>(() => feature.Remove(new A(_log)));

        Assert.Equal("There is no system Vornel.Tests.ecs.Systems.A in Vornel.Tests.ecs.Systems.F,", error.Message);
        Assert.Equal("When removing system be sure that it exists", error.Hint);
    }

    public static TheoryData<string, Action<Systems>, string, string> NullSystems => new()
    {
        { "add", s => s.Add(null!), "Null reference sent to Vornel.Tests.ecs.Systems.F::Add", "Check for Null reference before adding systems" },
        { "insert", s => s.Insert(null!), "Null reference sent to Vornel.Tests.ecs.Systems.F::Insert", "Check for Null reference before inserting systems" },
    };

    [Theory]
    [MemberData(nameof(NullSystems))]
    public void A_missing_system_is_refused(string _, Action<Systems> record, string message, string hint)
    {
        // The null is refused by the recording call itself, with no commit needed.
        var error = Assert.Throws<EcsException>(() => record(new F()));

        Assert.Equal(message, error.Message);
        Assert.Equal(hint, error.Hint);
    }

    /// <summary>
    /// In the second case the only other record of the type is the root being committed, so the
    /// root counts towards duplicates as well.
    /// </summary>
    public static TheoryData<string, Func<List<string>, Root>, string> Duplicates => new()
    {
        {
            "in two features",
            log => { var f = new F(); f.Add(new A(log)); var g = new G(); g.Add(new A(log)); var r = new Root(); r.Add(f).Add(g); return r; },
            "System Vornel.Tests.ecs.Systems.A has been added twice"
        },
        {
            "of the root's own type",
            log => { var f = new F(); f.Add(new Root()); var r = new Root(); r.Add(f); return r; },
            "System Vornel.Tests.ecs.Systems.Root has been added twice"
        },
    };

    [Theory]
    [MemberData(nameof(Duplicates))]
    public void Two_records_of_one_type_fail_the_commit_and_change_nothing(string _, Func<List<string>, Root> build,
        string message)
    {
        var root = build(_log);

        var error = Assert.Throws<EcsException>(() => root.CommitChanges());

        Assert.Equal(message, error.Message);
        Assert.Equal("Don't add the same system twice.", error.Hint);
        // The root never had a successful commit, so an empty run means that the failed one placed
        // nothing.
        Assert.Empty(Run(root));
    }

    [Fact]
    public void A_dependency_cycle_fails_with_the_path_in_the_message()
    {
        var feature = new F();
        // A must run before B and B before A, so no order satisfies both. The path in the message
        // starts and ends at A.
        feature.Insert(new A(_log), before: typeof(B));
        feature.Insert(new B(_log), before: typeof(A));

        var error = Assert.Throws<RecursiveDependencyException<InsertInstructions>>(() => feature.CommitChanges());

        Assert.Equal("Dependency Recursion found: A \n\nStack:\nA <<< \n ↳ B\n  ↳ A <<<", error.Message);
    }

    [Fact]
    public void A_cycle_found_while_committing_leaves_the_whole_tree_as_it_was()
    {
        var target = new F();
        target.Add(new A(_log));
        var other = new G();
        var root = new Root();
        root.Add(target).Add(other);
        root.CommitChanges();
        var moved = new X(_log);
        // This insert is valid by itself. It is pending together with the cyclic ones below, to
        // show that a failing commit doesn't apply the part that could have worked.
        other.Insert(moved, typeof(F));
        var cyclic = new H();
        var closing = new C(_log);
        cyclic.Insert(new B(_log), before: typeof(C));
        cyclic.Insert(closing, before: typeof(B));
        root.Add(cyclic);

        Assert.Throws<RecursiveDependencyException<InsertInstructions>>(() => root.CommitChanges());

        Assert.Equal(["A"], Run(root));
        // Taking out C breaks the cycle. B's anchor is then missing and ignored, and the pending X
        // is still on record, so the next commit places both.
        cyclic.Remove(closing);
        root.CommitChanges();
        Assert.Equal(["A", "X", "B"], Run(root));
    }

    [Fact]
    public void A_commit_made_during_the_execute_pass_lets_the_pass_go_on_at_the_same_position()
    {
        var root = new Root();
        var inserted = false;
        root.Add(new A(_log));
        root.Add(new Hook(_log, () =>
        {
            // The hook runs in each execute pass; without this guard the second pass would insert
            // another X.
            if (inserted)
                return;
            inserted = true;
            root.Insert(new X(_log));
            // The commit changes the order while the pass is at Hook. The pass must carry on with
            // B, neither repeating nor skipping a system, and still reach the new X at the end.
            root.CommitChanges();
        }));
        root.Add(new B(_log));
        root.CommitChanges();

        Assert.Equal(["A", "Hook", "B", "X"], Run(root));
        Assert.Equal(["A", "Hook", "B", "X"], Run(root));
    }

    [Fact]
    public void Reactive_systems_of_nested_features_are_deactivated_activated_and_cleared_through_the_tree()
    {
        var game = new GameContext();
        var watcher = new DestroyedWatcher(game);
        var inner = new G();
        inner.Add(watcher);
        var root = new Root();
        root.Add(inner);
        root.CommitChanges();

        // Three entities are flagged in turn: the first while the watcher is deactivated, the
        // second while it is active but cleared before execution, the third with nothing in the
        // way. Only the third may be counted, so Seen ends at 1.
        root.DeactivateReactiveSystems();
        game.CreateEntity().isDestroyed = true;
        root.Execute();
        root.ActivateReactiveSystems();
        game.CreateEntity().isDestroyed = true;
        // Drops what was collected since activation but leaves the watcher active, so the next
        // flagged entity is still picked up.
        root.ClearReactiveSystems();
        root.Execute();
        game.CreateEntity().isDestroyed = true;
        root.Execute();

        Assert.Equal(1, watcher.Seen);
    }

    private sealed class DestroyedWatcher(GameContext game) : ReactiveSystem<GameEntity>(game)
    {
        public int Seen { get; private set; }

        protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
            context.CreateCollector(GameMatcher.Destroyed);

        /// <summary>
        /// Nothing is filtered out, so Seen counts each collected entity that reaches Execute.
        /// </summary>
        protected override bool Filter(GameEntity entity) => true;

        protected override void Execute(List<GameEntity> entities) => Seen += entities.Count;
    }

    [Fact]
    public void Printing_lists_the_tree_with_one_tab_per_level()
    {
        var inner = new G();
        inner.Add(new B(_log));
        var root = new Root();
        root.Add(new A(_log)).Add(inner);
        root.CommitChanges();
        var output = PrintedTree.Of(root);

        // Each system has its full type name on a line of its own, the last one included, so the
        // text ends with a line break.
        Assert.Equal(
            "Vornel.Tests.ecs.Systems.Root\n\tVornel.Tests.ecs.Systems.A\n\tVornel.Tests.ecs.Systems.G\n\t\tVornel.Tests.ecs.Systems.B\n",
            output);
    }
}
