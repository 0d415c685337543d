/*
 * Shows a puzzle piece lying in a level and builds the object that shows it. The template
 * assembles a still disc and a separate model node holding the piece and its knobs, then hands
 * that node to the view. Linking the view to an entity starts two endless tweens on the node, one
 * for height and one for rotation. They run until the entity is collected, which also hides the
 * object, or destroyed.
 */
using System.Numerics;
using Engine;
using static MeshParts;

namespace Zelvra
{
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
            // Yoyo plays the rise backwards on every second loop, so a full bob takes 1.2 seconds.
            // The model is put at zero first so that the rise begins from rest.
            _bob.Set(Model.TweenLocalPosition(new Vector3(0f, BobHeight, 0f), BobSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo));
            // A whole turn ends in the orientation it began with, so with linear easing the
            // restart of each loop shows no jump. The speed is 120 degrees a second.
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
            // Endless tweens do not finish by themselves, so they must be killed before the model
            // they write to goes away.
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
    /// The pickup, built in code: a gold jigsaw piece with two knobs over a dark disc, so it stands out from the light
    /// floor, the grey blocks and every paint colour, seen from above or across a side face.
    /// </summary>
    public static class PuzzlePieceTemplate
    {
        public const string Name = "Zelvra/PuzzlePiece";

        public static readonly Color PieceColor = new(1f, 0.76f, 0.16f);
        public static readonly Color KnobColor = new(1f, 0.9f, 0.55f);
        public static readonly Color DiscColor = new(0.1f, 0.1f, 0.16f);

        /// <summary>
        /// Underside of the piece. The disc ends at 0.08, which leaves a gap of 0.04 at rest, and
        /// the bob only adds height.
        /// </summary>
        private const float Lift = 0.12f;

        private static readonly Mesh Disc = Combine("PuzzlePieceDisc", Prism(20, 0.4f, 0.4f, 0.05f, 0.08f));
        private static readonly Mesh Piece = Combine("PuzzlePiece", Box(new Vector3(-0.24f, Lift, -0.24f), new Vector3(0.24f, Lift + 0.14f, 0.24f)));
        /// <summary>
        /// Each knob reaches from 0.19 to 0.41 along its axis, so it overlaps the box, which ends
        /// at 0.24, and looks joined to it.
        /// </summary>
        private static readonly Mesh Knobs = Combine("PuzzlePieceKnobs",
            Prism(14, 0.11f, 0.11f, Lift, Lift + 0.14f, centre: new Vector3(0.3f, 0f, 0f)),
            Prism(14, 0.11f, 0.11f, Lift, Lift + 0.14f, centre: new Vector3(0f, 0f, 0.3f)));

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
}
