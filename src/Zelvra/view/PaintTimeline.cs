using Engine;

namespace Zelvra;

/// <summary>
/// The timed paint steps of one move, played by a single tween that takes each step when its time comes. One
/// callback per cell in a sequence would allocate a closure for each. Completed early, it skips the steps not
/// reached yet, as a sequence does with its callbacks; the kill handler paints what is left.
/// </summary>
internal sealed class PaintTimeline
{
    private readonly List<(float At, Vector3Int Cell)> _steps = [];
    // A slot, not a field: a finished tween goes back to the pool and may come back as another owner's.
    private readonly TweenSlot _tween = new();
    private readonly Action<Vector3Int> _paint;
    private readonly Func<float> _read;
    private readonly Action<float> _advance;
    private float _clock;
    private int _next;
    private bool _cutShort;

    public PaintTimeline(Action<Vector3Int> paint)
    {
        _paint = paint;
        _read = () => _clock;
        _advance = Advance;
    }

    public bool IsPlaying => _tween.IsPlaying;

    /// <summary>Forgets the last move's steps; complete or kill that move first.</summary>
    public void Clear()
    {
        _steps.Clear();
        _next = 0;
        _clock = 0f;
        _cutShort = false;
    }

    /// <summary>Adds a step at <paramref name="at"/> seconds, after any step already added for the same time.</summary>
    public void Add(float at, Vector3Int cell)
    {
        var index = _steps.Count;
        while (index > 0 && _steps[index - 1].At > at) index--;
        _steps.Insert(index, (at, cell));
    }

    public void Play(Action onKill)
    {
        var end = _steps.Count == 0 ? 0f : _steps[^1].At;
        _tween.Set(Tween.To(_read, _advance, end, end).SetEase(Ease.Linear).OnKill(onKill));
    }

    public void Complete()
    {
        if (!_tween.IsPlaying) return;
        _cutShort = true;
        _tween.Complete();
    }

    public void Kill() => _tween.Kill();

    private void Advance(float time)
    {
        _clock = time;
        while (!_cutShort && _next < _steps.Count && _steps[_next].At <= time)
            _paint(_steps[_next++].Cell);
    }
}
