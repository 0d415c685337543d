namespace Ecs;

/// <summary>
/// A retain counter that records each owner, so that retaining twice with one owner or releasing with an owner
/// that holds nothing is caught.
/// </summary>
public sealed class CheckingRetainCounter : IRetainCounter
{
    // Nearly every entity has one owner (its context); keeping it in a field spares the set on the hot path.
    object? _firstOwner;
    HashSet<object>? _otherOwners;

    public int count => (_firstOwner is null ? 0 : 1) + (_otherOwners?.Count ?? 0);

    public bool TryRetain(object owner)
    {
        if (ReferenceEquals(_firstOwner, owner) || (_otherOwners?.Contains(owner) ?? false))
            return false;
        if (_firstOwner is null)
            _firstOwner = owner;
        else
            (_otherOwners ??= new HashSet<object>(ReferenceEqualityComparer.Instance)).Add(owner);
        return true;
    }

    public bool TryRelease(object owner)
    {
        if (ReferenceEquals(_firstOwner, owner))
        {
            _firstOwner = null;
            return true;
        }
        return _otherOwners?.Remove(owner) ?? false;
    }
}
