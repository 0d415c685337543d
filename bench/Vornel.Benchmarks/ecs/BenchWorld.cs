/*
 * Provides a wide context with its own entity type, plus setters that write a component through
 * the entity's create-and-replace path. A component is found by its index, so each setter must
 * pair the index constant with the matching component type.
 */
using Ecs;

namespace Vornel.Benchmarks.ecs;

public sealed class BenchEntity : Entity;

public sealed class PositionComponent : IComponent
{
    public float X;
}

public sealed class SpeedComponent : IComponent
{
    public float Value;
}

public sealed class NameComponent : IComponent
{
    public string Value = "";
}

public sealed class MassComponent : IComponent
{
    public float Value;
}

/// <summary>A context as wide as the Game context, with four components spread over its indices.</summary>
public static class BenchWorld
{
    /// <summary>
    /// The indices below must stay distinct and under this total, which also sizes the name and
    /// type arrays.
    /// </summary>
    public const int TotalComponents = 309;
    public const int Position = 10;
    public const int Speed = 150;
    public const int Name = 300;
    public const int Mass = 200;

    public static Context<BenchEntity> CreateContext()
    {
        var names = Enumerable.Range(0, TotalComponents).Select(i => $"Component{i}").ToArray();
        // Every index is described as PositionComponent, whatever is stored there, so this table
        // does not tell the real type at Speed, Name or Mass.
        var types = Enumerable.Range(0, TotalComponents).Select(_ => typeof(PositionComponent)).ToArray();
        return new Context<BenchEntity>(TotalComponents, 0, new ContextInfo("Bench", names, types),
            () => new CheckingRetainCounter(), () => new BenchEntity());
    }

    public static void SetPosition(this BenchEntity entity, float x)
    {
        var component = entity.CreateComponent<PositionComponent>(Position);
        // X is filled in before ReplaceComponent hands the component over, so the entity receives
        // it complete.
        component.X = x;
        entity.ReplaceComponent(Position, component);
    }

    public static void SetSpeed(this BenchEntity entity, float value)
    {
        var component = entity.CreateComponent<SpeedComponent>(Speed);
        component.Value = value;
        entity.ReplaceComponent(Speed, component);
    }
}
