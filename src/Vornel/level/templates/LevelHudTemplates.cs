using System.Numerics;
using Engine;

/// <summary>The level HUD built in code: the bottom bar (level label, hint, skip) and the controls always shown (pause, restart).</summary>
public static class LevelHudTemplates
{
    private static readonly Vector2 BarButtonSize = new(280, 120);

    // The bar's row: its centre this far above the banner strip, and this far up the bar.
    private const float BarRowHeight = 160;
    private const float BarHeight = 300;
    private const float BarRowAnchor = 0.4f;

    /// <summary>
    /// A bottom bar under <paramref name="name"/>, standing on the banner strip; every level-based game builds its
    /// bar here. A game whose own HUD shows the level leaves out the bar's <paramref name="levelLabel"/>.
    /// </summary>
    public static SceneObject BuildBottomBar(string name, bool levelLabel = true)
    {
        var hud = UiBuilder.Fill(name, null);
        var bar = hud.AddComponent<BottomUiView>();
        bar._canvasGroup = hud.AddComponent<CanvasGroup>();
        var root = UiBuilder.Node("Bar", UiBuilder.AboveBanner(hud.Transform).Transform, Vector2.Zero, new Vector2(1, 0),
            new Vector2(0, BarRowHeight + (0.5f - BarRowAnchor) * BarHeight), new Vector2(0, BarHeight));

        if (levelLabel)
        {
            var label = UiBuilder.At("LevelLabel", root.Transform, new Vector2(0.5f, 1f), new Vector2(600, 70), new Vector2(0, -35));
            label.AddComponent<CurrentLevelView>()._levelText = UiBuilder.Label(label, null, UiLabelStyle.Title, 52);
        }

        var hint = BarButton("HintButton", root, 0.5f, UiPictures.HintIcon, Localization.KeyBottomUiHint, "Hint");
        var skip = BarButton("SkipButton", root, 0.8f, UiPictures.SkipIcon, Localization.KeyBottomUiSkip, "Skip");
        bar._bottomUiButtons = [Rewarded<LevelHintView>(hint), Rewarded<LevelSkipView>(skip)];
        return hud;
    }

    /// <summary>
    /// The controls a level always shows, on a HUD layer that takes no taps itself: pause in the top left corner and
    /// restart at the left of the bottom bar's row, outside the bar, which is hidden on a level's first play.
    /// </summary>
    public static SceneObject BuildControls(string name)
    {
        var root = UiBuilder.Fill(name, null);
        root.AddComponent<UiElement>();
        root.AddComponent<DefaultGameUiView>();
        var pause = UiBuilder.IconButton("PauseButton", root.Transform, new Vector2(0, 1), new Vector2(130, 130), UiPictures.PauseIcon,
            offset: new Vector2(90, -110));
        pause.SceneObject.AddComponent<PauseButton>().Button = pause;
        var restart = UiBuilder.Button("RestartButton", UiBuilder.AboveBanner(root.Transform).Transform, new Vector2(0.2f, 0f), BarButtonSize,
            Localization.KeyGameMenuRestart, "Restart", UiButtonStyle.Subtle, new Vector2(0, BarRowHeight), 40);
        restart.SceneObject.AddComponent<RestartButton>().Button = restart;
        return root;
    }

    private static UiBottomUiButton BarButton(string name, SceneObject bar, float x, UiPicture icon, string key, string text) =>
        UiBuilder.BottomButton(name, bar.Transform, new Vector2(x, BarRowAnchor), BarButtonSize, icon, key, text, fontSize: 40);

    private static T Rewarded<T>(UiBottomUiButton button) where T : BottomUiButton, new()
    {
        UiBuilder.VideoBadge(button.Transform);
        var view = button.SceneObject.AddComponent<T>();
        view._button = button;
        return view;
    }
}
