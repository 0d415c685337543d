using System.Collections;

namespace Engine;

/// <summary>Yielded by a routine to wait this many seconds of game (scaled) time.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Yielded by a routine to wait until the condition holds; it is checked once per frame.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>A running routine; <see cref="Stop"/> ends it without calling its result callback.</summary>
public sealed class Routine
{
    private readonly Routines _runner;
    internal readonly Stack<IEnumerator> Frames = new();
    internal readonly object? Owner;
    internal readonly Action<object?>? OnEnded;
    internal object? LastValue;
    internal float WaitSeconds;
    internal Func<bool>? WaitCondition;

    internal Routine(Routines runner, IEnumerator body, object? owner, Action<object?>? onEnded)
    {
        _runner = runner;
        Frames.Push(body);
        Owner = owner;
        OnEnded = onEnded;
    }

    public bool IsRunning { get; internal set; } = true;

    public void Stop() => _runner.Stop(this);
}

/// <summary>
/// Runs enumerator routines frame by frame. A routine yields null (or any other value) to wait one frame,
/// <see cref="WaitForSeconds"/>, <see cref="WaitUntil"/>, a <see cref="WaitInstruction"/>, or another enumerator
/// to run it to its end first.
/// The last value it yielded can be handed to a callback when it ends.
/// </summary>
public sealed class Routines(EngineLog? log = null)
{
    private readonly EngineLog _log = log ?? EngineLog.Shared;
    private readonly List<Routine> _running = [];

    /// <summary>Starts a routine: it runs up to its first yield now.</summary>
    public Routine Start(IEnumerator routine, object? owner = null) => Begin(routine, owner, null);

    /// <summary>Starts a routine and, when it ends normally, hands its last yielded value to <paramref name="onResult"/>.</summary>
    public Routine Start<T>(IEnumerator routine, Action<T> onResult, object? owner = null) =>
        Begin(routine, owner, last =>
        {
            if (last is T value) onResult(value);
            else _log.Error($"A routine ended with the value '{last ?? "null"}' where a {typeof(T).Name} was expected.");
        });

    // Stopped routines leave the list at the next tick, so stopping from inside a routine is safe.
    public void Stop(Routine routine) => End(routine);

    /// <summary>Stops every routine started with this owner.</summary>
    public void StopAll(object owner)
    {
        foreach (var routine in _running)
            if (Equals(routine.Owner, owner)) End(routine);
    }

    /// <summary>Resumes every routine whose wait is over. Routines started during this call resume next frame.</summary>
    public void Tick(FrameClock clock)
    {
        var count = _running.Count;
        for (var i = 0; i < count && i < _running.Count; i++)
        {
            var routine = _running[i];
            if (routine.IsRunning && IsWaitOver(routine, clock.DeltaTime)) Step(routine);
        }
        _running.RemoveAll(r => !r.IsRunning);
    }

    private Routine Begin(IEnumerator body, object? owner, Action<object?>? onEnded)
    {
        var routine = new Routine(this, body, owner, onEnded);
        _running.Add(routine);
        Step(routine);
        return routine;
    }

    private bool IsWaitOver(Routine routine, float deltaTime)
    {
        if (routine.WaitCondition is null)
        {
            routine.WaitSeconds -= deltaTime;
            return routine.WaitSeconds <= 0f;
        }
        try
        {
            return routine.WaitCondition();
        }
        catch (Exception e)
        {
            Fail(routine, e);
            return false;
        }
    }

    private void Step(Routine routine)
    {
        routine.WaitCondition = null;
        routine.WaitSeconds = 0f;
        while (routine.IsRunning)
        {
            var frame = routine.Frames.Peek();
            bool moved;
            try
            {
                moved = frame.MoveNext();
            }
            catch (Exception e)
            {
                Fail(routine, e);
                return;
            }
            if (!routine.IsRunning) return;
            if (!moved)
            {
                (routine.Frames.Pop() as IDisposable)?.Dispose();
                if (routine.Frames.Count > 0) continue;
                routine.IsRunning = false;
                Finish(routine);
                return;
            }
            switch (frame.Current)
            {
                case IEnumerator nested:
                    routine.Frames.Push(nested);
                    continue;
                case WaitForSeconds wait:
                    routine.WaitSeconds = wait.Seconds;
                    return;
                case WaitUntil until:
                    routine.WaitCondition = until.Condition;
                    return;
                default:
                    // A wait instruction's frames are no values of the routine's own.
                    if (frame is not WaitInstruction) routine.LastValue = frame.Current;
                    return;
            }
        }
    }

    private void Finish(Routine routine)
    {
        try
        {
            routine.OnEnded?.Invoke(routine.LastValue);
        }
        catch (Exception e)
        {
            _log.Error("A routine's result callback failed.", e);
        }
    }

    private void Fail(Routine routine, Exception e)
    {
        _log.Error("A routine failed and was stopped.", e);
        End(routine);
    }

    private static void End(Routine routine)
    {
        routine.IsRunning = false;
        while (routine.Frames.Count > 0) (routine.Frames.Pop() as IDisposable)?.Dispose();
    }
}
