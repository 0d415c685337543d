/*
 * Pairs a start-up step's work with the loader classes ordered around it.
 */
using Tavrin.Vornel.Profiling;

public interface ILoader
{
    Task LoadAsync(LoaderCollection loaders, PerformanceService profiler);

    IReadOnlyList<Type> NextLoaders { get; }

    IReadOnlyList<Type> PreviousLoaders { get; }
}
