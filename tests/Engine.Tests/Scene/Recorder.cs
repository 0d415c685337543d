namespace Engine.Tests.Scene;

/// <summary>Writes each lifecycle call, prefixed by its object's name, into a shared log.</summary>
public class Recorder : Behaviour
{
    // Awake runs inside AddComponent, so the log has to be known before the component exists; on the calling
    // thread only, as tests beside it add recorders of their own.
    [ThreadStatic]
    internal static List<string>? PendingLog;

    public List<string> Log { get; set; } = PendingLog ?? [];
    public Action<Recorder>? OnUpdate { get; set; }

    protected override void Awake() => Write(nameof(Awake));
    protected override void OnEnable() => Write(nameof(OnEnable));
    protected override void Start() => Write(nameof(Start));
    protected override void Update()
    {
        Write(nameof(Update));
        OnUpdate?.Invoke(this);
    }
    protected override void LateUpdate() => Write(nameof(LateUpdate));
    protected override void OnDisable() => Write(nameof(OnDisable));
    protected override void OnDestroy() => Write(nameof(OnDestroy));
    protected override void OnApplicationPause(bool paused) => Write($"{nameof(OnApplicationPause)}({paused})");
    protected override void OnApplicationQuit() => Write(nameof(OnApplicationQuit));

    private void Write(string call) => Log.Add($"{SceneObject.Name}.{call}");
}

/// <summary>A behaviour without per-frame calls, to show it is still woken, enabled and destroyed.</summary>
public class Quiet : Behaviour
{
    public List<string> Log { get; } = [];

    protected override void Awake() => Log.Add(nameof(Awake));
    protected override void OnDestroy() => Log.Add(nameof(OnDestroy));
}

internal static class RecorderExtensions
{
    public static Recorder AddRecorder(this SceneObject sceneObject, List<string> log)
    {
        Recorder.PendingLog = log;
        try
        {
            return sceneObject.AddComponent<Recorder>();
        }
        finally
        {
            Recorder.PendingLog = null;
        }
    }
}
