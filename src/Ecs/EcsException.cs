namespace Ecs;

/// <summary>An error of the entity-component-system layer: what went wrong, and how to avoid it.</summary>
public class EcsException : Exception
{
    public EcsException(string message, string hint) : base(message)
    {
        Hint = hint;
    }

    public string Hint { get; }

    public override string ToString() => $"{base.ToString()}{Environment.NewLine}Hint: {Hint}";
}
