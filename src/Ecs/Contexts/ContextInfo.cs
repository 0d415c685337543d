namespace Ecs;

/// <summary>A context's name and its component names and types, by index.</summary>
public sealed class ContextInfo(string name, string[] componentNames, Type[] componentTypes)
{
    public string Name { get; } = name;
    public string[] ComponentNames { get; } = componentNames;
    public Type[] ComponentTypes { get; } = componentTypes;

    /// <summary>The install of an assembly that came to extend the context after it was made, as code to call.</summary>
    internal string? LateInstall { get; set; }

    /// <summary>The error for a component index this context does not have.</summary>
    internal EcsException UnknownComponent(int index)
    {
        var count = ComponentNames.Length;
        var late = LateInstall;
        return late is null
            ? new EcsException(
                $"The {Name} context has no component {index}: it has {count}, so the assembly that declares the component extends the context and was not installed.",
                $"Call that assembly's generated install (its <Prefix>Components.Install(), or its module's Install()) at start, before the first {Name} context is made.")
            : new EcsException(
                $"The {Name} context has no component {index}: it has {count}; {late} ran only after the first {Name} context was made.",
                $"Call {late} at start, before the first {Name} context is made.");
    }
}
