using Ecs;
using Engine;

namespace Zelvra;

/// <summary>
/// The HUD bar of the painted share of the level, in the theme's accent colour. It shows the share of the frame
/// the tile was painted in, so the last tile fills it to the end; a new level empties it.
/// </summary>
public sealed class ProgressBarView : Behaviour, IAnyCurrentLevelListener
{
    public Image Slider = null!;
    public UiLabel Front = null!;

    private Contexts _contexts = null!;
    private GameEntity? _listener;
    private Group<GameEntity> _toBeColored = null!;
    private Group<GameEntity> _painted = null!;
    private int _shownPercent = -1;

    public float Fill => Slider.FillAmount;

    protected override void Start()
    {
        _contexts = Contexts.sharedInstance;
        _listener = _contexts.game.CreateListenerEntity(this);
        _listener.AddAnyCurrentLevelListener(this);
        _toBeColored = _contexts.game.GetGroup(GameMatcher.ZelvraToBeColored);
        _painted = _contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.ZelvraToBeColored, GameMatcher.ZelvraActive));
        Slider.Color = _contexts.config.theme.Accent1Button.UpColor;
        SetFill(0f);
    }

    public void OnAnyCurrentLevel(GameEntity entity, int value) => SetFill(0f);

    // Nothing painted also covers the frames between levels, when the old cube's tiles have gone.
    protected override void Update()
    {
        var painted = _painted.Count;
        if (painted == 0) return;
        SetFill((float)painted / _toBeColored.Count);
    }

    protected override void OnDestroy()
    {
        _listener?.DestroyListenerEntity(this);
        _listener = null;
    }

    // The label changes only with its whole percent, so a settled bar writes no text.
    private void SetFill(float fill)
    {
        Slider.FillAmount = fill;
        var percent = (int)MathF.Round(fill * 100f, MidpointRounding.ToEven);
        if (percent == _shownPercent) return;
        _shownPercent = percent;
        Front.Text = percent + "%";
    }
}
