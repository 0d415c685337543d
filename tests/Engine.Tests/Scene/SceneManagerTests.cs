/*
 * Exercises scene loading, unloading and lookup through the scene manager of a fresh test host.
 * xUnit builds a new instance of the class for each test, so the host and the shared log start
 * empty every time. Scenes are registered as builder callbacks; loading one runs its builder, and
 * the recorders it adds write their lifecycle calls into the log that the tests compare. Disposing
 * the class disposes the host.
 */
namespace Engine.Tests.Scene;

public class SceneManagerTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly List<string> _log = [];

    public void Dispose() => _test.Dispose();

    private SceneManager Scenes => _test.Host.Scenes;

    /// <summary>
    /// The builder ignores its argument and simply creates an object, which ends up in the scene
    /// being loaded. AddRecorder passes the log in before Awake runs, so even the first call is
    /// recorded.
    /// </summary>
    private void RegisterScene(string name) => Scenes.Register(name, _ => new SceneObject($"{name}Root").AddRecorder(_log));

    [Fact]
    public void The_host_starts_with_an_empty_active_main_scene()
    {
        Assert.Equal(SceneManager.MainSceneName, Scenes.ActiveScene.Name);
        Assert.Single(Scenes.LoadedScenes);

        var sceneObject = new SceneObject("thing");

        Assert.Equal(Scenes.ActiveScene, sceneObject.Scene);
    }

    [Fact]
    public void An_additive_scene_builds_its_objects_into_itself_and_unloads_them()
    {
        RegisterScene("Level");
        var loaded = new List<string>();
        Scenes.SceneLoaded += (scene, mode) => loaded.Add($"loaded {scene.Name} {mode}");
        Scenes.SceneUnloaded += scene => loaded.Add($"unloaded {scene.Name}");

        var level = Scenes.LoadScene("Level", LoadSceneMode.Additive);

        Assert.True(Scenes.IsLoaded("Level"));
        Assert.Equal(SceneManager.MainSceneName, Scenes.ActiveScene.Name);
        // The builder's object belongs to Level although Main stayed active throughout, unlike an
        // object made outside a load, which joins the active scene.
        var root = Assert.Single(level.Roots);
        Assert.Equal(level, root.SceneObject.Scene);

        Scenes.UnloadScene("Level");

        Assert.False(Scenes.IsLoaded("Level"));
        Assert.False(level.IsLoaded);
        Assert.True(root.SceneObject.IsDestroyed);
        // No Start or Update appears because no frame runs between the load and the unload.
        Assert.Equal(["LevelRoot.Awake", "LevelRoot.OnEnable", "LevelRoot.OnDisable", "LevelRoot.OnDestroy"], _log);
        Assert.Equal(["loaded Level Additive", "unloaded Level"], loaded);
    }

    [Fact]
    public void A_single_load_replaces_every_scene_but_keeps_objects_marked_to_survive()
    {
        RegisterScene("Menu");
        var kept = new SceneObject("App");
        var keptChild = new SceneObject("AppChild", kept.Transform);
        // Marking the child moves its whole tree: the parent survives as well, and both end up in
        // the kept scene.
        keptChild.DontDestroyOnLoad();
        var dropped = new SceneObject("Dropped");

        var menu = Scenes.LoadScene("Menu");

        Assert.Equal(menu, Scenes.ActiveScene);
        // The kept scene is not listed among the loaded ones, yet Find still reaches its objects.
        Assert.Equal([menu], Scenes.LoadedScenes);
        Assert.True(dropped.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        Assert.Equal(SceneManager.KeptSceneName, kept.Scene.Name);
        Assert.Equal(kept.Scene, keptChild.Scene);
        Assert.Same(kept, Scenes.Find("App"));
    }

    [Fact]
    public void Unloading_the_active_scene_hands_activity_to_another_loaded_scene()
    {
        RegisterScene("Level");
        var level = Scenes.LoadScene("Level", LoadSceneMode.Additive);
        Scenes.ActiveScene = level;

        Scenes.UnloadScene("Level");

        Assert.Equal(SceneManager.MainSceneName, Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Misuse_of_scenes_is_refused()
    {
        RegisterScene("Level");
        Scenes.LoadScene("Level", LoadSceneMode.Additive);

        Assert.Throws<KeyNotFoundException>(() => Scenes.LoadScene("Unknown"));
        Assert.Throws<InvalidOperationException>(() => Scenes.LoadScene("Level", LoadSceneMode.Additive));
        Assert.Throws<InvalidOperationException>(() => Scenes.Register("Level", _ => { }));
        Assert.Throws<InvalidOperationException>(() => Scenes.UnloadScene("Unknown"));
        // Order matters here: Main can go while Level is still loaded, but Level is then the last
        // scene and its unload is refused.
        Scenes.UnloadScene(SceneManager.MainSceneName);
        Assert.Throws<InvalidOperationException>(() => Scenes.UnloadScene("Level"));
    }

    [Fact]
    public void Find_object_of_type_searches_loaded_and_kept_scenes_and_skips_inactive()
    {
        RegisterScene("Level");
        var hidden = new SceneObject("hidden");
        hidden.AddComponent<Quiet>();
        // The only Quiet so far sits on an inactive object, so both searches below must come back
        // empty.
        hidden.SetActive(false);
        Scenes.LoadScene("Level", LoadSceneMode.Additive);

        Assert.Equal("LevelRoot", Scenes.FindObjectOfType<Recorder>()!.SceneObject.Name);
        Assert.Null(Scenes.FindObjectOfType<Quiet>());
        Assert.Null(Scenes.Find("hidden"));

        var kept = new SceneObject("kept");
        var keptQuiet = kept.AddComponent<Quiet>();
        kept.DontDestroyOnLoad();
        Assert.Same(keptQuiet, Scenes.FindObjectOfType<Quiet>());
    }

    [Fact]
    public void The_start_scene_loads_on_the_first_frame_after_the_start_hooks()
    {
        var order = new List<string>();
        Scenes.Register("App", _ => order.Add("build App"));
        _test.Host.StartScene = "App";
        _test.Host.StaticReset += () => order.Add("static reset");
        _test.Host.BeforeFirstScene += () => order.Add("before first scene");

        // Two frames run, yet each entry is expected once, so the second frame must not repeat the
        // hooks or the load.
        _test.Frames(2);

        Assert.Equal(["static reset", "before first scene", "build App"], order);
        Assert.Equal("App", Scenes.ActiveScene.Name);
    }
}
