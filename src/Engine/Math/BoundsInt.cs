namespace Engine;

/// <summary>An axis-aligned box of whole units: its minimum corner and size.</summary>
public readonly record struct BoundsInt(Vector3Int Position, Vector3Int Size);
