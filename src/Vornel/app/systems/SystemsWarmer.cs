/// <summary>
/// Makes a throwaway set of contexts and the generated event and cleanup passes over it, in a tree it orders, on a
/// pool thread once per process while the main thread shows the splash: the first build of those passes is nearly
/// all loading their types and binding their code, which the root tree's build on the main thread then finds done.
/// </summary>
public static class SystemsWarmer
{
    private static Task? _warming;

    /// <summary>Starts the warming once per process; later calls answer the first one's task.</summary>
    public static Task Start()
    {
        var warming = new Task(Warm);
        var running = Interlocked.CompareExchange(ref _warming, warming, null);
        if (running is not null) return running;
        warming.Start(TaskScheduler.Default);
        return warming;
    }

    /// <summary>
    /// Builds and orders the passes over contexts of their own, which nothing else ever sees. They are made last
    /// first: the root tree makes them first to last, so a root tree built before the warming ends meets it midway
    /// instead of waiting behind it pass after pass.
    /// </summary>
    public static void Warm()
    {
        var contexts = new Contexts();
        var tree = new Feature();
        Func<Contexts, Feature>[] makers = [.. AppSystems.EventPassMakers, .. AppSystems.CleanupPassMakers];
        for (var i = makers.Length - 1; i >= 0; i--)
            tree.Add(makers[i](contexts));
        tree.CommitChanges();
    }
}
