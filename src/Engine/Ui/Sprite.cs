namespace Engine;

/// <summary>A named region of a texture, in the texture's pixels (origin top-left).</summary>
public sealed record Sprite(string Name, string Texture, Rect Region)
{
    public Vector2 Size => Region.Size;
}
