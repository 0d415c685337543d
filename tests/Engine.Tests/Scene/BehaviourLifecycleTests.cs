namespace Engine.Tests.Scene;

public class BehaviourLifecycleTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly List<string> _log = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_behaviour_wakes_when_added_and_starts_before_its_first_update()
    {
        new SceneObject("a").AddRecorder(_log);
        Assert.Equal(["a.Awake", "a.OnEnable"], _log);

        _log.Clear();
        _test.Frames(2);

        Assert.Equal(["a.Start", "a.Update", "a.LateUpdate", "a.Update", "a.LateUpdate"], _log);
    }

    [Fact]
    public void Updates_run_in_enable_order_and_all_updates_come_before_late_updates()
    {
        new SceneObject("first").AddRecorder(_log);
        new SceneObject("second").AddRecorder(_log);
        _log.Clear();

        _test.Frames(1);

        Assert.Equal(["first.Start", "second.Start", "first.Update", "second.Update", "first.LateUpdate", "second.LateUpdate"], _log);
    }

    [Fact]
    public void Disabling_and_enabling_call_on_disable_and_on_enable_and_stop_updates()
    {
        var recorder = new SceneObject("a").AddRecorder(_log);
        _test.Frames(1);
        _log.Clear();

        recorder.Enabled = false;
        _test.Frames(1);
        recorder.Enabled = true;
        _test.Frames(1);

        Assert.Equal(["a.OnDisable", "a.OnEnable", "a.Update", "a.LateUpdate"], _log);
    }

    [Fact]
    public void An_inactive_object_wakes_only_when_it_becomes_active()
    {
        var sceneObject = new SceneObject("a");
        sceneObject.SetActive(false);
        sceneObject.AddRecorder(_log);
        _test.Frames(1);
        Assert.Empty(_log);

        sceneObject.SetActive(true);
        _test.Frames(1);
        sceneObject.SetActive(false);

        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate", "a.OnDisable"], _log);
    }

    [Fact]
    public void A_disabled_behaviour_still_wakes_but_starts_only_once_enabled()
    {
        var sceneObject = new SceneObject("a");
        sceneObject.SetActive(false);
        var recorder = sceneObject.AddRecorder(_log);
        recorder.Enabled = false;
        sceneObject.SetActive(true);
        Assert.Equal(["a.Awake"], _log);
        _log.Clear();
        _test.Frames(1);
        Assert.Empty(_log);

        recorder.Enabled = true;
        _test.Frames(1);

        Assert.Equal(["a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"], _log);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_then_disables_and_destroys()
    {
        var victim = new SceneObject("victim");
        victim.AddRecorder(_log);
        var killer = new SceneObject("killer").AddRecorder(_log);
        killer.OnUpdate = _ => victim.Destroy();
        _test.Frames(1);

        // The victim still updates in the frame it is destroyed in, and goes after LateUpdate.
        Assert.Equal(
            ["victim.Awake", "victim.OnEnable", "killer.Awake", "killer.OnEnable", "victim.Start", "killer.Start",
             "victim.Update", "killer.Update", "victim.LateUpdate", "killer.LateUpdate", "victim.OnDisable", "victim.OnDestroy"],
            _log);
        Assert.True(victim.IsDestroyed);
        Assert.DoesNotContain(victim.Transform, _test.Host.Scenes.ActiveScene.Roots);
    }

    [Fact]
    public void Destroying_a_parent_disables_the_whole_tree_before_destroying_any_of_it()
    {
        var parent = new SceneObject("parent");
        parent.AddRecorder(_log);
        var child = new SceneObject("child", parent.Transform);
        child.AddRecorder(_log);
        _log.Clear();

        parent.Destroy();
        Assert.False(parent.IsDestroyed);
        _test.Frames(1);

        Assert.Equal(["parent.Start", "child.Start", "parent.Update", "child.Update", "parent.LateUpdate", "child.LateUpdate",
            "parent.OnDisable", "child.OnDisable", "parent.OnDestroy", "child.OnDestroy"], _log);
        Assert.True(child.IsDestroyed);
        Assert.True(child.GetComponent<Recorder>()!.IsDestroyed);
    }

    [Fact]
    public void An_object_that_never_woke_is_destroyed_without_on_destroy()
    {
        var sceneObject = new SceneObject("sleeper");
        sceneObject.SetActive(false);
        var quiet = sceneObject.AddComponent<Quiet>();

        sceneObject.Destroy();
        _test.Frames(1);

        Assert.Empty(quiet.Log);
        Assert.True(sceneObject.IsDestroyed);
    }

    [Fact]
    public void Destroying_a_component_removes_only_it()
    {
        var sceneObject = new SceneObject("a");
        var recorder = sceneObject.AddRecorder(_log);
        var quiet = sceneObject.AddComponent<Quiet>();
        _log.Clear();

        recorder.Destroy();
        _test.Frames(1);

        Assert.Equal(["a.Start", "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy"], _log);
        Assert.True(recorder.IsDestroyed);
        Assert.Null(sceneObject.GetComponent<Recorder>());
        Assert.Same(quiet, sceneObject.GetComponent<Quiet>());
        Assert.False(sceneObject.IsDestroyed);
        Assert.Throws<InvalidOperationException>(() => sceneObject.Transform.Destroy());
    }

    [Fact]
    public void Destroying_a_component_immediately_removes_it_at_once()
    {
        var sceneObject = new SceneObject("a");
        var recorder = sceneObject.AddRecorder(_log);
        _log.Clear();

        recorder.DestroyImmediate();

        Assert.Equal(["a.OnDisable", "a.OnDestroy"], _log);
        Assert.True(recorder.IsDestroyed);
        Assert.Null(sceneObject.GetComponent<Recorder>());
        _test.Frames(1);
        Assert.Equal(["a.OnDisable", "a.OnDestroy"], _log);
        Assert.Throws<InvalidOperationException>(() => sceneObject.Transform.DestroyImmediate());
    }

    [Fact]
    public void A_component_destroyed_inside_its_awake_is_never_enabled()
    {
        var sceneObject = new SceneObject("a");

        var doomed = sceneObject.AddComponent<SelfDestroying>();
        _test.Frames(1);

        Assert.Equal(["Awake", "OnDestroy"], doomed.Log);
        Assert.True(doomed.IsDestroyed);
        Assert.Null(sceneObject.GetComponent<SelfDestroying>());
    }

    [Fact]
    public void A_behaviour_added_during_update_starts_and_updates_from_the_next_frame()
    {
        var spawner = new SceneObject("spawner").AddComponent<Recorder>();
        spawner.OnUpdate = self =>
        {
            self.OnUpdate = null;
            new SceneObject("spawned").AddRecorder(_log);
        };
        _test.Frames(1);
        Assert.Equal(["spawned.Awake", "spawned.OnEnable"], _log);

        _test.Frames(1);

        Assert.Equal(["spawned.Awake", "spawned.OnEnable", "spawned.Start", "spawned.Update", "spawned.LateUpdate"], _log);
    }

    [Fact]
    public void A_behaviour_disabled_by_an_earlier_one_in_the_same_pass_is_skipped()
    {
        var first = new SceneObject("first").AddRecorder(_log);
        var second = new SceneObject("second").AddRecorder(_log);
        first.OnUpdate = _ => second.Enabled = false;
        _test.Frames(1);

        Assert.DoesNotContain("second.Update", _log);
        Assert.Contains("second.OnDisable", _log);
    }

    [Fact]
    public void An_exception_in_one_behaviour_is_reported_and_the_others_still_run()
    {
        _test.CollectErrors = true;
        var failing = new SceneObject("failing").AddRecorder(_log);
        failing.OnUpdate = _ => throw new InvalidOperationException("boom");
        new SceneObject("healthy").AddRecorder(_log);

        _test.Frames(2);

        Assert.Equal(2, _log.Count(e => e == "healthy.Update"));
        Assert.Equal(2, _test.Errors.Count);
        Assert.All(_test.Errors, error => Assert.Equal("boom", error.Message));
    }

    [Fact]
    public void Behaviours_without_per_frame_calls_are_still_woken_and_destroyed()
    {
        var sceneObject = new SceneObject("a");
        var quiet = sceneObject.AddComponent<Quiet>();

        sceneObject.Destroy();
        _test.Frames(1);

        Assert.Equal(["Awake", "OnDestroy"], quiet.Log);
    }

    [Fact]
    public void A_component_configured_when_added_sees_its_fields_set_when_it_wakes()
    {
        List<string> log = [];

        new SceneObject("configured").AddComponent<Recorder>(recorder => recorder.Log = log);

        Assert.Equal(["configured.Awake", "configured.OnEnable"], log);
    }
}

public class SelfDestroying : Behaviour
{
    public List<string> Log { get; } = [];

    protected override void Awake()
    {
        Log.Add(nameof(Awake));
        DestroyImmediate();
    }

    protected override void OnEnable() => Log.Add(nameof(OnEnable));
    protected override void Start() => Log.Add(nameof(Start));
    protected override void OnDestroy() => Log.Add(nameof(OnDestroy));
}
