namespace Ecs;

/// <summary>
/// Base of the context markers. A class deriving from it declares a context named after the class
/// (without the "Attribute" suffix); placing the marker on a component type makes the type a component of that context.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = false, Inherited = false)]
public abstract class ContextAttribute : Attribute
{
    protected ContextAttribute(string name)
    {
        Name = name;
    }

    public string Name { get; }
}
