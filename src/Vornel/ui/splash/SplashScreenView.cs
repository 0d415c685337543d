using Ecs;
using Engine;

/// <summary>
/// The start-up cover with its progress bar: hidden while any start-up popup holds a reason, gone for good once
/// the game is ready.
/// </summary>
public sealed class SplashScreenView : Behaviour, IAnyProgressListener, IAnyGameReadyListener, IAnySplashScreenBlockersListener
{
    public Image Bar = null!;

    AppEntity? _listener;
    Group<AppEntity>? _progress;

    public void UpdateProgress(float progress)
    {
        if (!float.IsNaN(progress)) Bar.FillAmount = progress;
    }

    public void OnAnyProgress(AppEntity entity, float value) => UpdateFromGroup();

    public void OnAnyGameReady(AppEntity entity) => SceneObject.Destroy();

    public void OnAnySplashScreenBlockers(AppEntity entity, Dictionary<SplashScreenBlockerReason, int> value) =>
        SceneObject.SetActive(value.Count == 0);

    protected override void Awake()
    {
        var app = Contexts.sharedInstance.app;
        _progress = app.GetGroup(AppMatcher.Progress);
        _listener = app.CreateListenerEntity(this);
        _listener.AddAnyProgressListener(this);
        _listener.AddAnyGameReadyListener(this);
        _listener.AddAnySplashScreenBlockersListener(this);
        UpdateFromGroup();
    }

    protected override void OnDestroy() => _listener?.DestroyListenerEntity(this);

    void UpdateFromGroup()
    {
        var entities = _progress!.GetEntities();
        var sum = 0f;
        foreach (var entity in entities) sum += entity.progress.Value;
        UpdateProgress(entities.Length > 0 ? sum / entities.Length : 0f);
    }
}
