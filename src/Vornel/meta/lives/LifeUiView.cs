using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// The life display: the count, stepping through every value to a new one with a pulse of the icon for each life
/// gained, and the time to the next life or the full text.
/// </summary>
public sealed class LifeUiView : Behaviour, IAnyLifeListener, IAnyLifeTimerListener
{
    private const float CountSeconds = 1f;
    private const int ParticleBurst = 12;

    public UiLabel LifeLabel = null!;
    public UiLabel TimerLabel = null!;
    public Transform Icon = null!;
    public ParticleEmitter? ParticleSystem;

    private Contexts _contexts = null!;
    private GameEntity? _gameListener;
    private int? _currentValue;
    // The whole seconds the timer text shows, -1 when it shows none: the text is made anew only when they change.
    private int _shownCooldown = -1;
    private readonly TweenSlot _tween = new();
    private readonly TweenSlot _scaleSequence = new();

    private Localization Texts => _contexts.app.localization.value;

    protected override void Awake()
    {
        _contexts = Contexts.sharedInstance;
        var game = _contexts.game;
        _gameListener = game.CreateListenerEntity(this);
        _gameListener.AddAnyLifeListener(this);
        _gameListener.AddAnyLifeTimerListener(this);
        if (game.hasLife)
            ShowCount(game.life.Value);
        ShowTimer();
    }

    // A hidden display skips the timer's every-frame text, so it catches up when it shows again.
    protected override void OnEnable()
    {
        _shownCooldown = -1;
        ShowTimer();
    }

    protected override void OnDisable()
    {
        _tween.Kill();
        _scaleSequence.Kill();
    }

    protected override void OnDestroy() => _gameListener?.DestroyListenerEntity(this);

    public void OnAnyLife(GameEntity entity, int value)
    {
        if (ParticleSystem is not null)
        {
            ParticleSystem.Clear();
            ParticleSystem.Emit(ParticleBurst);
        }
        _tween.Kill();
        // A display that woke before the count was known has nothing to count from.
        if (_currentValue is not { } shown)
            ShowCount(value);
        else
            _tween.Set(Tween.To(() => (float)shown, step => StepTo((int)step), value, CountSeconds));
        if (!_contexts.game.hasLifeTimer)
            ShowFull();
    }

    public void OnAnyLifeTimer(GameEntity entity, float value)
    {
        if (_contexts.game.hasLifeTimer && SceneObject.ActiveInHierarchy)
            ShowCooldown(value);
    }

    private void ShowTimer()
    {
        if (_contexts.game.hasLifeTimer)
            ShowCooldown(_contexts.game.lifeTimer.Value);
        else
            ShowFull();
    }

    private void StepTo(int count)
    {
        if (count == _currentValue)
            return;
        if (count > _currentValue)
            _scaleSequence.Set(Tween.Sequence()
                .Append(Icon.TweenScale(1.1f, 0.2f))
                .Append(Icon.TweenScale(1f, 0.1f)));
        ShowCount(count);
    }

    private void ShowCount(int count)
    {
        _currentValue = count;
        LifeLabel.Text = Texts.LifeAmount(count.ToString(CultureInfo.InvariantCulture));
    }

    // Rounded up, so the last second reads 00:01 rather than 00:00.
    private void ShowCooldown(float seconds)
    {
        var whole = MathF.Ceiling(seconds);
        if (whole == _shownCooldown) return;
        _shownCooldown = (int)whole;
        TimerLabel.IsLocalizable = false;
        TimerLabel.UpdateState();
        TimerLabel.Text = Texts.LifeCooldown(ChallengeTimeText.Format(whole));
    }

    private void ShowFull()
    {
        _shownCooldown = -1;
        TimerLabel.IsLocalizable = true;
        TimerLabel.UpdateState();
        TimerLabel.LocalizeTextKey = Localization.KeyLifeStoreGetButtonTitleFull;
    }
}
