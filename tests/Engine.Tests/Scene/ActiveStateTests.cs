namespace Engine.Tests.Scene;

public class ActiveStateTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Active_in_hierarchy_needs_the_object_and_every_ancestor_active()
    {
        var root = new SceneObject("root");
        var middle = new SceneObject("middle", root.Transform);
        var leaf = new SceneObject("leaf", middle.Transform);

        middle.SetActive(false);
        Assert.Equal((true, false, false), (root.ActiveInHierarchy, middle.ActiveInHierarchy, leaf.ActiveInHierarchy));
        Assert.True(leaf.ActiveSelf);

        root.SetActive(false);
        middle.SetActive(true);
        Assert.False(leaf.ActiveInHierarchy);

        root.SetActive(true);
        Assert.True(leaf.ActiveInHierarchy);
    }

    [Fact]
    public void Reparenting_under_an_inactive_parent_disables_and_back_out_enables()
    {
        var log = new List<string>();
        var hidden = new SceneObject("hidden");
        hidden.SetActive(false);
        var mover = new SceneObject("mover");
        mover.AddRecorder(log);
        log.Clear();

        mover.Transform.SetParent(hidden.Transform);
        Assert.False(mover.ActiveInHierarchy);
        mover.Transform.SetParent(null);

        Assert.True(mover.ActiveInHierarchy);
        Assert.Equal(["mover.OnDisable", "mover.OnEnable"], log);
    }

    [Fact]
    public void Components_below_an_inactive_object_are_not_found_unless_asked()
    {
        var root = new SceneObject("root");
        var child = new SceneObject("child", root.Transform);
        var quiet = child.AddComponent<Quiet>();
        child.SetActive(false);

        Assert.Null(root.GetComponentInChildren<Quiet>());
        Assert.Same(quiet, root.GetComponentInChildren<Quiet>(includeInactive: true));
        Assert.Empty(root.GetComponentsInChildren<Quiet>());
        Assert.Null(_test.Host.Scenes.FindObjectOfType<Quiet>());
        Assert.Same(quiet, _test.Host.Scenes.FindObjectOfType<Quiet>(includeInactive: true));
    }

    [Fact]
    public void Component_lookups_walk_children_in_order_and_parents_upwards()
    {
        var root = new SceneObject("root");
        var first = new SceneObject("first", root.Transform);
        var second = new SceneObject("second", root.Transform);
        var deep = new SceneObject("deep", first.Transform);
        var deepQuiet = deep.AddComponent<Quiet>();
        var secondQuiet = second.AddComponent<Quiet>();
        var rootQuiet = root.AddComponent<Quiet>();

        Assert.Same(rootQuiet, root.GetComponentInChildren<Quiet>());
        Assert.Equal([rootQuiet, deepQuiet, secondQuiet], root.GetComponentsInChildren<Quiet>());
        Assert.Same(deepQuiet, deep.GetComponentInParent<Quiet>());
        Assert.Same(rootQuiet, first.GetComponentInParent<Quiet>());
        Assert.Same(deepQuiet, first.GetComponentInChildren<Behaviour>());
    }

    [Fact]
    public void Using_a_destroyed_object_is_refused()
    {
        var sceneObject = new SceneObject("gone");
        sceneObject.Destroy();
        _test.Frames(1);

        Assert.Throws<InvalidOperationException>(() => sceneObject.SetActive(false));
        Assert.Throws<InvalidOperationException>(() => sceneObject.AddComponent<Quiet>());
        Assert.Throws<InvalidOperationException>(() => sceneObject.Transform.SetParent(null));
        Assert.Throws<InvalidOperationException>(() => new SceneObject("late").Transform.SetParent(sceneObject.Transform));
    }
}
