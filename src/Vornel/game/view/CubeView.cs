using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The level's cube: one tile per cell of every face, built when the level entity links. Every tile is a unit of
/// the win check; blocks need no paint, floor tiles do.
/// </summary>
public sealed class CubeView : LinkedView
{
    public static readonly Color FloorColor = new(0.78f, 0.8f, 0.84f);
    public static readonly Color BlockColor = new(0.3f, 0.33f, 0.4f);
    public static readonly Color PieceColor = new(1f, 1f, 1f);

    private static readonly Mesh TileMesh = Mesh.Cube();

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        var level = entity.zelvraLevelData;
        var grid = new CubeGrid();
        var start = grid.Initialise(level.Size, level.PlayerPosition, level.Data);
        for (var side = 0; side < 6; side++)
            for (var x = 0; x < level.Size; x++)
                for (var y = 0; y < level.Size; y++)
                    BuildTile(contexts, grid, side, x, y);
        AddTile("Piece", start + Normal(level.PlayerPosition.X) * 0.35f, 0.6f, PieceColor);
    }

    private void BuildTile(Contexts contexts, CubeGrid grid, int side, int x, int y)
    {
        var block = grid.HasBlock(x, y, side);
        var position = grid.CreateMovePos(side, new Vector2Int(x, y));
        var normal = Normal(side);
        var tile = contexts.game.CreateEntity();
        tile.isZelvraUnit = true;
        tile.isCleanUpWithLevel = true;
        if (block)
            AddTile("Block", position + normal * 0.45f, 0.9f, BlockColor);
        else
        {
            AddTile("Floor", position - normal * 0.5f, 0.95f, FloorColor);
            tile.isZelvraToBeColored = true;
        }
        // Blocks need no paint; floor tiles become active when painted.
        tile.isZelvraActive = block;
    }

    private MeshRenderer AddTile(string name, Vector3 position, float scale, Color colour)
    {
        var tile = new SceneObject(name, Transform);
        tile.Transform.LocalPosition = position;
        tile.Transform.LocalScale = new Vector3(scale);
        tile.AddComponent<MeshFilter>().Mesh = TileMesh;
        var renderer = tile.AddComponent<MeshRenderer>();
        renderer.Material.Color = colour;
        return renderer;
    }

    /// <summary>The outward normal of a face in the cube's frame.</summary>
    public static Vector3 Normal(int side) => (Side)side switch
    {
        Side.Top => Vector3.UnitY,
        Side.Front => -Vector3.UnitZ,
        Side.Left => -Vector3.UnitX,
        Side.Back => Vector3.UnitZ,
        Side.Right => Vector3.UnitX,
        Side.Bottom => -Vector3.UnitY,
        _ => throw new ArgumentOutOfRangeException(nameof(side), side, "A side is 0 to 5."),
    };
}
