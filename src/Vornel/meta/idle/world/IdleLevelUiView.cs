/*
 * Keeps the level label, experience label and bar in step with the game's idle level and
 * experience. Link registers the listeners and the flying particles' target, then draws the
 * current state without animation; later changes arrive through the listeners and animate. Three
 * tween slots hold the bar fill, the target's pulse and the level-up burst, and OnDestroy kills
 * them all.
 */
using System.Numerics;
using Engine;

/// <summary>The idle level and its experience bar; experience particles fly to it and a rise plays a burst.</summary>
public sealed class IdleLevelUiView : IdleWorldScreen, IAnyIdleLevelListener, IAnyIdleExperienceListener
{
    public const float PulseDelaySeconds = 0.7f;

    public UiLabel Level = null!;
    public UiLabel Experience = null!;
    public Image ExperienceBar = null!;
    public Transform? ExperienceTarget;
    public Image LevelUpEffect = null!;

    private readonly TweenSlot _scaleSequence = new();
    private readonly TweenSlot _levelUpSequence = new();
    private readonly TweenSlot _barTween = new();
    /// <summary>
    /// One delegate made in the constructor and handed to the entity, so the particles' target
    /// point is computed whenever it is called.
    /// </summary>
    private readonly Func<Vector2> _target;
    /// <summary>
    /// The last point read from the target, returned again when there is no target transform.
    /// </summary>
    private Vector2 _position;
    /// <summary>
    /// The level last shown, against which a new value is compared to detect a rise.
    /// </summary>
    private int _currentLevel;

    public IdleLevelUiView() => _target = TargetPoint;

    public bool LevelUpPlaying => _levelUpSequence.IsPlaying;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyIdleLevelListener(this);
        entity.AddAnyIdleExperienceListener(this);
        entity.ReplaceTargetFlyingParticles(FlyingParticleTypeCollection.Experience, _target);
        LevelUpEffect.SceneObject.SetActive(false);
        // Zero seconds sets the bar directly, and ShowLevel then records the starting level, so
        // linking never plays the burst.
        ShowExperience(0f);
        ShowLevel();
    }

    protected override void OnDestroy()
    {
        _scaleSequence.Kill();
        _levelUpSequence.Kill();
        _barTween.Kill();
        base.OnDestroy();
    }

    public void OnAnyIdleLevel(GameEntity entity, int value)
    {
        // This must come before ShowLevel, which overwrites the level compared here; a drop or an
        // equal value plays nothing.
        if (value > _currentLevel) PlayLevelUp();
        ShowLevel();
        // The required experience depends on the level, so the bar and its text change even when
        // the experience does not.
        ShowExperience(0.2f);
    }

    public void OnAnyIdleExperience(GameEntity entity, int value)
    {
        ShowExperience(0.2f);
        _scaleSequence.Kill();
        if (ExperienceTarget is not { } target) return;
        var pulse = Tween.Sequence().AppendInterval(PulseDelaySeconds);
        // Four pulses of 0.15 s up and 0.075 s down take 0.9 s, so with the delay the whole
        // sequence lasts 1.6 s.
        for (var i = 0; i < 4; i++) pulse.Append(target.TweenScale(1.1f, 0.15f)).Append(target.TweenScale(1f, 0.075f));
        // A kill in mid-pulse would leave the target enlarged, so its scale is put back to one.
        _scaleSequence.Set(pulse.OnKill(() => target.LocalScale = Vector3.One));
    }

    private Vector2 TargetPoint()
    {
        if (ExperienceTarget is { } target) _position = new Vector2(target.Position.X, target.Position.Y);
        return _position;
    }

    private void ShowLevel()
    {
        var game = _contexts!.game;
        _currentLevel = game.hasIdleLevel ? game.idleLevel.Value : 0;
        Level.Text = IdleLevelDisplay.LevelText(_currentLevel);
    }

    private void ShowExperience(float seconds)
    {
        var game = _contexts!.game;
        // A missing level or experience component counts as 0.
        var required = IdleService.GetRequiredExperienceForLevel(game.hasIdleLevel ? game.idleLevel.Value : 0);
        var (text, fill) = IdleLevelDisplay.Experience(game.hasIdleExperience ? game.idleExperience.Value : 0, required);
        Experience.Text = text;
        if (seconds <= 0f) ExperienceBar.FillAmount = fill;
        else _barTween.Set(ExperienceBar.TweenFillAmount(fill, seconds));
    }

    /// <summary>
    /// The effect grows to 1.5 in 0.4 s and then fades in 0.3 s, so scale and alpha are reset
    /// before each burst.
    /// </summary>
    private void PlayLevelUp()
    {
        IdleWorldFeedback.Play(_contexts!, _contexts!.config.idle.SfxLevelUp);
        var effect = LevelUpEffect;
        effect.SceneObject.SetActive(true);
        effect.Transform.LocalScale = Vector3.One;
        effect.Color = effect.Color.WithAlpha(1f);
        _levelUpSequence.Kill();
        _levelUpSequence.Set(Tween.Sequence()
            .Append(effect.Transform.TweenScale(1.5f, 0.4f))
            .Append(effect.TweenAlpha(0f, 0.3f))
            .OnKill(() => effect.SceneObject.SetActive(false)));
    }
}
