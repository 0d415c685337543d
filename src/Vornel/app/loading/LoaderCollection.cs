using System.Collections.ObjectModel;
using System.Runtime.CompilerServices;
using System.Text;
using Engine;
using Tavrin.Vornel.Profiling;

/// <summary>
/// The registered loaders, one per class in registration order, and the scheduler that starts each one when
/// everything it waits for has finished: all loaders ready at the same moment start in the same turn, those on the
/// high-priority chain first. A loader that fails holds back only what waits for it, and is reported through
/// <see cref="LoaderFailed"/>.
/// </summary>
public sealed class LoaderCollection(PerformanceService profiler) : KeyedCollection<Type, Loader>
{
    private static readonly NamedLogger Log = new(typeof(LoaderCollection));

    // For each class, the classes it still waits for; a class with nothing left has no entry.
    private readonly Dictionary<Type, List<Type>> _dependencies = [];
    // For each class, every class it waits for directly, as declared; never shrinks.
    private readonly Dictionary<Type, List<Type>> _declared = [];
    private readonly List<Loader> _sorted = [];
    private readonly List<Type> _priority = [];
    private readonly List<Loader> _toLoad = [];
    private readonly List<Loader> _loading = [];
    private TaskCompletionSource<bool>? _allLoaded;
    private ILoadingProgress? _progress;
    private bool _checking;
    private bool _needChecking;
    private bool _stopped;

    /// <summary>A loader's work failed. Without a handler the failure is logged and raised again on the main thread.</summary>
    public event Action<Loader, Exception>? LoaderFailed;

    /// <summary>The loaders started and not yet finished.</summary>
    public IReadOnlyList<Loader> CurrentlyLoading => _loading;

    /// <summary>The registered loader of exactly class <typeparamref name="T"/>.</summary>
    /// <exception cref="KeyNotFoundException">when no loader of that class is registered</exception>
    public T GetLoader<T>() where T : Loader => (T)this[typeof(T)];

    /// <summary>
    /// The loader of class <typeparamref name="T"/> for a loader that waits for it, directly or through others.
    /// Asking for anything else fails: only what a loader waits for is certain to have finished.
    /// </summary>
    public T GetPrerequisite<T>(Loader asking) where T : Loader
    {
        if (!WaitsFor(asking.Type, typeof(T)))
            throw new InvalidOperationException(
                $"{asking.Type.Name} asks for {typeof(T).Name} but does not wait for it; declare it in LoadAfter.");
        return GetLoader<T>();
    }

    public void PrepareLoading(Type highPriority, ILoadingProgress loadingProgress)
    {
        _progress = loadingProgress;
        Sort(highPriority);
    }

    /// <summary>Completes when every registered loader has finished; never after <see cref="StopLoading"/>.</summary>
    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    public async Task Load()
    {
        await Task.Yield();
        _allLoaded = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        CheckLoadingSequence();
        await _allLoaded.Task;
    }

    /// <summary>No further loader starts; loaders already running go on to their own end.</summary>
    public void StopLoading()
    {
        _stopped = true;
        _sorted.Clear();
        _toLoad.Clear();
        _dependencies.Clear();
        foreach (var loader in _loading.ToArray())
            loader.Stop();
    }

    /// <summary>A frame mark for the loading profiler.</summary>
    public void SetFrame(int frameCount) => profiler.SetFrame(frameCount);

    /// <summary>Writes which loaders are running and what the others still wait for.</summary>
    public void PrintStillLoading()
    {
        var (running, waiting) = StillLoading();
        EngineConsole.Info(running);
        EngineConsole.Info(waiting);
    }

    /// <summary>"Still loading: " and the running loaders' names; "To load:\n" and a line per class still waiting.</summary>
    public (string Running, string Waiting) StillLoading()
    {
        var waiting = new StringBuilder("To load:\n");
        foreach (var (type, waitsFor) in _dependencies)
            waiting.Append(type.Name).Append(" waits for: ").AppendJoin(", ", waitsFor.Select(t => t.Name)).Append('\n');
        return ("Still loading: " + string.Join(", ", _loading.Select(loader => loader.Name)), waiting.ToString());
    }

    /// <summary>
    /// How much a class still waits for: each class it lists counts, each time it is listed, and below each, every
    /// further class reached through what those wait for counts once; 0 for a class that waits for nothing.
    /// </summary>
    public int TotalLoadersBefore(Type loaderClass)
    {
        if (!_dependencies.TryGetValue(loaderClass, out var listed))
            return 0;
        var reached = new HashSet<Type>();
        var total = 0;
        foreach (var entry in listed)
        {
            reached.Add(entry);
            total += 1 + ReachedBelow(entry, reached);
        }
        return total;
    }

    private int ReachedBelow(Type loaderClass, HashSet<Type> reached)
    {
        if (!_dependencies.TryGetValue(loaderClass, out var listed))
            return 0;
        var count = 0;
        foreach (var entry in listed)
            if (reached.Add(entry))
                count += 1 + ReachedBelow(entry, reached);
        return count;
    }

    protected override Type GetKeyForItem(Loader item) => item.Type;

    private void Sort(Type highPriority)
    {
        foreach (var loader in this)
        {
            var before = CheckedDeclaration(loader, loader.NextLoaders);
            foreach (var next in before)
                ListOf(_dependencies, next).Add(loader.Type);
            var after = CheckedDeclaration(loader, loader.PreviousLoaders);
            if (after.Count > 0)
                ListOf(_dependencies, loader.Type).AddRange(after);
        }
        foreach (var (type, waitsFor) in _dependencies)
            _declared[type] = [.. waitsFor];

        _sorted.AddRange(TopologySort.GetOrder(this,
            loader => _dependencies.TryGetValue(loader.Type, out var types) ? types.Select(type => this[type]) : null,
            includeDependencies: true));

        _ = this[highPriority];
        _priority.Add(highPriority);
        for (var i = 0; i < _priority.Count; i++)
            foreach (var after in LoaderClasses.After(_priority[i]))
                if (!_priority.Contains(after))
                    _priority.Add(after);
    }

    private static IReadOnlyList<Type> CheckedDeclaration(Loader loader, IReadOnlyList<Type> declared)
    {
        if (declared.Distinct().Count() != declared.Count)
            throw new InvalidOperationException(loader.Type.Name + " has repeated dependencies");
        return declared;
    }

    private static List<Type> ListOf(Dictionary<Type, List<Type>> table, Type type) =>
        table.TryGetValue(type, out var list) ? list : table[type] = [];

    private bool WaitsFor(Type waiting, Type candidate)
    {
        var seen = new HashSet<Type>();
        var open = new Stack<Type>([waiting]);
        while (open.TryPop(out var type))
        {
            if (!_declared.TryGetValue(type, out var direct))
                continue;
            foreach (var prerequisite in direct)
            {
                if (prerequisite == candidate)
                    return true;
                if (seen.Add(prerequisite))
                    open.Push(prerequisite);
            }
        }
        return false;
    }

    private void CheckLoadingSequence()
    {
        do
        {
            _checking = true;
            _needChecking = false;
            foreach (var loader in _sorted)
                if (!_dependencies.ContainsKey(loader.Type))
                    _toLoad.Add(loader);
            _sorted.RemoveAll(_toLoad.Contains);

            if (_toLoad.Count > 0)
                Start(PickNext());
            else if (_loading.Count == 0 && _sorted.Count == 0 && !_stopped)
                _allLoaded?.TrySetResult(true);

            _checking = false;
            if (_toLoad.Count > 0)
                _needChecking = true;
        } while (_needChecking);
    }

    private Loader PickNext()
    {
        var pick = _toLoad.Find(loader => _priority.Contains(loader.Type)) ?? _toLoad[0];
        _priority.Remove(pick.Type);
        _toLoad.Remove(pick);
        return pick;
    }

    private void Start(Loader loader)
    {
        loader.OnLoaderFinished += OnLoaderFinished;
        _loading.Add(loader);
        var failed = LoaderFailed;
        loader.LoadAsync(this, profiler).FireAndForget(error =>
        {
            if (failed is null)
                Log.Error($"Loader \"{loader.Name}\" failed; what waits for it stays held: {error}");
            else
                failed(loader, error);
        }, rethrowException: failed is null);
    }

    private void OnLoaderFinished(Loader loader)
    {
        _progress?.NextStep();
        _loading.Remove(loader);
        loader.OnLoaderFinished -= OnLoaderFinished;
        foreach (var (waiting, waitsFor) in _dependencies.ToArray())
            if (waitsFor.RemoveAll(type => type == loader.Type) > 0 && waitsFor.Count == 0)
                _dependencies.Remove(waiting);
        if (_checking)
            _needChecking = true;
        else
            CheckLoadingSequence();
    }
}
