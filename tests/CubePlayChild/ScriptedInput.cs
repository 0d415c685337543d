using System.Numerics;
using Engine;
using Engine.Raylib;

/// <summary>
/// Stands in front of the window's own input: while scripted pointer steps are queued, each frame takes the next
/// one instead of the mouse; with none left the window's devices speak again.
/// </summary>
internal sealed class ScriptedInput(IWindowInput window) : IWindowInput
{
    private readonly Queue<(Vector2 Position, bool Pressed)> _steps = new();

    public bool HasPending => _steps.Count > 0;

    public void Read(Input input)
    {
        if (_steps.TryDequeue(out var step)) input.SetPointer(step.Position, step.Pressed);
        else window.Read(input);
    }

    /// <summary>Down on one frame, up on the next, at the same point.</summary>
    public void Tap(Vector2 position)
    {
        _steps.Enqueue((position, true));
        _steps.Enqueue((position, false));
    }

    /// <summary>Down at <paramref name="from"/>, <paramref name="frames"/> even moves to <paramref name="to"/>, then up there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        _steps.Enqueue((from, true));
        for (var i = 1; i <= frames; i++) _steps.Enqueue((Vector2.Lerp(from, to, (float)i / frames), true));
        _steps.Enqueue((to, false));
    }
}
