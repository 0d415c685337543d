namespace Ecs;

/// <summary>A context's name and its component names and types, by index.</summary>
public sealed class ContextInfo(string name, string[] componentNames, Type[] componentTypes)
{
    public string Name { get; } = name;
    public string[] ComponentNames { get; } = componentNames;
    public Type[] ComponentTypes { get; } = componentTypes;
}
