using Engine;

namespace Morvane.Resolutions;

public enum ResolutionPlatform
{
    Android = 0,
    iOS = 1,
}

/// <summary>An authored record of a screen resolution the game was laid out for, on one platform; nothing reads it
/// at run time.</summary>
public sealed record GameResolutionInfo(Vector2Int Resolution, ResolutionPlatform Platform);
