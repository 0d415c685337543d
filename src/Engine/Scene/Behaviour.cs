namespace Engine;

/// <summary>
/// A component with an enabled flag and lifecycle calls. Awake runs once, as soon as the object is active in the
/// hierarchy (when it is added, activated or its template finishes building); OnEnable and OnDisable follow every
/// change of <see cref="IsActiveAndEnabled"/>; Start runs once, at the start of the next frame, before the first
/// Update; OnDestroy runs when the object or component is destroyed, if Awake ran.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    private bool _awoken;
    private bool _destroying;

    internal bool Started;
    internal bool StartQueued;
    internal int UpdateSlot = -1;
    internal int LateUpdateSlot = -1;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            // Set before the component is attached, there is no host yet.
            SceneObject?.Host.HierarchyChanged();
            RefreshLifecycle();
        }
    }

    /// <summary>True between OnEnable and OnDisable.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationQuit() { }

    protected override void CopyTo(Component target) => ((Behaviour)target)._enabled = _enabled;

    /// <summary>Runs one lifecycle call; the runner guards it.</summary>
    internal void Run(LifecycleCall call, bool paused)
    {
        switch (call)
        {
            case LifecycleCall.Awake: Awake(); break;
            case LifecycleCall.OnEnable: OnEnable(); break;
            case LifecycleCall.Start: Start(); break;
            case LifecycleCall.Update: Update(); break;
            case LifecycleCall.LateUpdate: LateUpdate(); break;
            case LifecycleCall.OnDisable: OnDisable(); break;
            case LifecycleCall.OnDestroy: OnDestroy(); break;
            case LifecycleCall.OnApplicationPause: OnApplicationPause(paused); break;
            case LifecycleCall.OnApplicationQuit: OnApplicationQuit(); break;
        }
    }

    /// <summary>Brings the lifecycle calls in line with the object's state; safe to call again from inside a callback.</summary>
    internal void RefreshLifecycle()
    {
        if (IsDestroyed) return;
        var runner = SceneObject.Host.Runner;
        var running = !_destroying && SceneObject.IsRunning;
        if (running && !_awoken)
        {
            _awoken = true;
            runner.Call(this, LifecycleCall.Awake);
        }

        // Read the state again: Awake may have changed it.
        var shouldBeEnabled = _enabled && !_destroying && SceneObject.IsRunning;
        if (shouldBeEnabled == IsActiveAndEnabled) return;
        IsActiveAndEnabled = shouldBeEnabled;
        SceneObject.Host.HierarchyChanged();
        if (shouldBeEnabled)
        {
            runner.Enabled(this);
            runner.Call(this, LifecycleCall.OnEnable);
        }
        else
        {
            runner.Disabled(this);
            runner.Call(this, LifecycleCall.OnDisable);
        }
    }

    /// <summary>First half of destruction: OnDisable now; OnDestroy comes from <see cref="FinishDestroy"/>.</summary>
    internal void BeginDestroy()
    {
        _destroying = true;
        RefreshLifecycle();
    }

    internal void FinishDestroy()
    {
        if (_awoken) SceneObject.Host.Runner.Call(this, LifecycleCall.OnDestroy);
    }
}
