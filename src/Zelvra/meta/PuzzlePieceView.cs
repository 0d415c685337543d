using System.Numerics;
using Engine;
using static MeshParts;

namespace Zelvra;

/// <summary>The pickup on its cell: it bobs and turns to catch the eye, and hides once painted over.</summary>
public sealed class PuzzlePieceView : LinkedView, IZelvraCollectedListener
{
    private const float BobHeight = 0.12f;
    private const float BobSeconds = 0.6f;
    private const float TurnSeconds = 3f;

    public Transform Model = null!;

    private readonly TweenSlot _bob = new();
    private readonly TweenSlot _turn = new();

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddZelvraCollectedListener(this);
        Model.LocalPosition = Vector3.Zero;
        _bob.Set(Model.TweenLocalPosition(new Vector3(0f, BobHeight, 0f), BobSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo));
        _turn.Set(Tween.To(() => 0f, angle => Model.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle), MathF.Tau, TurnSeconds)
            .SetTarget(Model).SetEase(Ease.Linear).SetLoops(-1));
    }

    public void OnZelvraCollected(GameEntity entity)
    {
        StopTweens();
        if (!SceneObject.IsDestroyed) SceneObject.SetActive(false);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        StopTweens();
        base.OnDestroyed(entity);
    }

    private void StopTweens()
    {
        _bob.Kill();
        _turn.Kill();
    }
}

/// <summary>
/// The pickup, built in code: an amber jigsaw piece with two white knobs on a stalk over a dark disc: it always lies
/// on light unpainted floor, and the dark disc and white knobs set it apart from the grey blocks and the paint beside it.
/// </summary>
public static class PuzzlePieceTemplate
{
    public const string Name = "Zelvra/PuzzlePiece";

    public static readonly Color PieceColor = new(1f, 0.62f, 0.04f);
    public static readonly Color KnobColor = Color.White;
    public static readonly Color DiscColor = new(0.1f, 0.1f, 0.16f);

    // Held high over the plate, so on a face turned from the camera it still shows past the cube's edge.
    private const float Lift = 0.3f;
    private const float Thickness = 0.16f;

    private static readonly Mesh Disc = Combine("PuzzlePieceDisc", Prism(20, 0.38f, 0.38f, 0.05f, 0.08f));
    private static readonly Mesh Piece = Combine("PuzzlePiece",
        Box(new Vector3(-0.22f, Lift, -0.22f), new Vector3(0.22f, Lift + Thickness, 0.22f)),
        Prism(6, 0.05f, 0.05f, 0.08f, Lift));
    private static readonly Mesh Knobs = Combine("PuzzlePieceKnobs",
        Prism(14, 0.1f, 0.1f, Lift, Lift + Thickness, centre: new Vector3(0.28f, 0f, 0f)),
        Prism(14, 0.1f, 0.1f, Lift, Lift + Thickness, centre: new Vector3(0f, 0f, 0.28f)));

    public static Template Template { get; } = new(Name, Build);

    private static SceneObject Build()
    {
        var root = new SceneObject(Name);
        Part("Disc", Disc, DiscColor, root.Transform);
        var model = new SceneObject("Model", root.Transform).Transform;
        Part("Piece", Piece, PieceColor, model);
        Part("Knobs", Knobs, KnobColor, model);
        root.AddComponent<PuzzlePieceView>().Model = model;
        return root;
    }

    private static void Part(string name, Mesh mesh, Color colour, Transform parent)
    {
        var part = new SceneObject(name, parent);
        part.AddComponent<MeshFilter>().Mesh = mesh;
        part.AddComponent<MeshRenderer>().Material.Color = colour;
    }
}
