using Engine;

/// <summary>
/// The start-up cover with its progress bar: hidden while any start-up popup holds a reason, gone for good once
/// the game is ready.
/// </summary>
public sealed class SplashScreenView : Behaviour, IAnyGameReadyListener, IAnySplashScreenBlockersListener
{
    AppEntity? _listener;

    /// <summary>The progress bar, if the view has one.</summary>
    public Slider? Slider { get; set; }

    public float Progress { get; private set; }

    /// <summary>Shows progress; a value that is not a number is ignored.</summary>
    public void UpdateProgress(float progress)
    {
        if (float.IsNaN(progress)) return;
        Progress = progress;
        Slider?.Value = progress;
    }

    public void OnAnyGameReady(AppEntity entity) => SceneObject.Destroy();

    public void OnAnySplashScreenBlockers(AppEntity entity, Dictionary<SplashScreenBlockerReason, int> value) =>
        SceneObject.SetActive(value.Count == 0);

    protected override void Awake()
    {
        _listener = Contexts.sharedInstance.app.CreateListenerEntity(this);
        _listener.AddAnyGameReadyListener(this);
        _listener.AddAnySplashScreenBlockersListener(this);
    }

    protected override void OnDestroy() => _listener?.DestroyListenerEntity(this);
}
