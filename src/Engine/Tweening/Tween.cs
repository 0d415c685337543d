namespace Engine;

/// <summary>
/// Anything that plays over time on a <see cref="TweenRunner"/>: a value tween (<see cref="Tweener{T}"/>) or a
/// <see cref="Sequence"/>. It waits its delay, plays its loops, then completes (OnComplete, then OnKill) and is
/// recycled. A reference to a tween is good until it is killed; keep none past that.
/// </summary>
public abstract partial class Tween
{
    // The playhead before a loop has been entered.
    private protected const double Before = -1;

    internal TweenRunner Owner = null!;
    internal Sequence? Parent;

    internal float DelaySeconds;
    internal double LoopDuration;
    internal int LoopCount = 1;
    internal LoopType LoopKind;
    internal bool Unscaled;
    internal Ease EaseKind;
    internal Func<float, float>? CustomEase;
    internal Action? StartHandler;
    internal Action? UpdateHandler;
    internal Action? StepCompleteHandler;
    internal Action? CompleteHandler;
    internal Action? KillHandler;

    private double _position;
    private int _loop;
    private double _local = Before;
    private bool _completionFired;
    internal bool Started;
    internal bool Killed = true;

    // Counts the lives of this instance, which the runner hands out again once it is killed.
    internal int Generation;
    internal bool Paused;

    public object? Target { get; internal set; }
    public object? Id { get; internal set; }

    /// <summary>Not killed yet (a completed tween is killed too).</summary>
    public bool IsActive => !Killed;

    public bool IsPlaying => !Killed && !Paused && (Parent?.IsPlaying ?? true);

    /// <summary>Seconds of one loop.</summary>
    public float Duration => (float)LoopDuration;

    public float Delay => DelaySeconds;

    /// <summary>Number of loops; -1 plays forever.</summary>
    public int Loops => LoopCount;

    /// <summary>Seconds played after the delay, over all loops so far.</summary>
    public float Elapsed => (float)Math.Clamp(_position - DelaySeconds, 0, Math.Max(0, FullDuration - DelaySeconds));

    // A tween of no length is one instant step, however many loops it was given.
    private int EffectiveLoops => LoopDuration <= 0 ? 1 : LoopCount;

    internal double FullDuration => EffectiveLoops < 0 ? double.PositiveInfinity : DelaySeconds + LoopDuration * EffectiveLoops;

    // Killed itself or through an enclosing sequence.
    internal bool Stopped => Killed || (Parent?.Stopped ?? false);

    public void Pause()
    {
        EnsureTopLevel();
        Paused = true;
    }

    public void Play()
    {
        EnsureTopLevel();
        Paused = false;
    }

    /// <summary>
    /// Stops the tween. Only OnKill runs, unless <paramref name="complete"/> asks to <see cref="Complete"/> it first.
    /// A tween inside a sequence stops being applied while the rest of the sequence plays on.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (Killed) return;
        if (complete && Parent is null)
        {
            Complete();
            return;
        }
        Killed = true;
        KillHandler?.Invoke();
    }

    /// <summary>
    /// Jumps every value to its end (an endless tween to the end of its current loop) without running the steps
    /// not reached yet, then runs OnComplete and OnKill.
    /// </summary>
    public void Complete()
    {
        EnsureTopLevel();
        if (Killed) return;
        if (EffectiveLoops < 0) JumpToLoopEnd();
        else MoveTo(FullDuration, events: false);
        if (Stopped) return;
        FireCompletion();
        if (!Killed) Kill();
    }

    /// <summary>Places the playhead at <paramref name="elapsed"/> seconds after the delay without running steps or
    /// completing, and pauses there unless <paramref name="andPlay"/>.</summary>
    public void Goto(float elapsed, bool andPlay = false)
    {
        EnsureTopLevel();
        if (Killed) return;
        MoveTo(DelaySeconds + Math.Max(0f, elapsed), events: false);
        Paused = !andPlay;
    }

    /// <summary>Reads the start values when the tween leaves its delay.</summary>
    private protected virtual void OnStarting()
    {
    }

    /// <summary>Plays the content of loop <paramref name="loop"/> from one point of the loop to another.</summary>
    private protected abstract void PlayLoop(int loop, double fromLocal, double toLocal, bool events);

    /// <summary>A restarting loop begins again: content goes back to before its start without running steps.</summary>
    private protected virtual void RewindLoop()
    {
    }

    /// <summary>Going backward into the previous restarting loop: content goes to its end without running steps.</summary>
    private protected virtual void FastForwardLoop()
    {
    }

    private protected float EasedProgress(int loop, double local)
    {
        var progress = local < 0 ? 0f : LoopDuration <= 0 ? 1f : (float)Math.Clamp(local / LoopDuration, 0, 1);
        if (LoopKind == LoopType.Yoyo && (loop & 1) == 1) progress = 1f - progress;
        return CustomEase?.Invoke(progress) ?? Easing.Evaluate(EaseKind, progress);
    }

    internal void Activate(TweenRunner owner)
    {
        Owner = owner;
        Killed = false;
    }

    /// <summary>Forgets everything so the instance can serve as a new tween; it stays killed until then.</summary>
    internal virtual void Reset()
    {
        Generation++;
        Parent = null;
        DelaySeconds = 0f;
        LoopDuration = 0;
        LoopCount = 1;
        LoopKind = LoopType.Restart;
        Unscaled = false;
        EaseKind = Ease.Linear;
        CustomEase = null;
        StartHandler = UpdateHandler = StepCompleteHandler = CompleteHandler = KillHandler = null;
        Target = Id = null;
        _position = 0;
        _loop = 0;
        _local = Before;
        _completionFired = false;
        Started = false;
        Killed = true;
        Paused = false;
    }

    /// <summary>Advances a top-level tween by one frame's time and completes it at its end.</summary>
    internal void Advance(float deltaTime)
    {
        MoveTo(_position + deltaTime, events: true);
        if (Stopped || _position < FullDuration) return;
        if (!_completionFired) FireCompletion();
        if (!Killed) Kill();
    }

    /// <summary>
    /// Moves the playhead (delay included) forward or backward, applying values and, with
    /// <paramref name="events"/>, running the steps passed on the way.
    /// </summary>
    internal void MoveTo(double position, bool events)
    {
        if (Stopped) return;
        _position = Math.Min(position, FullDuration);
        var time = _position - DelaySeconds;
        if (!Started)
        {
            if (time < 0) return;
            Started = true;
            OnStarting();
            if (events) StartHandler?.Invoke();
            if (Stopped) return;
        }
        var (loop, local) = StateAt(time);
        if (loop > _loop || (loop == _loop && local > _local)) MoveForward(loop, local, events);
        else if (loop < _loop || local < _local) MoveBackward(loop, local, events);
    }

    /// <summary>The next point, after (or before) <paramref name="position"/>, where this tween starts or ends a loop.</summary>
    internal double NextBoundary(double position, bool forward)
    {
        var loops = EffectiveLoops;
        var end = FullDuration;
        if (forward)
        {
            if (position < 0) return 0;
            if (position < DelaySeconds) return DelaySeconds;
            if (LoopDuration <= 0 || position >= end) return double.PositiveInfinity;
            var next = Math.Floor((position - DelaySeconds) / LoopDuration) + 1;
            return next > loops ? double.PositiveInfinity : DelaySeconds + next * LoopDuration;
        }
        if (position > end) return end;
        if (position > DelaySeconds && LoopDuration > 0)
            return DelaySeconds + (Math.Ceiling((position - DelaySeconds) / LoopDuration) - 1) * LoopDuration;
        if (position > DelaySeconds) return DelaySeconds;
        return position > 0 ? 0 : double.NegativeInfinity;
    }

    // A time on a loop boundary counts as the end of the earlier loop, so a frame landing there shows the end value.
    private (int Loop, double Local) StateAt(double time)
    {
        if (time < 0) return (0, Before);
        if (LoopDuration <= 0) return (0, 0);
        var loops = EffectiveLoops;
        if (loops >= 0 && time >= LoopDuration * loops) return (loops - 1, LoopDuration);
        var loop = (int)Math.Floor(time / LoopDuration);
        var local = time - loop * LoopDuration;
        return loop > 0 && local <= 0 ? (loop - 1, LoopDuration) : (loop, Math.Min(local, LoopDuration));
    }

    private void MoveForward(int loop, double local, bool events)
    {
        while (_loop < loop)
        {
            if (_local < LoopDuration)
            {
                PlayTo(LoopDuration, events);
                if (Stopped) return;
                if (events) StepCompleteHandler?.Invoke();
                if (Stopped) return;
            }
            _loop++;
            if (LoopKind == LoopType.Yoyo)
            {
                _local = 0;
            }
            else
            {
                RewindLoop();
                _local = Before;
            }
        }
        PlayTo(local, events);
        if (Stopped || !events || local < LoopDuration) return;
        StepCompleteHandler?.Invoke();
        if (!Stopped && _loop == EffectiveLoops - 1) FireCompletion();
    }

    private void MoveBackward(int loop, double local, bool events)
    {
        _completionFired = false;
        while (_loop > loop)
        {
            PlayTo(0, events);
            if (Stopped) return;
            _loop--;
            if (LoopKind != LoopType.Yoyo) FastForwardLoop();
            _local = LoopDuration;
        }
        PlayTo(local, events);
    }

    private void JumpToLoopEnd()
    {
        if (!Started) MoveTo(DelaySeconds, events: false);
        if (!Stopped) PlayTo(LoopDuration, events: false);
    }

    private void PlayTo(double local, bool events)
    {
        var from = _local;
        _local = local;
        PlayLoop(_loop, from, local, events);
        if (!Stopped) UpdateHandler?.Invoke();
    }

    private void FireCompletion()
    {
        _completionFired = true;
        CompleteHandler?.Invoke();
    }

    private void EnsureTopLevel()
    {
        if (Parent is not null) throw new InvalidOperationException("A tween inside a sequence is controlled through its sequence.");
    }
}
