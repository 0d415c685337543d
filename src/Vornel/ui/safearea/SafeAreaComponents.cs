using System.Numerics;
using Ecs;

/// <summary>The screen insets in pixels.</summary>
[App, Unique]
[Event(EventTarget.Any, order: 13)]
public sealed class SafeAreaComponent : IComponent
{
    public int Top;
    public int Bottom;
    public int Left;
    public int Right;
}

/// <summary>The insets in screen pixels and in canvas units, and the canvas size that keeps the safe part whole.</summary>
[App, Unique]
public sealed class SafeAreaFactorComponent : IComponent
{
    public Vector2 BorderScreenSize;
    public Vector2 BorderCanvasSize;
    public Vector2 RequiredCanvasSize;
}
