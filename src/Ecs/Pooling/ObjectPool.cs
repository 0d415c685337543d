namespace Ecs;

/// <summary>A stack of reusable objects: taking pops the one returned last, or makes a new one with the factory.</summary>
public sealed class ObjectPool<T> where T : class
{
    private readonly Stack<T> _items = new();
    private readonly Func<T> _factory;

    public ObjectPool(Func<T> factory)
    {
        _factory = factory ?? throw new ArgumentNullException(nameof(factory), "An object pool needs a factory.");
    }

    public int Count => _items.Count;

    public T Get() =>
        _items.Count > 0
            ? _items.Pop()
            : _factory() ?? throw new EcsException(
                $"The factory of the pool of {typeof(T).Name} returned null.",
                "A pool factory must return a new object.");

    public void Push(T item)
    {
        ArgumentNullException.ThrowIfNull(item);
        _items.Push(item);
    }
}
