namespace LevelTool;

/// <summary>What a level should look like: its face size, how many blocks, and how long its solution may be.</summary>
internal sealed record LevelShape(int Size, double InteriorBlocks, double RingBlocks, int MinSwipes, int MaxSwipes);
