using Ecs;

/// <summary>A whole-numbered position; for a cube cell, (side, x, y).</summary>
[Game]
public sealed class Position3IntComponent : IComponent
{
    public Engine.Vector3Int Value;
}

[Game]
public sealed class PuzzlePackComponent : IComponent
{
    [PrimaryEntityIndex] public int Value;
}

[Game]
public sealed class PuzzlePackDataComponent : IComponent
{
    public PuzzlePack Value = null!;
}

[Game]
public sealed class PuzzleIndexComponent : IComponent
{
    [EntityIndex] public int PackIndex;
    public int PuzzleIndex;
}

[Game]
public sealed class PuzzleDataComponent : IComponent
{
    public PuzzleData Value = null!;
}

/// <summary>The numbers of the collected pieces, in the order they came.</summary>
[Game]
public sealed class PuzzleStateComponent : IComponent
{
    public int[] Value = [];
}

[Game]
public sealed class PuzzleCompletedComponent : IComponent;

/// <summary>The piece on offer: which puzzle and which piece. It outlives the offer; only the ready flag says one stands.</summary>
[Game, Unique]
public sealed class PuzzlePieceRewardComponent : IComponent
{
    public PuzzleIndexData Value = null!;
    public int Piece;
}

/// <summary>A puzzle piece is on offer in this level.</summary>
[Game, Unique]
[Event(EventTarget.Any, order: 80)]
public sealed class PuzzlePieceReadyComponent : IComponent;

/// <summary>Levels that ended while the offered piece still lay in the maze, since the last that did not.</summary>
[Game, Unique]
public sealed class PuzzleSkippedLevelCountComponent : IComponent
{
    public int Value;
}

/// <summary>Puzzle names; the first is the puzzle the next offers take.</summary>
[Game, Unique]
public sealed class PuzzleUnlockSequence : IComponent
{
    public List<string> Value = [];
}

[Game, Unique]
public sealed class LastClaimedPuzzleComponent : IComponent
{
    public PuzzleIndexData Value = null!;
}

/// <summary>The puzzle a puzzle popup shows.</summary>
[Game]
public sealed class SelectedPuzzleComponent : IComponent
{
    public PuzzleIndexData Value = null!;
}

/// <summary>Files each puzzle entity under its pack and puzzle numbers, one per pair.</summary>
[CompoundEntityIndex]
public sealed class PuzzlePrimaryEntityIndex(GameContext game) : PrimaryEntityIndex<GameEntity, int>(
    nameof(PuzzlePrimaryEntityIndex),
    game.GetGroup(GameMatcher.AllOf(GameMatcher.PuzzleIndex).NoneOf(GameMatcher.Destroyed)),
    (entity, component) => KeyOf(component as PuzzleIndexComponent ?? entity.puzzleIndex))
{
    public static int GetKey(int packIndex, int puzzleIndex) => CompoundKey.Of(packIndex, puzzleIndex);

    public GameEntity? GetEntityWithPuzzleIndex(int packIndex, int puzzleIndex) => GetEntity(GetKey(packIndex, puzzleIndex));

    private static int KeyOf(PuzzleIndexComponent index) => GetKey(index.PackIndex, index.PuzzleIndex);
}

public static partial class ContextsExtensions
{
    public static GameEntity? GetEntityWithPuzzleIndex(this GameContext context, int packIndex, int puzzleIndex) =>
        ((PuzzlePrimaryEntityIndex)context.GetEntityIndex(nameof(PuzzlePrimaryEntityIndex))).GetEntityWithPuzzleIndex(packIndex, puzzleIndex);
}
