using Engine;

namespace PuzzleTool;

/// <summary>
/// Cuts a square picture into 3x3 jigsaw pieces. Every inner edge carries one round tab, its side drawn from the
/// seeded source; a tab belongs to the piece it sticks out of and is cut from its neighbour, so the nine pieces
/// cover the picture exactly once. Each piece is its own picture with a margin for the tabs around its cell.
/// </summary>
internal sealed class Jigsaw
{
    public const int Grid = 3;
    public const int Cell = 100;
    public const int Size = Grid * Cell;
    public const int Margin = 25;
    public const int PieceSize = Cell + 2 * Margin;

    private const float TabRadius = 13f;
    private const float TabOffset = 9f;
    private const int OutlineWidth = 2;

    // _down[r, c]: the tab between rows r and r + 1 sticks down; _right[r, c]: the one between columns c and c + 1 sticks right.
    private readonly bool[,] _down = new bool[Grid - 1, Grid];
    private readonly bool[,] _right = new bool[Grid, Grid - 1];

    public Jigsaw(IRandomService random)
    {
        for (var r = 0; r < Grid - 1; r++)
            for (var c = 0; c < Grid; c++) _down[r, c] = random.Int(0, 2) == 1;
        for (var r = 0; r < Grid; r++)
            for (var c = 0; c < Grid - 1; c++) _right[r, c] = random.Int(0, 2) == 1;
    }

    /// <summary>The piece, as row × 3 + column, that the picture's pixel (x, y) belongs to.</summary>
    public int PieceAt(int x, int y)
    {
        var (px, py) = (x + 0.5f, y + 0.5f);
        var (c, r) = (Math.Min(x / Cell, Grid - 1), Math.Min(y / Cell, Grid - 1));
        // A pixel in a neighbour's tab belongs to that neighbour.
        if (r > 0 && _down[r - 1, c] && InTab(px, py, (c + 0.5f) * Cell, r * Cell + TabOffset)) return (r - 1) * Grid + c;
        if (r < Grid - 1 && !_down[r, c] && InTab(px, py, (c + 0.5f) * Cell, (r + 1) * Cell - TabOffset)) return (r + 1) * Grid + c;
        if (c > 0 && _right[r, c - 1] && InTab(px, py, c * Cell + TabOffset, (r + 0.5f) * Cell)) return r * Grid + c - 1;
        if (c < Grid - 1 && !_right[r, c] && InTab(px, py, (c + 1) * Cell - TabOffset, (r + 0.5f) * Cell)) return r * Grid + c + 1;
        return r * Grid + c;
    }

    /// <summary>The piece's picture: its own pixels of <paramref name="picture"/>, outlined, the rest clear.</summary>
    public Canvas Piece(Canvas picture, int piece)
    {
        var (originX, originY) = (piece % Grid * Cell - Margin, piece / Grid * Cell - Margin);
        var result = new Canvas(PieceSize, PieceSize);
        for (var y = 0; y < PieceSize; y++)
            for (var x = 0; x < PieceSize; x++)
            {
                var (sx, sy) = (originX + x, originY + y);
                if (!Owns(piece, sx, sy)) continue;
                result[x, y] = NearEdge(piece, sx, sy) ? Color.Lerp(picture[sx, sy], Color.Black, 0.55f) : picture[sx, sy];
            }
        return result;
    }

    /// <summary>The outline shown before the pieces are in: a pale board with every cut drawn.</summary>
    public Canvas Pattern()
    {
        var result = new Canvas(Size, Size);
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var cut = x == 0 || y == 0 || x == Size - 1 || y == Size - 1
                    || (x + 1 < Size && PieceAt(x + 1, y) != PieceAt(x, y)) || (y + 1 < Size && PieceAt(x, y + 1) != PieceAt(x, y));
                result[x, y] = cut ? new Color(0.55f, 0.58f, 0.66f) : new Color(0.9f, 0.91f, 0.94f);
            }
        return result;
    }

    private bool Owns(int piece, int x, int y) => x >= 0 && y >= 0 && x < Size && y < Size && PieceAt(x, y) == piece;

    private bool NearEdge(int piece, int x, int y)
    {
        for (var d = 1; d <= OutlineWidth; d++)
            if (!Owns(piece, x - d, y) || !Owns(piece, x + d, y) || !Owns(piece, x, y - d) || !Owns(piece, x, y + d))
                return true;
        return false;
    }

    private static bool InTab(float x, float y, float cx, float cy) => (x - cx) * (x - cx) + (y - cy) * (y - cy) <= TabRadius * TabRadius;
}
