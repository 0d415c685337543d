using Engine;

/// <summary>The shown level number: one more than the completed levels, or than the replayed level while one is replayed.</summary>
public class CurrentLevelView : Behaviour, IAnyCompletedLevelsListener, IAnyCurrentLevelListener
{
    public UiLabel _levelText = null!;
    private GameEntity? _gameListener;
    private Contexts _contexts = null!;

    protected override void Awake()
    {
        _contexts = Contexts.sharedInstance;
        _gameListener = _contexts.game.CreateListenerEntity(this);
        _gameListener.AddAnyCompletedLevelsListener(this);
        _gameListener.AddAnyCurrentLevelListener(this);
    }

    protected override void OnEnable() => Show();

    protected override void OnDestroy()
    {
        _gameListener?.DestroyListenerEntity(this);
        _gameListener = null;
    }

    public void OnAnyCompletedLevels(GameEntity entity, int value) => Show();

    // A replay starts without moving the completed levels; the new level is its cue.
    public void OnAnyCurrentLevel(GameEntity entity, int value) => Show();

    private void Show()
    {
        if (!_contexts.game.hasCompletedLevels || _contexts.app.localizationEntity?.localization.value is not { } localization) return;
        var shown = LevelService.IsReplayingEarlierLevel ? _contexts.game.currentLevelMetaData.Level : _contexts.game.completedLevels.Value;
        _levelText.Text = LevelText(localization, (shown + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The localized label for the shown level number.</summary>
    protected virtual string LevelText(Localization localization, string level) => localization.GameMenuLevel(level);
}
