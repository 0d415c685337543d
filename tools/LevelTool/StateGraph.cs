using Engine;
using Zelvra;

namespace LevelTool;

/// <summary>
/// Every resting state (cell and flip flags) a player can reach from a level's start, with where each of the
/// four swipes leads and what it paints, all computed by the game's own <see cref="CubeGrid"/>.
/// </summary>
internal sealed class StateGraph
{
    public const int SwipeCount = 4;
    private const int FlagStates = 8;

    private readonly int _size;
    private readonly Dictionary<int, Edge[]> _edges = [];

    public StateGraph(LevelDataJson level)
    {
        _size = level.size;
        Start = NodeOf(level.PlayerStart, flags: 0);
        var endless = false;
        var grid = new CubeGrid(_ => endless = true);
        var queue = new Queue<int>([Start]);
        _edges[Start] = [];
        while (queue.TryDequeue(out var node))
        {
            var edges = new Edge[SwipeCount];
            for (var swipe = 0; swipe < SwipeCount; swipe++)
            {
                PlaceGrid(grid, level, node);
                endless = false;
                var commands = grid.Swipe((Direction)swipe);
                var target = NodeOf(grid.CurrentPosition, FlagsOf(grid));
                edges[swipe] = new Edge(target, commands.Count > 1, endless, PaintedCells(commands));
                if (_edges.TryAdd(target, []))
                {
                    queue.Enqueue(target);
                }

                EndlessSlide ??= endless ? (node, (Direction)swipe) : null;
            }

            _edges[node] = edges;
        }
    }

    public int Start { get; }

    public IReadOnlyCollection<int> Nodes => _edges.Keys;

    /// <summary>A resting state and swipe whose slide never ends, when there is one.</summary>
    public (int Node, Direction Swipe)? EndlessSlide { get; }

    public IReadOnlyList<Edge> EdgesOf(int node) => _edges[node];

    public int CellIndex(Vector3Int cell) => Blocks.Order(_size, cell);

    public Vector3Int CellOf(int node) => Blocks.CellAt(_size, node / FlagStates);

    /// <summary>True when every reachable state can get back to the start, so the player can never get stuck.</summary>
    public bool IsStronglyConnected()
    {
        var incoming = _edges.Keys.ToDictionary(node => node, _ => new List<int>());
        foreach (var (node, edges) in _edges)
        {
            foreach (var edge in edges)
            {
                incoming[edge.Target].Add(node);
            }
        }

        var reached = new HashSet<int> { Start };
        var queue = new Queue<int>([Start]);
        while (queue.TryDequeue(out var node))
        {
            foreach (var from in incoming[node].Where(reached.Add))
            {
                queue.Enqueue(from);
            }
        }

        return reached.Count == _edges.Count;
    }

    private int NodeOf(Vector3Int cell, int flags) => CellIndex(cell) * FlagStates + flags;

    private static int FlagsOf(CubeGrid grid) =>
        (grid.FlipCoordinates ? 4 : 0) | (grid.FlipValueX ? 2 : 0) | (grid.FlipValueY ? 1 : 0);

    private void PlaceGrid(CubeGrid grid, LevelDataJson level, int node)
    {
        grid.Initialise(_size, CellOf(node), level.data);
        var flags = node % FlagStates;
        grid.FlipCoordinates = (flags & 4) != 0;
        grid.FlipValueX = (flags & 2) != 0;
        grid.FlipValueY = (flags & 1) != 0;
    }

    private int[] PaintedCells(List<MoveCommand> commands) =>
        commands.SelectMany(command => command.ColorCommand).Select(CellIndex).Distinct().ToArray();

    /// <param name="Moves">False when the piece stayed put (a block right ahead).</param>
    internal readonly record struct Edge(int Target, bool Moves, bool Endless, int[] Painted);
}
