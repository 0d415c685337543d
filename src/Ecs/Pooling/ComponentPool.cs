namespace Ecs;

/// <summary>Recycled component instances of one index; the instance returned last is taken first.</summary>
public sealed class ComponentPool
{
    // Held in struct cells: storing an interface reference straight into an array costs a covariance check.
    private Cell[] _items = new Cell[4];

    public int count { get; private set; }

    public void Push(IComponent component)
    {
        if (count == _items.Length)
            Array.Resize(ref _items, count * 2);
        _items[count++].component = component;
    }

    public IComponent Pop()
    {
        if (count == 0)
            throw new InvalidOperationException("The component pool is empty.");
        var component = _items[--count].component!;
        _items[count].component = null;
        return component;
    }

    private struct Cell
    {
        public IComponent? component;
    }
}
