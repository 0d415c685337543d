/*
 * Checks in which order LoaderCollection starts its loaders, and what it does on failures, stops
 * and invalid graphs. A test registers small loaders in a GraphRun, starts it with a priority
 * class and then moves it on turn by turn. Loaders write their names to the run's log when they
 * start, while the step counter and the Loading task show what has finished. Nothing moves between
 * turns, so the turn in which a loader starts can be asserted exactly.
 */
namespace Vornel.Tests.app.loading;

public class LoaderCollectionTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no log, scheduler or
    /// collection is shared between cases.
    /// </summary>
    private readonly GraphRun _run = new();

    private void Register(params GraphLoader[] loaders)
    {
        foreach (var loader in loaders)
            _run.Loaders.Add(loader);
    }

    [Fact]
    public void Loaders_ready_together_start_in_one_turn_with_the_priority_chain_first_and_dependants_a_turn_after_each_finish()
    {
        var log = _run.Log;
        // The chain is registered backwards and after the free loaders, so the expected order
        // cannot come from registration. Target waits for ChainMiddle, which waits for ChainStart;
        // that puts ChainStart ahead of Free1 and Free2.
        Register(new Free1(log), new Free2(log), new Target(log), new ChainMiddle(log), new ChainStart(log), new AfterFree1(log));
        _run.Start(typeof(Target));

        Assert.Equal(["ChainStart", "Free1", "Free2"], _run.Turn());
        // Each finish waits one turn, so synchronous work never releases its dependants inside the pass that started it.
        Assert.Equal(["ChainMiddle", "AfterFree1"], _run.Turn());
        Assert.Equal(["Target"], _run.Turn());
        // Target has started by now, but its finish is only handled in a later turn, so loading is
        // still open.
        Assert.False(_run.Loading!.IsCompleted);
        _run.Turns(2);
        Assert.True(_run.Loading!.IsCompletedSuccessfully);
        Assert.Equal(6, _run.Progress.Steps);
        Assert.All(_run.Loaders, loader => Assert.True(loader.IsLoaded));
    }

    [Fact]
    public void A_loader_started_by_the_finish_of_its_prerequisite_sees_it_finished_and_hears_every_later_finish()
    {
        var watcher = new WatchesAll();
        // The gate keeps Free2 running while the watcher looks through the collection, so its
        // finish can only be heard through the event.
        Register(new Free1(_run.Log), new Free2(_run.Log) { Gate = new TaskCompletionSource() });
        _run.Loaders.Add(watcher);
        _run.Start(typeof(Free1));

        // The first turn starts both free loaders; the second handles the finish of Free1 and
        // starts the watcher.
        _run.Turns(2);
        ((GraphLoader)_run.Loaders.GetLoader<Free2>()).Gate!.SetResult();
        _run.Turns(2);

        // It starts inside Free1's finish event: were Free1 not loaded yet, its end would go unheard.
        Assert.Equal(["Free1", "Free2"], watcher.Heard);
    }

    [Fact]
    public void A_loader_declared_before_another_holds_it_back_like_a_load_after()
    {
        var log = _run.Log;
        // Free2 is registered first and is also the priority, so only the declaration on
        // BeforeFree2 can hold it back.
        Register(new Free2(log), new BeforeFree2(log));
        _run.Start(typeof(Free2));

        Assert.Equal(["BeforeFree2"], _run.Turn());
        Assert.Equal(["Free2"], _run.Turn());
    }

    [Fact]
    public void A_failing_loader_holds_back_only_what_waits_for_it_and_loading_never_completes()
    {
        var log = _run.Log;
        Register(new Free1(log) { Fails = true }, new AfterFree1(log), new Free2(log), new ChainStart(log), new ChainMiddle(log));
        _run.Start(typeof(ChainMiddle));
        // Many more turns than the graph needs, so what has not started by then is blocked and not
        // just late.
        _run.Turns(10);

        Assert.DoesNotContain("AfterFree1", log);
        Assert.Contains("ChainMiddle", log);
        Assert.False(_run.Loading!.IsCompleted);
        // The three steps are Free2, ChainStart and ChainMiddle. A failed loader reports no step,
        // and AfterFree1 never starts.
        Assert.Equal(3, _run.Progress.Steps);
        var (running, waiting) = _run.Loaders.StillLoading();
        // The failed Free1 still counts as running and appears under "graph", the name its base
        // class passes to Loader. Waiting loaders are listed by class name.
        Assert.Equal("Still loading: graph", running);
        Assert.Equal("To load:\nAfterFree1 waits for: Free1\n", waiting);
        // With no LoaderFailed handler attached, the exception surfaces on the main-thread
        // scheduler.
        Assert.Contains(_run.Scheduler.UnhandledErrors, error => error.Message == "Free1 broke");
    }

    [Fact]
    public void A_failure_goes_to_the_handler_in_place_of_the_main_thread()
    {
        var log = _run.Log;
        var failures = new List<(string Loader, string Error)>();
        // Attaching a handler changes where the failure goes: it arrives here with its loader, and
        // the scheduler sees no error.
        _run.Loaders.LoaderFailed += (loader, error) => failures.Add((loader.Type.Name, error.Message));
        Register(new Free1(log) { Fails = true }, new AfterFree1(log));
        _run.Start(typeof(AfterFree1));
        _run.Turns(5);

        Assert.Equal([("Free1", "Free1 broke")], failures);
        Assert.Empty(_run.Scheduler.UnhandledErrors);
        Assert.DoesNotContain("AfterFree1", log);
    }

    [Fact]
    public void After_stop_loading_nothing_new_starts_and_completion_is_never_reported()
    {
        var log = _run.Log;
        var gate = new TaskCompletionSource();
        Register(new Free1(log) { Gate = gate }, new AfterFree1(log));
        _run.Start(typeof(Free1));
        _run.Turn();

        // The stop comes while Free1 is held at its gate. Free1 may still finish and report its
        // one step, but that finish no longer releases AfterFree1.
        _run.Loaders.StopLoading();
        gate.SetResult();
        _run.Turns(5);

        Assert.Equal(["Free1"], log);
        Assert.Equal(1, _run.Progress.Steps);
        Assert.False(_run.Loading!.IsCompleted);
    }

    [Fact]
    public void An_empty_collection_completes_in_its_first_pass()
    {
        // PrepareLoading is left out, as an empty collection has no class to name as the priority.
        _run.StartLoading();
        _run.Turns(2);

        Assert.True(_run.Loading!.IsCompletedSuccessfully);
    }

    /// <summary>
    /// Each row builds its loaders from the log of the running test and names the expected error; a
    /// null message is not compared. The rows are a class listed twice, a listed type that is no
    /// loader, a prerequisite that was not registered, and two loaders waiting for each other.
    /// </summary>
    public static TheoryData<Func<List<string>, GraphLoader[]>, Type, string?> InvalidGraphs => new()
    {
        { log => [new Free1(log), new Repeated(log)], typeof(InvalidOperationException), "Repeated has repeated dependencies" },
        { log => [new NotALoaderListed(log)], typeof(InvalidOperationException), "Type Loader is not Assignable from System.String" },
        { log => [new AfterFree1(log)], typeof(KeyNotFoundException), null },
        { log => [new CycleA(log), new CycleB(log)], typeof(RecursiveDependencyException<Loader>), null },
    };

    [Theory]
    [MemberData(nameof(InvalidGraphs))]
    public void Invalid_declarations_fail_before_any_loader_starts(Func<List<string>, GraphLoader[]> graph, Type error, string? message)
    {
        var loaders = graph(_run.Log);
        Register(loaders);

        // Assert.Throws wants exactly this exception type; a derived one would fail the test.
        var thrown = Assert.Throws(error, () => _run.Loaders.PrepareLoading(loaders[0].GetType(), _run.Progress));

        if (message is not null)
            Assert.Equal(message, thrown.Message);
        Assert.Empty(_run.Log);
    }

    [Fact]
    public void A_loader_reaches_only_the_loaders_it_waits_for()
    {
        var log = _run.Log;
        var target = new Target(log);
        Register(new ChainStart(log), new ChainMiddle(log), target, new Free1(log));
        _run.Start(typeof(Target));

        // Target lists only ChainMiddle, so ChainStart is allowed as an indirect prerequisite.
        // Free1 is registered but not waited for, which gives InvalidOperationException; Free2 is
        // not registered at all, which gives KeyNotFoundException.
        Assert.IsType<ChainStart>(target.Ask<ChainStart>(_run.Loaders));
        var refused = Assert.Throws<InvalidOperationException>(() => target.Ask<Free1>(_run.Loaders));
        Assert.Contains("Target asks for Free1", refused.Message);
        Assert.Throws<KeyNotFoundException>(() => _run.Loaders.GetLoader<Free2>());
    }

    [Fact]
    public void A_second_loader_of_one_class_is_refused()
    {
        Register(new Free1(_run.Log));

        Assert.Throws<ArgumentException>(() => _run.Loaders.Add(new Free1(_run.Log)));
    }

    [Theory]
    // Listed: ChainMiddle, ChainStart (again, though reached below ChainMiddle), AfterFree1; below them ChainStart and Free1.
    [InlineData(typeof(AfterTheChainAndFree1), 5)]
    [InlineData(typeof(Target), 2)]
    [InlineData(typeof(ChainMiddle), 1)]
    [InlineData(typeof(ChainStart), 0)]
    public void The_count_of_what_a_class_waits_for_counts_each_listing_and_each_further_class_once(Type loaderClass, int total)
    {
        var log = _run.Log;
        Register(new Free1(log), new ChainStart(log), new ChainMiddle(log), new Target(log), new AfterFree1(log), new AfterTheChainAndFree1(log));
        _run.Loaders.PrepareLoading(typeof(Target), _run.Progress);

        // For Target the sum is 2: ChainMiddle, which it lists, and ChainStart below that.
        // Preparing the graph is enough to ask; no loader has to run.
        Assert.Equal(total, _run.Loaders.TotalLoadersBefore(loaderClass));
    }
}
