using System.Runtime.CompilerServices;
using Engine;

/// <summary>
/// Loads the pre-warm groups at start-up: the non-critical ones in the background, the critical ones awaited, again
/// and again after the player has confirmed the no-internet prompt, until they all load. A packaged file that is
/// missing or broken fails start-up instead: no retry can mend it.
/// </summary>
public sealed class PrewarmService
{
    public const string CriticalLocation = "PreWarmService_Critical";

    private readonly PreWarmConfig _config;
    private readonly Func<Task> _askToRetry;

    /// <param name="askToRetry">Shows the no-internet popup with the splash screen hidden; completes when the player confirms it.</param>
    public PrewarmService(PreWarmConfig config, Func<Task> askToRetry)
    {
        _config = config;
        _askToRetry = askToRetry;
    }

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    public async Task Init()
    {
        foreach (var group in _config.NonCriticalGroups)
            _ = group.Execute("");
        await LoadCriticalGroups(_config.CriticalGroups);
    }

    /// <summary>One attempt over the groups; when any fails to be read, the prompt and then a new attempt, with no limit.</summary>
    /// <exception cref="InvalidDataException">A group's packaged file is missing or broken.</exception>
    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    public async Task LoadCriticalGroups(IReadOnlyList<PreWarmGroup>? groups)
    {
        while (groups is { Count: > 0 })
        {
            var handles = groups.Select(group => group.Execute(CriticalLocation)).OfType<AssetHandle<IReadOnlyList<byte[]>>>().Distinct().ToList();
            await Task.WhenAll(handles.Select(handle => handle.Task));
            var failed = handles.Where(handle => handle.Status == AssetStatus.Failed).ToList();
            if (failed.Count == 0)
                return;
            if (failed.Find(handle => !CanSucceedOnRetry(handle.Error)) is { } broken)
                throw new InvalidDataException($"The packaged assets of the pre-warm group '{broken.Key}' did not load.", broken.Error);
            // A failed handle stays valid; releasing it lets the next attempt load the group anew.
            foreach (var handle in failed)
                handle.Release();
            await _askToRetry();
        }
    }

    // Only a read that failed may succeed when tried again; a file that is not there, or not what it should be, stays so.
    private static bool CanSucceedOnRetry(Exception? error) => error switch
    {
        FileNotFoundException or DirectoryNotFoundException => false,
        IOException => true,
        AggregateException aggregate => aggregate.InnerExceptions.All(CanSucceedOnRetry),
        _ => false,
    };
}
