using Engine;

/// <summary>
/// Turns finished loader steps into a smoothly rising value between 0 and 1: within a step it covers half the
/// remaining gap to the next step every half second.
/// </summary>
public sealed class LoadingProgress : ILoadingProgress
{
    private const float ProgressSpeed = 2.0f;

    private readonly ITimeService _timeService;
    private readonly AppEntity _progressEntity;
    private readonly SceneObject? _firstLoadingScreen;
    private readonly SplashScreenView? _splashScreenView;
    private DateTime _lastStepTime;
    private bool _firstLoadingScreenDestroyed;

    public LoadingProgress(Contexts contexts, SceneObject? firstLoadingScreen, SplashScreenView? splashScreenView,
        ITimeService timeService)
    {
        _timeService = timeService;
        _firstLoadingScreen = firstLoadingScreen;
        _splashScreenView = splashScreenView;
        _progressEntity = contexts.app.CreateEntity();
    }

    public int CurrentStep { get; private set; }

    public int TotalSteps { get; private set; }

    public void Init(int totalSteps) => TotalSteps = totalSteps;

    public void NextStep() => OnProgressChanged(CurrentStep + 1);

    public async Task NextStepAsync()
    {
        OnProgressChanged(CurrentStep + 1);
        await AsyncExtensions.WaitForFrame(1);
    }

    public void LastStep() => OnProgressChanged(TotalSteps);

    public void OnProgressChanged(int step)
    {
        CurrentStep = step;
        _lastStepTime = _timeService.Now;
        UpdateProgress();
    }

    /// <summary>
    /// The value for now. It stays within [0, 1]: before the total is known it is 0, and steps past the total (the
    /// splash ends before its last loaders finish) stay at 1.
    /// </summary>
    public float Progress
    {
        get
        {
            if (TotalSteps <= 0)
                return 0f;
            var seconds = (float)(_timeService.Now - _lastStepTime).TotalSeconds;
            var total = (float)TotalSteps;
            var value = CurrentStep / total + 1f / total * (1f - MathF.Pow(2f, -ProgressSpeed * seconds));
            return float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
        }
    }

    public void UpdateProgress()
    {
        var progress = Progress;
        if (!_firstLoadingScreenDestroyed)
            _splashScreenView?.UpdateProgress(progress);
        _progressEntity.ReplaceProgress(progress);
    }

    /// <summary>Removes the first loading screen; from then on the splash view is no longer driven.</summary>
    public void DestroyTempLoader()
    {
        _firstLoadingScreen?.Destroy();
        _firstLoadingScreenDestroyed = true;
    }
}
