using System.Runtime.CompilerServices;

namespace Ecs;

/// <summary>
/// Where the library's shared values (the generated root's shared instance, the listener error handler) live: one
/// set for the process unless the app says which of its scopes is running, so that apps running side by side in
/// one process keep theirs apart.
/// </summary>
public static class SharedScope
{
    private static readonly object ProcessWide = new();
    private static Func<object?> _running = static () => null;

    /// <summary>Names the running scope from now on; null from <paramref name="running"/> stands for the process.</summary>
    public static void Follow(Func<object?> running) => _running = running;

    internal static object Running => _running() ?? ProcessWide;
}

/// <summary>A shared value, one per <see cref="SharedScope"/>, made on its first read there.</summary>
public sealed class Shared<T>
{
    private readonly ConditionalWeakTable<object, StrongBox<T>> _values = new();

    // Made once: a lambda at the lookup would capture this and allocate on every read.
    private readonly ConditionalWeakTable<object, StrongBox<T>>.CreateValueCallback _create;

    public Shared(Func<T> initial) => _create = _ => new StrongBox<T>(initial());

    public T Value
    {
        get => Box().Value!;
        set => Box().Value = value;
    }

    private StrongBox<T> Box() => _values.GetValue(SharedScope.Running, _create);
}
