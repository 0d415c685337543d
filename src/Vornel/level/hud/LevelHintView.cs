/// <summary>Buys a hint for the running level number and replays the level with it.</summary>
public sealed class LevelHintView : RewardedBottomUiButton, IAnyLevelHintListener, IAnyLevelHintRemovedListener
{
    protected override string AdLocation => "level_hint";

    /// <summary>
    /// A held hint keeps the button disabled, so a second one cannot be bought on top of it.
    /// </summary>
    protected override bool IsAvailable => base.IsAvailable && !_contexts.game.hasLevelHint;

    protected override void Listen(GameEntity listener)
    {
        base.Listen(listener);
        listener.AddAnyLevelHintListener(this);
        listener.AddAnyLevelHintRemovedListener(this);
    }

    public void OnAnyLevelHint(GameEntity entity, int value) => UpdateVisible();

    public void OnAnyLevelHintRemoved(GameEntity entity) => UpdateVisible();

    protected override void OnRewarded(GameContext game)
    {
        LevelService.UpdateMetaData(data => data.Hint = true);
        game.ReplaceLevelEndResult(LevelEndResults.Hint);
        // Stores the completed count, not the current level, because RemoveLevelHintSystem
        // compares the hint with that count.
        game.ReplaceLevelHint(game.completedLevels.Value);
        Tracking.Instance?.TrackLevelHint(game.currentLevel.Value, game.completedLevels.Value, game.isLevelReused);
        // The restart comes last: BottomUiView checks for a held hint when the level starts, and
        // shows the bar because of it.
        LevelService.StartCurrentLevel();
    }
}
