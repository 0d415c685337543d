using System.Runtime.CompilerServices;
using Engine;
using Tavrin.Vornel.Profiling;

/// <summary>
/// One step of start-up. Its class declares what it waits for (<see cref="LoadAfterAttribute"/>) and what waits for
/// it (<see cref="LoadBeforeAttribute"/>); the collection starts it when those have finished.
/// </summary>
public abstract class Loader : ILoader
{
    protected Loader(string name)
    {
        Name = name;
        Type = GetType();
        Logger = new NamedLogger(Type);
    }

    /// <summary>The step name used in logs and analytics.</summary>
    public string Name { get; }

    /// <summary>True once the loader has finished, already while its finish event is raised.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Milliseconds of the loader's own work, set when it has ended.</summary>
    public double Duration { get; private set; }

    /// <summary>The loader's run-time class, its key in the collection.</summary>
    public Type Type { get; }

    protected ILogger Logger { get; }

    /// <summary>Raised once, when the loader has finished; a failed loader never raises it.</summary>
    public event Action<Loader>? OnLoaderFinished;

    public virtual IReadOnlyList<Type> NextLoaders => LoaderClasses.Before(Type);

    public virtual IReadOnlyList<Type> PreviousLoaders => LoaderClasses.After(Type);

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    public virtual async Task LoadAsync(LoaderCollection loaders, PerformanceService profiler)
    {
        profiler.StartWatch(Type);
        await Load(loaders);
        Duration = profiler.StopWatch(Type);
        // Never report the end inside the pass that started the loader, even when its work was synchronous.
        await Task.Yield();
        // Set first: a loader started from the finish event must see this one as loaded.
        IsLoaded = true;
        OnLoaderFinished?.Invoke(this);
    }

    /// <summary>Does nothing; a stopped collection calls it on the loaders still running.</summary>
    public void Stop()
    {
    }

    /// <summary>The loader's own work.</summary>
    protected abstract Task Load(LoaderCollection loaders);

    /// <summary>The running engine host, which every start-up step runs inside.</summary>
    protected static EngineHost Host =>
        EngineHost.Current ?? throw new InvalidOperationException("The app boots inside a running EngineHost.");

    /// <summary>The finished loader of class <typeparamref name="T"/>, which this loader must wait for.</summary>
    protected T Prerequisite<T>(LoaderCollection loaders) where T : Loader => loaders.GetPrerequisite<T>(this);
}
