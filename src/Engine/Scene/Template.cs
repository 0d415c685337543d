namespace Engine;

/// <summary>
/// A named factory that builds an object tree (a "prefab"). Use it through
/// <see cref="SceneObject.Instantiate(Template, Transform?, bool)"/>, which holds back Awake and OnEnable until the
/// factory has returned, so the factory can wire its components before they wake.
/// </summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    internal SceneObject Build() => build();

    public override string ToString() => Name;
}
