using Ecs;
using Engine;

/// <summary>
/// The start-up cover with its progress bar: hidden while any start-up popup holds a reason, gone for good once
/// the game is ready. Once the loading sequence stops driving the bar, the bar follows the progress notices.
/// </summary>
public sealed class SplashScreenView : Behaviour, IAnyProgressListener, IAnyGameReadyListener, IAnySplashScreenBlockersListener
{
    private AppEntity? _listener;
    private Group<AppEntity> _progresses = null!;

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

    /// <summary>The mean of every progress; the notice's own value is not used.</summary>
    public void OnAnyProgress(AppEntity entity, float value) => ShowMeanProgress();

    private void ShowMeanProgress()
    {
        var sum = 0f;
        foreach (var progress in _progresses) sum += progress.progress.Value;
        UpdateProgress(_progresses.Count > 0 ? sum / _progresses.Count : 0f);
    }

    public void OnAnyGameReady(AppEntity entity) => SceneObject.Destroy();

    public void OnAnySplashScreenBlockers(AppEntity entity, Dictionary<SplashScreenBlockerReason, int> value) =>
        SceneObject.SetActive(value.Count == 0);

    protected override void Awake()
    {
        var app = Contexts.sharedInstance.app;
        _progresses = app.GetGroup(AppMatcher.Progress);
        _listener = app.CreateListenerEntity(this);
        _listener.AddAnyProgressListener(this);
        _listener.AddAnyGameReadyListener(this);
        _listener.AddAnySplashScreenBlockersListener(this);
        ShowMeanProgress();
    }

    protected override void OnDestroy() => _listener?.DestroyListenerEntity(this);
}
