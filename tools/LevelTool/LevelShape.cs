namespace LevelTool;

/// <summary>
/// What a level should look like: its face size, how many blocks (drawn, and at most as a share of all cells once
/// made), and how long its solution may be.
/// </summary>
internal sealed record LevelShape(int Size, double InteriorBlocks, double RingBlocks, int MinSwipes, int MaxSwipes, double MaxBlockShare);
