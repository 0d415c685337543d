using Ecs;

/// <summary>An object pool that resets what it hands out and takes back: (object, true) on get, (object, false) on push.</summary>
public sealed class ResetableObjectPool<T> where T : class
{
    private readonly ObjectPool<T> _pool;
    private readonly Action<T, bool>? _resetMethod;

    public ResetableObjectPool(Func<T> factory, Action<T, bool>? resetMethod)
    {
        _pool = new ObjectPool<T>(factory);
        _resetMethod = resetMethod;
    }

    public int Count => _pool.Count;

    public T Get()
    {
        var item = _pool.Get();
        _resetMethod?.Invoke(item, true);
        return item;
    }

    public void Push(T item)
    {
        _pool.Push(item);
        _resetMethod?.Invoke(item, false);
    }
}
