namespace Engine;

/// <summary>A named set of root objects that loads and unloads together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; internal set; } = true;

    /// <summary>Root objects in sibling order.</summary>
    public IReadOnlyList<Transform> Roots => RootList;

    internal List<Transform> RootList { get; } = [];

    public override string ToString() => Name;
}
