namespace Ecs;

/// <summary>Counts the owners that hold an entity; an entity is reused only once nobody holds it.</summary>
public interface IRetainCounter
{
    int Count { get; }

    /// <summary>Records <paramref name="owner"/>; false when the counter refuses it.</summary>
    bool TryRetain(object owner);

    /// <summary>Forgets <paramref name="owner"/>; false when the counter refuses it.</summary>
    bool TryRelease(object owner);
}
