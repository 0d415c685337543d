using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// What the static accessors of the engine and the app read: the running host, the shared log, the tween runner,
/// the services. There is one scope for the whole process unless a flow of work enters a scope of its own, which
/// it keeps across its awaits and the tasks and threads it starts. A test runner gives every test its own, so two
/// apps in one process never see each other; the program runs in the process's.
/// </summary>
public sealed class AmbientScope
{
    private static readonly AsyncLocal<AmbientScope?> Entered = new();
    private readonly ConcurrentDictionary<object, object?> _values = new();

    /// <summary>The scope of code that entered none.</summary>
    public static AmbientScope Process { get; } = new();

    public static AmbientScope Current => Entered.Value ?? Process;

    /// <summary>The host running in this scope; there is one at a time.</summary>
    internal EngineHost? Host { get; set; }

    /// <summary>
    /// Runs the calling flow in a new scope until the result is disposed. A flow entered inside an async method
    /// leaves it when that method returns, so enter before the work that should share the scope starts.
    /// </summary>
    public static IDisposable EnterNew()
    {
        var previous = Entered.Value;
        Entered.Value = new AmbientScope();
        return new Exit(previous);
    }

    internal T Get<T>(Ambient<T> slot) => (T)_values.GetOrAdd(slot, static (_, made) => made.MakeInitial(), slot)!;

    internal void Set<T>(Ambient<T> slot, T value) => _values[slot] = value;

    private sealed class Exit(AmbientScope? previous) : IDisposable
    {
        public void Dispose() => Entered.Value = previous;
    }
}

/// <summary>The value behind a static accessor: one per <see cref="AmbientScope"/>, made on its first read there.</summary>
public sealed class Ambient<T>(Func<T> initial)
{
    public T Value
    {
        get => AmbientScope.Current.Get(this);
        set => AmbientScope.Current.Set(this, value);
    }

    internal object? MakeInitial() => initial();
}
