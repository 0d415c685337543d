using System.Numerics;
using Ecs;

/// <summary>The screen's unsafe borders in pixels.</summary>
[App, Unique]
[Event(EventTarget.Any, order: 14)]
public sealed class SafeAreaComponent : IComponent
{
    public int Top;
    public int Bottom;
    public int Left;
    public int Right;
}

/// <summary>The safe area's borders in screen and canvas units, and the canvas size that leaves room for them.</summary>
[App, Unique]
public sealed class SafeAreaFactorComponent : IComponent
{
    public Vector2 BorderScreenSize;
    public Vector2 BorderCanvasSize;
    public Vector2 RequiredCanvasSize;
}
