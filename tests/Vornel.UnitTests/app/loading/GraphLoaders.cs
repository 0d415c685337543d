using Tavrin.Vornel.Profiling;

namespace Vornel.Tests.app.loading;

/// <summary>Loaders of a small graph; each writes its class name to the shared log when it starts.</summary>
public abstract class GraphLoader(List<string> log) : Loader("graph")
{
    /// <summary>Makes the loader's work fail.</summary>
    public bool Fails { get; init; }

    /// <summary>Holds the loader's work open until completed.</summary>
    public TaskCompletionSource? Gate { get; init; }

    protected override async Task Load(LoaderCollection loaders)
    {
        log.Add(GetType().Name);
        if (Gate is not null)
            await Gate.Task;
        if (Fails)
            throw new InvalidOperationException(GetType().Name + " broke");
    }

    public T Ask<T>(LoaderCollection loaders) where T : Loader => Prerequisite<T>(loaders);
}

public sealed class Free1(List<string> log) : GraphLoader(log);
public sealed class Free2(List<string> log) : GraphLoader(log);
public sealed class ChainStart(List<string> log) : GraphLoader(log);
[LoadAfter(typeof(ChainStart))]
public sealed class ChainMiddle(List<string> log) : GraphLoader(log);
[LoadAfter(typeof(ChainMiddle))]
public sealed class Target(List<string> log) : GraphLoader(log);
[LoadAfter(typeof(Free1))]
public sealed class AfterFree1(List<string> log) : GraphLoader(log);
[LoadAfter(typeof(ChainMiddle), typeof(ChainStart), typeof(AfterFree1))]
public sealed class AfterTheChainAndFree1(List<string> log) : GraphLoader(log);
[LoadBefore(typeof(Free2))]
public sealed class BeforeFree2(List<string> log) : GraphLoader(log);

/// <summary>Notes, as the analytics step does, which loaders it finds finished and which it hears finish later.</summary>
[LoadAfter(typeof(Free1))]
public sealed class WatchesAll() : Loader("watches")
{
    public List<string> Heard { get; } = [];

    protected override Task Load(LoaderCollection loaders)
    {
        foreach (var loader in loaders)
        {
            if (loader.IsLoaded)
                Heard.Add(loader.GetType().Name);
            else if (loader != this)
                loader.OnLoaderFinished += finished => Heard.Add(finished.GetType().Name);
        }
        return Task.CompletedTask;
    }
}

[LoadAfter(typeof(Free1), typeof(Free1))]
public sealed class Repeated(List<string> log) : GraphLoader(log);
[LoadAfter(typeof(string))]
public sealed class NotALoaderListed(List<string> log) : GraphLoader(log);
[LoadAfter(typeof(CycleB))]
public sealed class CycleA(List<string> log) : GraphLoader(log);
[LoadAfter(typeof(CycleA))]
public sealed class CycleB(List<string> log) : GraphLoader(log);

/// <summary>Counts the steps the collection reports.</summary>
public sealed class StepCounter : ILoadingProgress
{
    public int Steps { get; private set; }

    public void NextStep() => Steps++;
}

/// <summary>
/// A collection run on a test-driven main-thread scheduler. The scheduler is current only while loading starts and
/// during each turn: the test framework's own awaits must never land on it.
/// </summary>
public sealed class GraphRun
{
    public ManualSynchronizationContext Scheduler { get; } = new();
    public LoaderCollection Loaders { get; } = new(new PerformanceService());
    public StepCounter Progress { get; } = new();
    public List<string> Log { get; } = [];
    public Task? Loading { get; private set; }

    public void Start(Type priority)
    {
        Loaders.PrepareLoading(priority, Progress);
        StartLoading();
    }

    /// <summary>Starts loading without preparing the graph.</summary>
    public void StartLoading()
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Scheduler);
        try
        {
            Loading = Loaders.Load();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    /// <summary>Runs one turn of the scheduler; returns the loaders that started in it.</summary>
    public List<string> Turn()
    {
        var before = Log.Count;
        Scheduler.RunPass();
        return Log[before..];
    }

    public void Turns(int count)
    {
        for (var i = 0; i < count; i++)
            Scheduler.RunPass();
    }
}
