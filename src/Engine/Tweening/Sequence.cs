namespace Engine;

/// <summary>
/// A timeline of tweens, nested sequences and callbacks placed at times. Build it before it starts; its own
/// ease (linear by default) bends the time its content sees, and its loops replay the whole timeline.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private readonly List<Tween> _children = [];
    private double _lastStart;
    private double _inner = Before;

    /// <summary>Adds the tween after everything placed so far.</summary>
    public Sequence Append(Tween tween) => Place(LoopDuration, tween);

    /// <summary>Adds the tween at the start time of the tween placed last.</summary>
    public Sequence Join(Tween tween) => Place(_lastStart, tween);

    public Sequence Insert(float atPosition, Tween tween) => Place(CheckedTime(atPosition), tween);

    public Sequence AppendInterval(float seconds)
    {
        EnsureBuilding();
        LoopDuration += Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Moves everything placed so far later by <paramref name="seconds"/>.</summary>
    public Sequence PrependInterval(float seconds)
    {
        EnsureBuilding();
        var shift = Math.Max(0f, seconds);
        for (var i = 0; i < _entries.Count; i++) _entries[i] = _entries[i] with { Start = _entries[i].Start + shift };
        _lastStart += shift;
        LoopDuration += shift;
        return this;
    }

    public Sequence AppendCallback(Action callback) => PlaceCallback(LoopDuration, callback);

    public Sequence InsertCallback(float atPosition, Action callback) => PlaceCallback(CheckedTime(atPosition), callback);

    internal IReadOnlyList<Tween> Children => _children;

    internal override void Reset()
    {
        base.Reset();
        _entries.Clear();
        _children.Clear();
        _lastStart = 0;
        _inner = Before;
    }

    private protected override void PlayLoop(int loop, double fromLocal, double toLocal, bool events) =>
        MoveContent(InnerTime(loop, toLocal), events);

    private protected override void RewindLoop() => MoveContent(Before, events: false);

    private protected override void FastForwardLoop() => MoveContent(LoopDuration, events: false);

    // The time the content sees: eased, mirrored on the backward loops of a yoyo, and kept inside the timeline.
    // Unbent time is passed through as it is, so children placed end to end meet exactly.
    private double InnerTime(int loop, double local)
    {
        if (local < 0) return Before;
        if (EaseKind != Ease.Linear || CustomEase is not null) return LoopDuration * Math.Clamp(EasedProgress(loop, local), 0f, 1f);
        return LoopKind == LoopType.Yoyo && (loop & 1) == 1 ? LoopDuration - local : local;
    }

    /// <summary>
    /// Moves the content to <paramref name="target"/> in steps that end where any child starts, ends a loop or has
    /// a callback, so steps that fall in one frame still run in time order.
    /// </summary>
    private void MoveContent(double target, bool events)
    {
        var forward = target > _inner;
        while (_inner != target)
        {
            var from = _inner;
            var to = NextStop(from, target, forward);
            _inner = to;
            foreach (var entry in _entries)
            {
                if (entry.Tween is { Killed: false } child) child.MoveTo(to - entry.Start, events);
                else if (entry.Callback is { } callback && events && Passes(entry.Start, from, to, forward)) callback();
                if (Stopped) return;
            }
        }
    }

    private double NextStop(double from, double target, bool forward)
    {
        var stop = target;
        foreach (var entry in _entries)
        {
            double point;
            if (entry.Tween is { } child)
            {
                if (child.Killed) continue;
                point = entry.Start + child.NextBoundary(from - entry.Start, forward);
            }
            else
            {
                point = entry.Start;
            }
            if (forward ? point > from && point < stop : point < from && point > stop) stop = point;
        }
        return stop;
    }

    // A callback runs when the playhead reaches its time going forward, or leaves it behind going backward.
    private static bool Passes(double time, double from, double to, bool forward) =>
        forward ? from < time && time <= to : to <= time && time < from;

    private Sequence Place(double start, Tween tween)
    {
        EnsureBuilding();
        Adopt(tween);
        _entries.Add(new Entry(start, tween, null));
        _children.Add(tween);
        _lastStart = start;
        LoopDuration = Math.Max(LoopDuration, start + tween.FullDuration);
        return this;
    }

    private Sequence PlaceCallback(double time, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        EnsureBuilding();
        _entries.Add(new Entry(time, null, callback));
        LoopDuration = Math.Max(LoopDuration, time);
        return this;
    }

    private void Adopt(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (tween.Owner != Owner) throw new ArgumentException("The tween belongs to another runner.", nameof(tween));
        if (tween.Killed || tween.Started || tween.Parent is not null)
            throw new ArgumentException("Only a live tween that has not started and is in no sequence can be added.", nameof(tween));
        if (tween.LoopCount < 0 && tween.LoopDuration > 0)
            throw new ArgumentException("A tween that loops forever cannot be placed in a sequence.", nameof(tween));
        for (Tween? ancestor = this; ancestor is not null; ancestor = ancestor.Parent)
            if (ancestor == tween) throw new ArgumentException("A sequence cannot contain itself.", nameof(tween));
        tween.Parent = this;
    }

    private void EnsureBuilding()
    {
        if (Killed || Started) throw new InvalidOperationException("A sequence can only be changed before it starts.");
    }

    private static double CheckedTime(float time) =>
        time >= 0f ? time : throw new ArgumentOutOfRangeException(nameof(time), time, "Times in a sequence start at 0.");

    private readonly record struct Entry(double Start, Tween? Tween, Action? Callback);
}
