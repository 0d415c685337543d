using System.Runtime.CompilerServices;

namespace Ecs;

/// <summary>
/// A retain counter that records each owner, so that retaining twice with one owner or releasing with an owner
/// that holds nothing is caught.
/// </summary>
public sealed class CheckingRetainCounter : IRetainCounter
{
    // An entity has few owners at a time (its context, a collector or two, a reactive run), so a short list searched
    // in order beats hashing; the first few live in the counter itself, and more move to an array.
    private Owners _inline;
    private object?[]? _more;

    public int Count { get; private set; }

    public bool TryRetain(object owner)
    {
        if (IndexOf(owner) >= 0)
            return false;
        var owners = All();
        if (Count == owners.Length)
        {
            _more = new object?[Count * 2];
            owners.CopyTo(_more);
            owners.Clear();
            owners = _more;
        }
        owners[Count++] = owner;
        return true;
    }

    public bool TryRelease(object owner)
    {
        var index = IndexOf(owner);
        if (index < 0)
            return false;
        var owners = All();
        owners[index] = owners[--Count];
        owners[Count] = null;
        return true;
    }

    private Span<object?> All() => _more ?? (Span<object?>)_inline;

    private int IndexOf(object owner)
    {
        var owners = All();
        for (var i = 0; i < Count; i++)
            if (ReferenceEquals(owners[i], owner))
                return i;
        return -1;
    }

    [InlineArray(4)]
    private struct Owners
    {
        private object? _owner;
    }
}
