using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The cube and its pieces, built in code. Floor reads light and flat until painted; blocks and corner caps are
/// a neutral grey, apart from every level's dark background, and stand up from the face; the cube's body shows as
/// dark seams between the plates. The piece wears the paint colour under a white cap, so it never reads as a
/// painted cell.
/// </summary>
public static class CubeTemplates
{
    public const string Cube = "Zelvra/Cube";
    public const string Block = "Zelvra/Block";
    public const string BlockHollow = "Zelvra/BlockHollow";
    public const string Edge = "Zelvra/Edge";
    public const string EdgeHollow = "Zelvra/EdgeHollow";
    public const string Corner = "Zelvra/Corner";
    public const string CornerHollow = "Zelvra/CornerHollow";
    public const string PlayerModel = "Zelvra/PlayerModel";

    public static readonly Color FloorColor = new(0.86f, 0.87f, 0.9f);
    public static readonly Color BlockColor = new(0.45f, 0.46f, 0.5f);
    private static readonly Color PlayerCapColor = Color.White;
    public static readonly Color BodyColor = new(0.14f, 0.15f, 0.2f);

    /// <summary>The templates; the cube's sounds come from <paramref name="content"/>.</summary>
    public static IEnumerable<Template> All(ContentAssets content) =>
    [
        new(Cube, () => BuildCube(content)),
        Piece(Block, TileMeshes.Block, BlockColor),
        Piece(BlockHollow, TileMeshes.BlockHollow, FloorColor),
        Piece(Edge, TileMeshes.Edge, BlockColor),
        Piece(EdgeHollow, TileMeshes.EdgeHollow, FloorColor),
        Piece(Corner, TileMeshes.Corner, BlockColor),
        Piece(CornerHollow, TileMeshes.CornerHollow, FloorColor),
        new(PlayerModel, BuildPlayerModel),
    ];

    private static Template Piece(string name, Mesh mesh, Color colour) => new(name, () =>
    {
        var renderer = Model(name, mesh, colour);
        renderer.SceneObject.AddComponent<UnitView>().Renderer = renderer;
        return renderer.SceneObject;
    });

    // The body comes first: the paint colour goes to the first renderer of the piece.
    private static SceneObject BuildPlayerModel()
    {
        var body = Model(PlayerModel, TileMeshes.Player, Color.White);
        Model("Cap", TileMeshes.PlayerCap, PlayerCapColor, body.Transform);
        return body.SceneObject;
    }

    private static MeshRenderer Model(string name, Mesh mesh, Color colour, Transform? parent = null)
    {
        var piece = new SceneObject(name, parent);
        piece.AddComponent<MeshFilter>().Mesh = mesh;
        var renderer = piece.AddComponent<MeshRenderer>();
        renderer.Material.Color = colour;
        return renderer;
    }

    // Each face holder sits at the cube's centre turned by its face's rotation, so its pieces and the player
    // piece's position for a cell coincide.
    private static SceneObject BuildCube(ContentAssets content)
    {
        var root = new SceneObject(Cube);
        var templates = EngineHost.Current!.Templates;
        var view = root.AddComponent<CubeView>();
        view.Block = templates.Get(Block);
        view.BlockHollow = templates.Get(BlockHollow);
        view.Edge = templates.Get(Edge);
        view.EdgeHollow = templates.Get(EdgeHollow);
        view.Corner = templates.Get(Corner);
        view.CornerHollow = templates.Get(CornerHollow);
        view.DefaultPlayerModel = templates.Get(PlayerModel);
        view.Body = Model("Body", TileMeshes.Body, BodyColor, root.Transform).Transform;
        view.Player = new SceneObject("Player", root.Transform).Transform;
        view.Sides = [.. Enumerable.Range(0, 6).Select(side =>
        {
            var holder = new SceneObject(((Side)side).ToString(), root.Transform).Transform;
            holder.LocalRotation = CubeGrid.rotations[side];
            return holder;
        })];
        view.SwooshSound = content.Load<AudioClip>(ZelvraSounds.Swoosh);
        view.WallCollideSound = content.Load<AudioClip>(ZelvraSounds.WallCollide);
        view.CompleteSound = content.Load<AudioClip>(ZelvraSounds.Complete);
        return root;
    }
}
