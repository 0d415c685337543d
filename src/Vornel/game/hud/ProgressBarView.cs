using Ecs;
using Engine;

namespace Zelvra;

/// <summary>
/// The HUD bar of the painted share of the level. The fill closes a fifth of its gap to the share every frame
/// (per frame, not per second), and restarts from empty in the new level's colour whenever the level changes.
/// </summary>
public sealed class ProgressBarView : Behaviour, IAnyCurrentLevelListener, IAnySkinSelectedListener
{
    const float Smoothing = 0.2f;

    public Image Slider = null!;
    public UiLabel Front = null!;

    Contexts _contexts = null!;
    GameEntity? _listener;
    Group<GameEntity> _toBeColored = null!;
    Group<GameEntity> _painted = null!;
    int _shownPercent = -1;

    public float Fill => Slider.FillAmount;

    protected override void Start()
    {
        _contexts = Contexts.sharedInstance;
        _listener = _contexts.game.CreateListenerEntity(this);
        _listener.AddAnyCurrentLevelListener(this);
        _listener.AddAnySkinSelectedListener(this);
        _toBeColored = _contexts.game.GetGroup(GameMatcher.ZelvraToBeColored);
        _painted = _contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.ZelvraToBeColored, GameMatcher.ZelvraActive));
        SetFill(0f);
        if (_contexts.game.hasCurrentLevel)
            Colour(_contexts.game.currentLevel.Value);
    }

    public void OnAnyCurrentLevel(GameEntity entity, int value)
    {
        Colour(value);
        SetFill(0f);
    }

    /// <summary>A new skin may bring background colours of its own; the fill stays where it is.</summary>
    public void OnAnySkinSelected(GameEntity entity, string type, string id, string method)
    {
        if (_contexts.game.hasCurrentLevel) Colour(_contexts.game.currentLevel.Value);
    }

    protected override void Update()
    {
        var painted = _painted.count;
        if (painted == 0) return;
        var ratio = (float)painted / _toBeColored.count;
        SetFill(Fill + (ratio - Fill) * Smoothing);
    }

    protected override void OnDestroy()
    {
        _listener?.DestroyListenerEntity(this);
        _listener = null;
    }

    void Colour(int level) => Slider.Color = LevelColors.Background(_contexts, level);

    // The label changes only with its whole percent, so a settled bar writes no text.
    void SetFill(float fill)
    {
        Slider.FillAmount = fill;
        var percent = (int)MathF.Round(fill * 100f, MidpointRounding.ToEven);
        if (percent == _shownPercent) return;
        _shownPercent = percent;
        Front.Text = percent + "%";
    }
}
