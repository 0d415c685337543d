namespace Ecs;

/// <summary>The record of one addition or insertion of a system, placed in its target feature by a commit.</summary>
public sealed class InsertInstructions
{
    internal InsertInstructions(ISystem system, Type targetFeature, Type? after, Type? before, Systems originFeature)
    {
        System = system;
        Type = system.GetType();
        TargetFeature = targetFeature;
        if (after is not null)
            After.Add(after);
        if (before is not null)
            Before.Add(before);
        OriginFeature = originFeature;
    }

    public ISystem System { get; }

    /// <summary>The system's own type, taken when the record was made.</summary>
    public Type Type { get; }

    public Type TargetFeature { get; }

    /// <summary>System types this one runs after.</summary>
    public List<Type> After { get; } = [];

    /// <summary>System types this one runs before.</summary>
    public List<Type> Before { get; } = [];

    /// <summary>The feature whose Add or Insert made the record.</summary>
    public Systems OriginFeature { get; }

    /// <summary>The feature whose ordering list holds the record now, if any.</summary>
    public Systems? CurrentFeature { get; internal set; }

    public override string ToString() => Type.Name;
}
