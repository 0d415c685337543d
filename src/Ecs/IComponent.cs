namespace Ecs;

/// <summary>Marks a type whose instances can be held by entities.</summary>
public interface IComponent;
