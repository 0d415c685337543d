using System.Diagnostics;

namespace BootTime;

/// <summary>
/// When each loader of the boot became ready (its last prerequisite ended), started and ended, in milliseconds after
/// the first frame began, and its own time; and the critical path: from the loader that ended last, back through the
/// prerequisite each waited for longest.
/// </summary>
internal sealed class LoaderTimes
{
    private readonly Stopwatch _clock;
    private readonly LoaderCollection _loaders;
    private readonly Dictionary<Type, double> _started = [];
    private readonly Dictionary<Type, double> _ended = [];

    public LoaderTimes(Stopwatch clock, LoaderCollection loaders)
    {
        _clock = clock;
        _loaders = loaders;
        foreach (var loader in loaders)
            loader.OnLoaderFinished += done => _ended[done.Type] = _clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>Call after every frame: a loader seen running for the first time started in that frame.</summary>
    public void AfterFrame()
    {
        foreach (var loader in _loaders.CurrentlyLoading)
            _started.TryAdd(loader.Type, _clock.Elapsed.TotalMilliseconds);
    }

    /// <summary>The loaders that ended, each with its own time and when it ended.</summary>
    public IEnumerable<(string Name, double Duration, double End)> Ended() =>
        _ended.Select(entry => (_loaders[entry.Key].Name, _loaders[entry.Key].Duration, entry.Value));

    public IEnumerable<string> CriticalPath()
    {
        var chain = new List<Type>();
        for (Type? type = _ended.MaxBy(entry => entry.Value).Key; type != null; type = LastPrerequisite(type))
            chain.Add(type);
        chain.Reverse();
        yield return $"  {"loader",-36} {"waits on",-36} {"own",7} {"ready",7} {"start",7} {"end",7}";
        foreach (var type in chain)
        {
            var loader = _loaders[type];
            var waited = LastPrerequisite(type);
            var ready = waited is null ? 0 : _ended[waited];
            // One that started and ended within one frame was never seen running: it started when it was ready.
            var start = _started.GetValueOrDefault(type, ready);
            yield return $"  {loader.Name,-36} {(waited is null ? "-" : _loaders[waited].Name),-36} {loader.Duration,7:F1} {ready,7:F1} {start,7:F1} {_ended[type],7:F1}";
        }
    }

    // Of what the loader waits for, the one that ended last; none for a loader that waits for nothing.
    private Type? LastPrerequisite(Type type) =>
        Prerequisites(type).Where(_ended.ContainsKey).OrderByDescending(prerequisite => _ended[prerequisite]).FirstOrDefault();

    private IEnumerable<Type> Prerequisites(Type type) =>
        _loaders[type].PreviousLoaders.Concat(_loaders.Where(other => other.NextLoaders.Contains(type)).Select(other => other.Type))
            .Where(_loaders.Contains).Distinct();
}
