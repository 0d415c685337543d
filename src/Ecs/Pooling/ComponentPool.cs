namespace Ecs;

/// <summary>Recycled component instances of one index; the instance returned last is taken first.</summary>
public sealed class ComponentPool
{
    // Held in struct cells: storing an interface reference straight into an array costs a covariance check.
    private Cell[] _items = new Cell[4];

    public int Count { get; private set; }

    public void Push(IComponent component)
    {
        if (Count == _items.Length)
            Array.Resize(ref _items, Count * 2);
        _items[Count++].Component = component;
    }

    public IComponent Pop()
    {
        if (Count == 0)
            throw new InvalidOperationException("The component pool is empty.");
        var component = _items[--Count].Component!;
        _items[Count].Component = null;
        return component;
    }

    private struct Cell
    {
        public IComponent? Component;
    }
}
