using Ecs;

/// <summary>The app-wide camera.</summary>
[App, Unique]
public sealed class AppCameraComponent : IComponent
{
    public Engine.Camera Value = null!;
}

/// <summary>The engine's UI event dispatcher.</summary>
[App, Unique]
public sealed class CanvasEventSystemComponent : IComponent
{
    public Engine.PointerRouter Value = null!;
}

/// <summary>The running game module's camera.</summary>
[Game, Unique]
public sealed class CameraComponent : IComponent
{
    public Engine.Camera Value = null!;
}

/// <summary>Its entity's view is the app canvas's content, where app views are placed.</summary>
[Game, Unique]
public sealed class AppCanvasComponent : IComponent;

/// <summary>Its entity's view is the app canvas's unsafe-area background.</summary>
[Game, Unique]
public sealed class AppUnsafeBackgroundCanvasComponent : IComponent;

/// <summary>Its entity's view is the app canvas's unsafe-area foreground.</summary>
[Game, Unique]
public sealed class AppUnsafeForegroundCanvasComponent : IComponent;

/// <summary>Its entity's view is the game canvas's content, where game views are placed.</summary>
[Game, Unique]
public sealed class GameCanvasComponent : IComponent;

[Game, Unique]
public sealed class SafeGameCanvasComponent : IComponent;
