using Engine;

/// <summary>Replays the running level after an interstitial; the retry is counted and reported.</summary>
public sealed class RestartButton : Behaviour
{
    public UiButton Button = null!;

    /// <summary>Runs before the restart when set.</summary>
    public Action? OnInterstitialComplete;

    private bool _waitingForAd;

    protected override void OnEnable() => Button.AddClickListener(Restart);

    protected override void OnDisable() => Button.RemoveClickListener(Restart);

    public void Restart(UiButton button)
    {
        var game = Contexts.sharedInstance.game;
        if (_waitingForAd || game.isLevelComplete || game.isLevelFailed) return;
        LevelService.UpdateMetaData(data => data.Retries = data.Retries.SaturatingIncrement());
        game.ReplaceLevelEndResult(LevelEndResults.Retry);
        Tracking.Instance?.TrackLevelRetry(game.currentLevel.Value, game.completedLevels.Value, game.isLevelReused,
            game.currentLevelMetaData.Data);
        // Inert until the ad is over, so repeated taps never stack retries, reports, ads or restarts.
        _waitingForAd = true;
        Button.Enabled = false;
        AdService.Instance.ShowInterstitial(new AdCallParameters("level", "level_retry"), _ =>
        {
            _waitingForAd = false;
            Button.Enabled = true;
            OnInterstitialComplete?.Invoke();
            LevelService.StartCurrentLevel();
        });
    }
}
