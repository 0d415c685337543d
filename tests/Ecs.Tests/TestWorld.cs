/*
 * Gives the entity tests a small context with Name, Age and Mark components, and extension methods
 * that set them and return the entity so calls can be chained. Named and Aged replace the
 * component, so a test can call them again on the same entity to cause a further change.
 */
using Ecs;

namespace Ecs.Tests;

/// <summary>A hand-built context of three components, for testing the library without generated code.</summary>
public sealed class TestEntity : Entity;

public sealed class NameComponent : IComponent
{
    public string Value = "";
}

public sealed class AgeComponent : IComponent
{
    public int Value;
}

public sealed class MarkComponent : IComponent;

public static class TestWorld
{
    /// <summary>
    /// These numbers are positions in the name and type arrays given to ContextInfo, so constants
    /// and arrays must keep the same order.
    /// </summary>
    public const int Name = 0;
    public const int Age = 1;
    public const int Mark = 2;

    public static Context<TestEntity> CreateContext() => new(3, 0,
        new ContextInfo("Test", ["Name", "Age", "Mark"], [typeof(NameComponent), typeof(AgeComponent), typeof(MarkComponent)]),
        () => new CheckingRetainCounter(), () => new TestEntity());

    public static TestEntity Named(this TestEntity entity, string name)
    {
        var component = entity.CreateComponent<NameComponent>(Name);
        component.Value = name;
        entity.ReplaceComponent(Name, component);
        return entity;
    }

    public static TestEntity Aged(this TestEntity entity, int age)
    {
        var component = entity.CreateComponent<AgeComponent>(Age);
        component.Value = age;
        entity.ReplaceComponent(Age, component);
        return entity;
    }

    public static TestEntity Marked(this TestEntity entity)
    {
        entity.AddComponent(Mark, new MarkComponent());
        return entity;
    }

    /// <summary>
    /// The entity must carry a NameComponent at this index.
    /// </summary>
    public static string NameOf(TestEntity entity) => ((NameComponent)entity.GetComponent(Name)).Value;

    public static Matcher<TestEntity> AllOf(params int[] indices)
    {
        var matcher = Matcher<TestEntity>.AllOf(indices);
        // The names stand in index order, as in CreateContext.
        matcher.ComponentNames = ["Name", "Age", "Mark"];
        return matcher;
    }
}
