namespace Ecs;

/// <summary>A context's name and its component names and types, by index.</summary>
public sealed class ContextInfo(string name, string[] componentNames, Type[] componentTypes)
{
    public string name { get; } = name;
    public string[] componentNames { get; } = componentNames;
    public Type[] componentTypes { get; } = componentTypes;
}
