using Ecs;

/// <summary>A system that hears the app go to the background and come back for as long as it runs.</summary>
public abstract class AppPauseListenerSystem(AppPausedService? paused) : IInitializeSystem, ITearDownSystem
{
    public const string LastPlayKey = ChallengesService.LifeLastPlayDateKey;
    public const string LastKnownSecondsKey = ChallengesService.LifeLastKnownSecondsKey;

    protected AppPausedService? Paused => paused;

    public void Initialize()
    {
        if (paused is not null) paused.PauseChanged += OnPauseChanged;
    }

    public virtual void TearDown()
    {
        if (paused is not null) paused.PauseChanged -= OnPauseChanged;
    }

    protected abstract void OnPauseChanged(bool isPaused);

    /// <summary>Gameplay is paused or an ad is on screen: the lives neither store nor credit the time away.</summary>
    protected static bool IsHeld(Contexts contexts, AppPausedService? paused) => contexts.gameState.isPause || paused?.IsShowingAd == true;
}

/// <summary>
/// Stores the moment the app goes to the background, and the running timer, so the lives recharge meanwhile; also
/// when the systems go down, since a window can close without a pause. Nothing is stored while gameplay is paused
/// or an ad shows.
/// </summary>
public sealed class AppPauseSystem(Contexts contexts, ITimeService time, AppPausedService? paused) : AppPauseListenerSystem(paused)
{
    public override void TearDown()
    {
        base.TearDown();
        // Gone down from the background, the moment of the pause stands.
        if (Paused?.IsPaused != true)
            Store();
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused && !IsHeld(contexts, Paused))
            Store();
    }

    private void Store()
    {
        if (contexts.game.hasLife && BackendService.Instance.GetUserData() is { } userData)
            LifeService.StoreLeaveTime(userData, time.UtcNow, contexts.game.hasLifeTimer ? contexts.game.lifeTimer.Value : 0);
    }
}

/// <summary>Credits the lives earned while the app was in the background.</summary>
public sealed class AppPauseRemovedSystem(Contexts contexts, ITimeService time, AppPausedService? paused, StoredRange stored)
    : AppPauseListenerSystem(paused)
{
    // Before the first load there is no count to credit.
    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused || IsHeld(contexts, Paused) || !contexts.game.hasLife)
            return;
        var userData = LifeService.UserData;
        var timer = LifeService.ReadTimer(userData, contexts.config.challenge, stored);
        if (LifeService.TryReadLeaveTime(userData, out var leftAt))
            LifeService.CatchUp(contexts, time, contexts.game.life.Value, timer, leftAt);
    }
}
