using System.Buffers;
using System.Diagnostics;
using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The cube puzzle's rule model: the blocks of the six faces, the piece's cell and how the shown face's grid
/// axes lie on the screen. One swipe becomes one whole slide, returned as the steps the view plays.
/// </summary>
public sealed class CubeGrid
{
    /// <summary>Face rotations, indexed by <see cref="Side"/>: each turns the Top frame onto that face.</summary>
    public static readonly IReadOnlyList<SerializableQuaternion> rotations =
    [
        Mathf.Euler(0, 0, 0),
        Mathf.Euler(-90, 0, 0),
        Mathf.Euler(-90, 90, 0),
        Mathf.Euler(-90, 180, 0),
        Mathf.Euler(-90, -90, 0),
        Mathf.Euler(-180, 0, 0),
    ];

    private const int DirectionCount = 4;

    private readonly Action<string> _warn;
    // Handed out by every slide and refilled by the next one.
    private readonly List<MoveCommand> _commands = [];
    private SlideSteps? _steps;
    private bool[][][] _heightMap = [];
    private int _size;
    private SerializableVector3Int _currentPosition;

    /// <param name="warn">Receives the warning of a slide that had to be cut short; defaults to trace output.</param>
    public CubeGrid(Action<string>? warn = null)
    {
        _warn = warn ?? (message => Trace.TraceWarning(message));
    }

    public bool FlipCoordinates { get; set; }
    public bool FlipValueX { get; set; }
    public bool FlipValueY { get; set; }

    public int Size => _size;

    /// <summary>The piece's cell as (side, x, y).</summary>
    public Vector3Int CurrentPosition => _currentPosition;

    /// <summary>Stores the level; the flags stay as they are. Returns the start cell's local position.</summary>
    public Vector3 Initialise(int size, Vector3Int currentPosition, bool[][][] heightMap)
    {
        _size = size;
        _currentPosition = currentPosition;
        _heightMap = heightMap;
        return CreateMovePos(currentPosition.X, new Vector2Int(currentPosition.Y, currentPosition.Z));
    }

    public void ReplaceData(bool[][][] heightMap) => _heightMap = heightMap;

    /// <summary>An independent grid in the same state; the block data is shared because nothing writes it.</summary>
    public CubeGrid Copy() => new(_warn)
    {
        _steps = _steps,
        _heightMap = _heightMap,
        _size = _size,
        _currentPosition = _currentPosition,
        FlipCoordinates = FlipCoordinates,
        FlipValueX = FlipValueX,
        FlipValueY = FlipValueY,
    };

    public bool HasBlock(int x, int y, int face) => _heightMap[face][_size - 1 - y][x];

    /// <summary>The grid step of a screen vector under the current flags: negations first, then the swap.</summary>
    public Vector2Int ApplyFlipValues(Vector2Int screen)
    {
        var x = FlipValueX ? -screen.X : screen.X;
        var y = FlipValueY ? -screen.Y : screen.Y;
        return FlipCoordinates ? new Vector2Int(y, x) : new Vector2Int(x, y);
    }

    /// <summary>Plays a swipe: maps it through the flags and slides. The list is this grid's own: it holds the slide
    /// until the grid's next one.</summary>
    public List<MoveCommand> Swipe(Direction swipe) => Move(ApplyFlipValues(MoveElement.Of(swipe).Direction));

    /// <summary>
    /// One whole slide in a grid direction (a unit vector). The list starts with the start command and ends
    /// where the piece stops: before a block, or where the slide would repeat itself endlessly. The list is this
    /// grid's own and its next slide refills it: a caller that keeps the steps copies them.
    /// </summary>
    public List<MoveCommand> Move(Vector2Int direction)
    {
        if (Math.Abs(direction.X) + Math.Abs(direction.Y) != 1)
        {
            throw new ArgumentOutOfRangeException(nameof(direction), direction, "A slide goes one cell at a time along a grid axis.");
        }

        var side = _currentPosition.x;
        var cell = new Vector2Int(_currentPosition.y, _currentPosition.z);
        var commands = _commands;
        commands.Clear();
        commands.Add(Steps.Start(side, cell));

        var stateCount = 6 * _size * _size * DirectionCount;
        var words = (stateCount + 63) / 64;
        ulong[]? rented = null;
        var passed = words <= 256 ? stackalloc ulong[words] : (rented = ArrayPool<ulong>.Shared.Rent(words)).AsSpan(0, words);
        passed.Clear();
        MarkPassed(passed, side, cell, direction);

        while (Step(ref side, ref cell, ref direction, commands))
        {
            if (!MarkPassed(passed, side, cell, direction))
            {
                _warn($"Endless slide: the piece came back to {new SerializableVector3Int(side, cell.X, cell.Y)} moving {direction}; it stops there.");
                break;
            }
        }

        if (rented is not null)
        {
            ArrayPool<ulong>.Shared.Return(rented);
        }

        _currentPosition = new SerializableVector3Int(side, cell.X, cell.Y);
        return commands;
    }

    /// <summary>Local position of a cell in the cube's frame.</summary>
    public Vector3 CreateMovePos(int side, Vector2Int pos) => CellPosition(_size, side, pos);

    internal static Vector3 CellPosition(int size, int side, Vector2Int pos)
    {
        var s = size / 2f;
        var h = (size - 1) / 2f;
        float x = pos.X, y = pos.Y;
        return (Side)side switch
        {
            Side.Top => new Vector3(x - h, s, y - h),
            Side.Front => new Vector3(x - h, y - h, -s),
            Side.Left => new Vector3(-s, y - h, h - x),
            Side.Back => new Vector3(h - x, y - h, s),
            Side.Right => new Vector3(s, y - h, x - h),
            Side.Bottom => new Vector3(x - h, -s, h - y),
            _ => throw new ArgumentOutOfRangeException(nameof(side), side, "A side is 0 to 5."),
        };
    }

    public MoveCommand CreateMoveCommand(Vector3[] points, int side, Vector2Int pos, bool skip) =>
        new(points, false, [new Vector3Int(side, pos.X, pos.Y)], skip);

    /// <summary>Crosses the x = 0 or x = N border of a face from ring cell <paramref name="pos"/>.</summary>
    public void TransitionX(int side, Vector2Int pos, out Vector3Int newPos, out MoveCommand move, out Vector2Int newDirection) =>
        Transition(CrossingTables.XBorder, side, pos, overX: true, pos.X == 0, out newPos, out move, out newDirection);

    /// <summary>Crosses the y = 0 or y = N border of a face from ring cell <paramref name="pos"/>.</summary>
    public void TransitionY(int side, Vector2Int pos, out Vector3Int newPos, out MoveCommand move, out Vector2Int newDirection) =>
        Transition(CrossingTables.YBorder, side, pos, overX: false, pos.Y == 0, out newPos, out move, out newDirection);

    public void FlipX()
    {
        if (FlipCoordinates)
        {
            FlipValueY = !FlipValueY;
        }
        else
        {
            FlipValueX = !FlipValueX;
        }
    }

    public void FlipY()
    {
        if (FlipCoordinates)
        {
            FlipValueX = !FlipValueX;
        }
        else
        {
            FlipValueY = !FlipValueY;
        }
    }

    /// <summary>
    /// Moves the piece on by one cell (crossing an edge where that cell is a ring cell) and appends the step.
    /// False when a block is ahead. A ring cell whose next cell lies off the face crosses its own border.
    /// </summary>
    private bool Step(ref int side, ref Vector2Int cell, ref Vector2Int direction, List<MoveCommand> commands)
    {
        var next = cell + direction;
        var n = _size - 1;
        if (!CubeCells.IsInside(_size, next.X, next.Y))
        {
            Cross(direction.X != 0, ref side, ref cell, ref direction, commands);
            return true;
        }

        if (HasBlock(next.X, next.Y, side))
        {
            return false;
        }

        cell = next;
        if (cell.X == 0 || cell.X == n)
        {
            Cross(true, ref side, ref cell, ref direction, commands);
        }
        else if (cell.Y == 0 || cell.Y == n)
        {
            Cross(false, ref side, ref cell, ref direction, commands);
        }
        else
        {
            commands.Add(Steps.Step(side, cell));
        }

        return true;
    }

    private void Cross(bool overX, ref int side, ref Vector2Int cell, ref Vector2Int direction, List<MoveCommand> commands)
    {
        Vector3Int partner;
        MoveCommand crossing;
        if (overX)
        {
            TransitionX(side, cell, out partner, out crossing, out direction);
        }
        else
        {
            TransitionY(side, cell, out partner, out crossing, out direction);
        }

        commands.Add(crossing);
        side = partner.X;
        cell = new Vector2Int(partner.Y, partner.Z);
    }

    private void Transition(Crossing[][] table, int side, Vector2Int pos, bool overX, bool lowBorder, out Vector3Int newPos, out MoveCommand move, out Vector2Int newDirection)
    {
        var from = new Vector3Int(side, pos.X, pos.Y);
        if (side is < 0 or > 5)
        {
            newPos = from;
            move = new MoveCommand([], true, [from], false);
            newDirection = Vector2Int.Zero;
            return;
        }

        var crossing = table[side][lowBorder ? 0 : 1];
        var partner = crossing.Partner(pos.X, pos.Y, _size - 1);
        newPos = new Vector3Int((int)crossing.To, partner.X, partner.Y);
        move = Steps.Crossing(side, pos, overX, newPos);
        newDirection = crossing.NewDirection;
        ApplyFlagChange(crossing.Flags);
    }

    private SlideSteps Steps => _steps is { } steps && steps.Size == _size ? steps : _steps = SlideSteps.Of(_size);

    private void ApplyFlagChange(FlagChange change)
    {
        switch (change)
        {
            case FlagChange.FlipXThenSwap:
                FlipX();
                FlipCoordinates = !FlipCoordinates;
                break;
            case FlagChange.FlipYThenSwap:
                FlipY();
                FlipCoordinates = !FlipCoordinates;
                break;
            case FlagChange.Both:
                FlipValueX = !FlipValueX;
                FlipValueY = !FlipValueY;
                break;
        }
    }

    /// <summary>Records a (cell, direction) state of the running slide; false when it was already passed.</summary>
    private bool MarkPassed(Span<ulong> passed, int side, Vector2Int cell, Vector2Int direction)
    {
        var directionIndex = direction.X != 0 ? (direction.X < 0 ? 0 : 1) : (direction.Y > 0 ? 2 : 3);
        var index = (((side * _size) + cell.X) * _size + cell.Y) * DirectionCount + directionIndex;
        ref var word = ref passed[index >> 6];
        var bit = 1UL << (index & 63);
        if ((word & bit) != 0)
        {
            return false;
        }

        word |= bit;
        return true;
    }
}
