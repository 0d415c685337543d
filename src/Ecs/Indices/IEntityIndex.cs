namespace Ecs;

/// <summary>A lookup of a context's entities by a key, registered on the context under its name.</summary>
public interface IEntityIndex
{
    string Name { get; }
}
