namespace Ecs;

/// <summary>
/// A retain counter that records each owner, so that retaining twice with one owner or releasing with an owner
/// that holds nothing is caught.
/// </summary>
public sealed class CheckingRetainCounter : IRetainCounter
{
    // An entity has few owners at a time (its context, a collector or two, a reactive run), so a short array
    // searched in order beats hashing.
    private object?[] _owners = new object?[4];

    public int Count { get; private set; }

    public bool TryRetain(object owner)
    {
        if (IndexOf(owner) >= 0)
            return false;
        if (Count == _owners.Length)
            Array.Resize(ref _owners, Count * 2);
        _owners[Count++] = owner;
        return true;
    }

    public bool TryRelease(object owner)
    {
        var index = IndexOf(owner);
        if (index < 0)
            return false;
        _owners[index] = _owners[--Count];
        _owners[Count] = null;
        return true;
    }

    private int IndexOf(object owner)
    {
        for (var i = 0; i < Count; i++)
            if (ReferenceEquals(_owners[i], owner))
                return i;
        return -1;
    }
}
