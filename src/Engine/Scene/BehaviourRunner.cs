/*
 * Keeps the work one host owes its behaviours and hands it out in separate passes. Enabled files a
 * behaviour in both per-frame lists and queues its first Start; RunStarts drains that queue, and
 * RunUpdates and RunLateUpdates skip anything not yet started, so Starts must run first for a new
 * behaviour to update in the same frame. QueueDestroy only records a request, which FlushDestroys
 * carries out through DestroyNow. Created and Build share the build depth and the list of new
 * objects.
 */
namespace Engine;

/// <summary>
/// Runs the behaviours of one host: queued Starts, the Update and LateUpdate passes, template builds that hold
/// back lifecycle calls until the whole tree exists, deferred destruction and application broadcasts. Every
/// call into game code goes through <see cref="Call"/>, so one failing behaviour is reported and the rest run.
/// </summary>
internal sealed class BehaviourRunner(EngineHost host)
{
    private readonly BehaviourList _updates = new(LifecycleCall.Update);
    private readonly BehaviourList _lateUpdates = new(LifecycleCall.LateUpdate);
    private readonly List<Behaviour> _pendingStarts = [];
    private readonly List<(SceneObject Object, Component? Component)> _pendingDestroys = [];
    /// <summary>
    /// Objects made while a build is open, in creation order; nested builds share the list and own
    /// its tail.
    /// </summary>
    private readonly List<SceneObject> _built = [];
    private int _buildDepth;

    public void Created(SceneObject sceneObject)
    {
        if (_buildDepth == 0) return;
        sceneObject.IsBuilding = true;
        _built.Add(sceneObject);
    }

    /// <summary>
    /// Runs a build; its objects get Awake and OnEnable only when the outermost build returns. A build that throws
    /// destroys what it made.
    /// </summary>
    public SceneObject Build(Func<SceneObject> build)
    {
        // Marks where this build's objects begin. If an outer build has made 3 and a nested one
        // throws after making 2, first is 3, so only entries 3 and 4 are removed and destroyed.
        var first = _built.Count;
        _buildDepth++;
        SceneObject root;
        try
        {
            root = build();
        }
        catch
        {
            _buildDepth--;
            var made = _built.GetRange(first, _built.Count - first);
            _built.RemoveRange(first, made.Count);
            foreach (var sceneObject in made) DestroyNow(sceneObject);
            throw;
        }

        if (--_buildDepth == 0)
        {
            // Copied and cleared first, because an Awake below may run a build of its own, which
            // fills the same list.
            var made = _built.ToArray();
            _built.Clear();
            // The flag is cleared on the whole batch before any callback, so no Awake meets a
            // sibling still marked as building.
            foreach (var sceneObject in made) sceneObject.IsBuilding = false;
            foreach (var sceneObject in made)
                if (!sceneObject.IsDestroyed)
                    sceneObject.RefreshBehaviours();
        }
        return root;
    }

    public void Enabled(Behaviour behaviour)
    {
        _updates.Add(behaviour);
        _lateUpdates.Add(behaviour);
        // Start runs once, so enabling again queues nothing if it has run or is still waiting.
        if (behaviour.Started || behaviour.StartQueued) return;
        behaviour.StartQueued = true;
        _pendingStarts.Add(behaviour);
    }

    public void Disabled(Behaviour behaviour)
    {
        _updates.Remove(behaviour);
        _lateUpdates.Remove(behaviour);
    }

    /// <summary>Starts what was enabled since the last pass, including behaviours enabled by these Starts.</summary>
    public void RunStarts()
    {
        // Count is read again each turn, so entries appended by a Start are reached in this pass.
        for (var i = 0; i < _pendingStarts.Count; i++)
        {
            var behaviour = _pendingStarts[i];
            // Cleared before the check: a behaviour disabled while waiting is dropped here, and
            // its next enabling can queue it again.
            behaviour.StartQueued = false;
            if (!behaviour.IsActiveAndEnabled || behaviour.Started) continue;
            // Set before the call, so a Start that throws or toggles its own behaviour is not
            // repeated.
            behaviour.Started = true;
            Call(behaviour, LifecycleCall.Start);
        }
        _pendingStarts.Clear();
    }

    public void RunUpdates() => RunPass(_updates, LifecycleCall.Update);

    public void RunLateUpdates() => RunPass(_lateUpdates, LifecycleCall.LateUpdate);

    public void QueueDestroy(SceneObject sceneObject, Component? component) => _pendingDestroys.Add((sceneObject, component));

    /// <summary>Destroys what was asked for during the frame, and whatever those OnDestroy calls ask for.</summary>
    public void FlushDestroys()
    {
        for (var i = 0; i < _pendingDestroys.Count; i++)
        {
            var (sceneObject, component) = _pendingDestroys[i];
            if (component == null) DestroyNow(sceneObject);
            else DestroyNow(component);
        }
        _pendingDestroys.Clear();
    }

    /// <summary>OnDisable for every enabled behaviour of the tree, then OnDestroy for every awoken one.</summary>
    public void DestroyNow(SceneObject root)
    {
        // Stops a second request, or one made from a callback of this same destruction.
        if (root.IsDestroyed || root.IsDestroying) return;
        // The tree is listed once, parents before children, and every later step uses that list
        // even if callbacks move objects.
        var tree = new List<SceneObject>();
        CollectTree(root.Transform, tree);
        foreach (var sceneObject in tree) sceneObject.MarkDestroying();
        foreach (var sceneObject in tree) ForEachBehaviour(sceneObject, static behaviour => behaviour.BeginDestroy());
        foreach (var sceneObject in tree) ForEachBehaviour(sceneObject, static behaviour => behaviour.FinishDestroy());
        // Read before detaching and stored back afterwards, so the root keeps its scene.
        var scene = root.Scene;
        root.Transform.Detach();
        root.RootScene = scene;
        foreach (var sceneObject in tree) sceneObject.MarkDestroyed();
        // Comes after the callbacks, so tweens they began on these objects end too.
        foreach (var sceneObject in tree) KillTweens(sceneObject);
    }

    public void DestroyNow(Component component)
    {
        if (component.IsDestroyed) return;
        if (component is Behaviour behaviour)
        {
            behaviour.BeginDestroy();
            behaviour.FinishDestroy();
        }
        // Removed only after the callbacks, which reach the host through the component's object.
        component.SceneObject.RemoveComponent(component);
        host.Tweens.KillAll(component);
    }

    private void KillTweens(SceneObject sceneObject)
    {
        host.Tweens.KillAll(sceneObject);
        foreach (var component in sceneObject.Components) host.Tweens.KillAll(component);
    }

    public void BroadcastPause(bool paused) => Broadcast(LifecycleCall.OnApplicationPause, paused);

    public void BroadcastQuit() => Broadcast(LifecycleCall.OnApplicationQuit, false);

    public void Call(Behaviour behaviour, LifecycleCall call, bool paused = false)
    {
        try
        {
            behaviour.Run(call, paused);
        }
        catch (Exception error)
        {
            // The exception stops here, so flags and lists already changed by the caller stand and
            // its loop goes on.
            host.ReportException(error);
        }
    }

    private void RunPass(BehaviourList list, LifecycleCall call)
    {
        // The count is fixed for the pass: with 3 entries, one enabled midway lands at index 3 and
        // waits. One disabled midway leaves null, which the pattern rejects.
        var count = list.BeginPass();
        for (var i = 0; i < count; i++)
            if (list[i] is { IsActiveAndEnabled: true, Started: true } behaviour)
                Call(behaviour, call);
    }

    private void Broadcast(LifecycleCall call, bool paused)
    {
        // Gathered before any call, since callbacks may change the hierarchy being walked; the
        // state is checked again before each call.
        var receivers = new List<Behaviour>();
        foreach (var scene in host.Scenes.AllScenes())
            foreach (var root in scene.RootList)
                CollectEnabled(root, receivers);
        foreach (var behaviour in receivers)
            if (behaviour.IsActiveAndEnabled)
                Call(behaviour, call, paused);
    }

    private static void CollectEnabled(Transform node, List<Behaviour> into)
    {
        foreach (var component in node.SceneObject.Components)
            if (component is Behaviour { IsActiveAndEnabled: true } behaviour)
                into.Add(behaviour);
        foreach (var child in node.Children) CollectEnabled(child, into);
    }

    private static void CollectTree(Transform node, List<SceneObject> into)
    {
        into.Add(node.SceneObject);
        foreach (var child in node.Children) CollectTree(child, into);
    }

    private static void ForEachBehaviour(SceneObject sceneObject, Action<Behaviour> action)
    {
        var components = sceneObject.Components;
        // Indexed, so no enumerator is open while the action runs game code that may change the
        // components.
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Behaviour behaviour)
                action(behaviour);
    }
}
