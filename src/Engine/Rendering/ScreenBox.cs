namespace Engine;

/// <summary>Where a box shows on the screen, and how far ahead of the camera its nearest and farthest corners lie.</summary>
public readonly record struct ScreenBox(Rect Rect, float Nearest, float Farthest);
