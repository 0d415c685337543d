using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The in-game HUD: the level label and the progress bar across the top, and the level's confetti. The
/// bottom of the screen is left free for the level's bottom bar.
/// </summary>
public static class ZelvraGameUiTemplate
{
    public const string Name = "Zelvra/GameUi";

    private static readonly Vector2 BarSize = new(720, 56);
    private static readonly Color TrackColor = new(0f, 0f, 0f, 0.3f);
    private static readonly Color[] ConfettiColors =
        [new(1f, 0.85f, 0.24f), new(1f, 0.42f, 0.42f), new(0.3f, 0.59f, 1f), new(0.42f, 0.8f, 0.47f)];

    public static Template Template => new(Name, Build);

    private static SceneObject Build()
    {
        var root = UiBuilder.Fill(Name, null);
        root.AddComponent<UiElement>();
        root.AddComponent<DefaultGameUiView>();
        var top = UiBuilder.Node("Top", root.Transform, new Vector2(0, 1), Vector2.One, size: new Vector2(0, 300));
        top.RectTransform!.Pivot = new Vector2(0.5f, 1f);
        LevelLabel(top);
        ProgressBar(top);
        ZelvraPuzzleTemplates.AddToHud(top);
        root.AddComponent<LevelConfettiView>().Confettis = [.. ConfettiColors.Select((colour, i) => Confetti(root, i, colour))];
        return root;
    }

    private static void LevelLabel(SceneObject top)
    {
        var node = UiBuilder.At("LevelLabel", top.Transform, new Vector2(0.5f, 1f), new Vector2(720, 100), new Vector2(0, -110));
        node.AddComponent<ZelvraCurrentLevelView>()._levelText = UiBuilder.Label(node, null, UiLabelStyle.Title, 72);
    }

    // A dim track under the accent fill: the filled share reads as lit, the rest as still to do.
    private static void ProgressBar(SceneObject top)
    {
        var bar = UiBuilder.At("ProgressBar", top.Transform, new Vector2(0.5f, 1f), BarSize, new Vector2(0, -210));
        UiBuilder.Raised(UiBuilder.Image(bar, TrackColor).Image, BarSize.Y / 2, shadow: false).RaycastTarget = false;
        var fill = UiBuilder.Node("Fill", bar.Transform, Vector2.Zero, Vector2.One, size: new Vector2(-12, -12));
        var slider = UiBuilder.Raised(fill.AddComponent<Image>(), BarSize.Y / 2 - 6, shadow: false);
        slider.Type = ImageType.Filled;
        slider.FillMethod = FillMethod.Horizontal;
        slider.RaycastTarget = false;
        var view = bar.AddComponent<ProgressBarView>();
        view.Slider = slider;
        // Under the bar, in the HUD's light text: over the bar it would vanish into the fill or the track.
        var front = UiBuilder.At("Front", top.Transform, new Vector2(0.5f, 1f), new Vector2(BarSize.X, 56), new Vector2(0, -270));
        view.Front = UiBuilder.Label(front, null, UiLabelStyle.Title, 36, "0%");
    }

    // World objects, not UI: the view places them along the top of the game camera's view when it sprays. Light
    // scraps in thick air: they drift apart, then float down at about two units a second, turning as they go.
    private static ParticleEmitter Confetti(SceneObject root, int index, Color colour)
    {
        var emitter = new SceneObject("Confetti" + index, root.Transform).AddComponent<ParticleEmitter>();
        emitter.StartColor = colour;
        emitter.StartSpeed = 1.5f;
        emitter.StartSize = 0.2f;
        emitter.Aspect = 0.55f;
        emitter.StartLifetime = 5f;
        emitter.GravityModifier = 0.25f;
        emitter.Drag = 1.2f;
        emitter.StartSpin = 6f;
        // Over the level-end popup that opens as it falls.
        emitter.OverUi = true;
        return emitter;
    }
}
