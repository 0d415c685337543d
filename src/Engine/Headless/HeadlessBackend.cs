using System.Diagnostics;

namespace Engine;

/// <summary>
/// A backend without a window for tests and benchmarks: a fixed time step, a virtual screen and scripted input.
/// Each scripted pointer step and each key change takes one frame, in the order scripted; platform events
/// (pause, quit, low memory) arrive with the next frame. Screen positions are pixels from the top-left.
/// Paced to real time, it instead waits for each frame's turn at the host's target frame rate, as a headless
/// server does, and steps by the real time that passed.
/// </summary>
public sealed class HeadlessBackend(int width = 540, int height = 960, float fixedDeltaTime = 1f / 60f) : IPlatformBackend
{
    private readonly Queue<(Vector2 Position, bool Pressed)> _pointerSteps = new();
    private readonly Queue<(Key Key, bool Pressed)> _keySteps = new();
    private readonly Queue<string> _typedSteps = new();
    private readonly List<Action<PlatformEvents>> _pendingEvents = [];
    private EngineHost? _host;
    private (int Width, int Height)? _pendingSize;
    private readonly Stopwatch _realTime = new();
    private TimeSpan _frameDue;
    private TimeSpan _lastFrame;
    private bool _scriptedPressed;

    public float FixedDeltaTime { get; set; } = fixedDeltaTime;

    /// <summary>Frames wait for real time instead of taking <see cref="FixedDeltaTime"/> at once.</summary>
    public bool PaceToRealTime { get; init; }

    public int RenderedFrames { get; private set; }

    public bool IsClosed { get; private set; }

    /// <summary>Scripted steps not yet played.</summary>
    public bool HasPendingInput => _pointerSteps.Count > 0 || _keySteps.Count > 0 || _typedSteps.Count > 0;

    public void PointerDown(Vector2 position) => QueuePointer(position, pressed: true);

    /// <summary>Moves the pointer, keeping it pressed or released as the script left it.</summary>
    public void PointerMove(Vector2 position) => QueuePointer(position, _scriptedPressed);

    public void PointerUp(Vector2 position) => QueuePointer(position, pressed: false);

    /// <summary>Down on one frame, up on the next, at the same point.</summary>
    public void Tap(Vector2 position)
    {
        PointerDown(position);
        PointerUp(position);
    }

    /// <summary>Taps the centre of the screen rectangle of the active UI object with this name.</summary>
    public void Tap(string objectName) => Tap(CenterOf(objectName));

    /// <summary>Down at <paramref name="from"/>, <paramref name="frames"/> even moves to <paramref name="to"/>, then up there a frame later: released still.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        PointerDown(from);
        for (var i = 1; i <= frames; i++) PointerMove(Vector2.Lerp(from, to, (float)i / frames));
        PointerUp(to);
    }

    /// <summary>
    /// Down at <paramref name="from"/> and <paramref name="frames"/> even moves to <paramref name="to"/>, the last
    /// of them lifting the pointer: released while still moving, unlike <see cref="Drag"/>.
    /// </summary>
    public void Flick(Vector2 from, Vector2 to, int frames)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        PointerDown(from);
        for (var i = 1; i < frames; i++) PointerMove(Vector2.Lerp(from, to, (float)i / frames));
        PointerUp(to);
    }

    /// <summary>Types the text in the next frame, as a keyboard would.</summary>
    public void Type(string text) => _typedSteps.Enqueue(text);

    public void PressKey(Key key)
    {
        _keySteps.Enqueue((key, true));
        _keySteps.Enqueue((key, false));
    }

    public void SimulatePause(bool paused) => _pendingEvents.Add(events => events.Pause(paused));

    public void RequestQuit() => _pendingEvents.Add(events => events.Quit());

    public void SimulateLowMemory() => _pendingEvents.Add(events => events.LowMemory());

    /// <summary>The virtual screen takes the new size with the next frame, like a resized window.</summary>
    public void Resize(int newWidth, int newHeight) => _pendingSize = (newWidth, newHeight);

    public void Open(EngineHost host)
    {
        _host = host;
        host.Screen.SetSize(width, height);
    }

    public float Poll(PlatformEvents events)
    {
        var host = _host ?? throw new InvalidOperationException("The backend has not been opened by a host.");
        if (_pendingSize is var (newWidth, newHeight))
        {
            host.Screen.SetSize(newWidth, newHeight);
            _pendingSize = null;
        }
        if (_pointerSteps.TryDequeue(out var pointer)) host.Input.SetPointer(pointer.Position, pointer.Pressed);
        if (_keySteps.TryDequeue(out var key)) host.Input.SetKey(key.Key, key.Pressed);
        if (_typedSteps.TryDequeue(out var typed))
            foreach (var c in typed) host.Input.AddTypedCharacter(c);
        foreach (var report in _pendingEvents) report(events);
        _pendingEvents.Clear();
        return PaceToRealTime ? AwaitFrameTurn(host.TargetFrameRate) : FixedDeltaTime;
    }

    public void Render() => RenderedFrames++;

    public void Close() => IsClosed = true;

    // Turns are kept on a schedule, so oversleeping one frame shortens the next wait and the rate holds on average;
    // a run that falls far behind starts a new schedule rather than racing to catch up.
    private float AwaitFrameTurn(int framesPerSecond)
    {
        if (!_realTime.IsRunning)
        {
            _realTime.Start();
            return 1f / Math.Max(1, framesPerSecond);
        }
        if (framesPerSecond > 0)
        {
            var period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
            _frameDue += period;
            var early = _frameDue - _realTime.Elapsed;
#pragma warning disable RS0030 // a run paced to real time waits out the rest of its frame, as a window's vsync would
            if (early > TimeSpan.Zero) Thread.Sleep(early);
#pragma warning restore RS0030
            else if (-early > period) _frameDue = _realTime.Elapsed;
        }
        var now = _realTime.Elapsed;
        var delta = now - _lastFrame;
        _lastFrame = now;
        return (float)delta.TotalSeconds;
    }

    private void QueuePointer(Vector2 position, bool pressed)
    {
        _pointerSteps.Enqueue((position, pressed));
        _scriptedPressed = pressed;
    }

    private Vector2 CenterOf(string objectName)
    {
        var host = _host ?? throw new InvalidOperationException("The backend has not been opened by a host.");
        var target = host.Scenes.Find(objectName) ?? throw new InvalidOperationException($"No active object named \"{objectName}\" to tap.");
        var rect = target.RectTransform ?? throw new InvalidOperationException($"\"{objectName}\" is not a UI object, so it has no screen rectangle.");
        return rect.GetScreenRect().Center;
    }
}
