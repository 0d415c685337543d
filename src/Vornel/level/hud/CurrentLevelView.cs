using Engine;

/// <summary>The shown level number, one more than the completed levels.</summary>
public class CurrentLevelView : Behaviour, IAnyCompletedLevelsListener
{
    public UiLabel _levelText = null!;
    private GameEntity? _gameListener;
    private Contexts _contexts = null!;

    protected override void Awake()
    {
        _contexts = Contexts.sharedInstance;
        _gameListener = _contexts.game.CreateListenerEntity(this);
        _gameListener.AddAnyCompletedLevelsListener(this);
    }

    protected override void OnEnable()
    {
        if (_contexts.game.completedLevelsEntity is { } entity)
            OnAnyCompletedLevels(entity, entity.completedLevels.Value);
    }

    protected override void OnDestroy()
    {
        _gameListener?.DestroyListenerEntity(this);
        _gameListener = null;
    }

    public void OnAnyCompletedLevels(GameEntity entity, int value)
    {
        if (_contexts.app.localizationEntity?.localization.value is { } localization)
            _levelText.Text = LevelText(localization, (value + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The localized label for the shown level number.</summary>
    protected virtual string LevelText(Localization localization, string level) => localization.GameMenuLevel(level);
}
