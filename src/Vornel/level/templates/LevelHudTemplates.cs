using System.Numerics;
using Engine;

/// <summary>The level HUD built in code: the bottom bar (level label, restart, hint, skip) and the pause button.</summary>
public static class LevelHudTemplates
{
    private static readonly Vector2 BarButtonSize = new(280, 120);

    /// <summary>
    /// A bottom bar under <paramref name="name"/>, standing on the banner strip; every level-based game builds its
    /// bar here.
    /// </summary>
    public static SceneObject BuildBottomBar(string name)
    {
        var hud = UiBuilder.Fill(name, null);
        var bar = hud.AddComponent<BottomUiView>();
        bar._canvasGroup = hud.AddComponent<CanvasGroup>();
        var root = UiBuilder.Node("Bar", UiBuilder.AboveBanner(hud.Transform).Transform, Vector2.Zero, new Vector2(1, 0),
            new Vector2(0, 190), new Vector2(0, 300));

        var label = UiBuilder.At("LevelLabel", root.Transform, new Vector2(0.5f, 1f), new Vector2(600, 70), new Vector2(0, -35));
        label.AddComponent<CurrentLevelView>()._levelText = UiBuilder.Label(label, null, UiLabelStyle.Title, 52);

        var restart = UiBuilder.Button("RestartButton", root.Transform, new Vector2(0.2f, 0.4f), BarButtonSize,
            Localization.KeyGameMenuRestart, "Restart", UiButtonStyle.Subtle, fontSize: 40);
        restart.SceneObject.AddComponent<RestartButton>().Button = restart;
        var hint = BarButton("HintButton", root, 0.5f, Localization.KeyBottomUiHint, "Hint");
        var skip = BarButton("SkipButton", root, 0.8f, Localization.KeyBottomUiSkip, "Skip");
        bar._bottomUiButtons = [Rewarded<LevelHintView>(hint), Rewarded<LevelSkipView>(skip)];
        return hud;
    }

    /// <summary>The pause button in the top left corner of a layer that takes no taps itself.</summary>
    public static SceneObject BuildPauseButton()
    {
        var root = UiBuilder.Fill(LevelTemplates.PauseButton, null);
        var button = UiBuilder.Button("PauseButton", root.Transform, new Vector2(0, 1), new Vector2(110, 110), null, "II",
            UiButtonStyle.Subtle, new Vector2(85, -85), 48);
        button.SceneObject.AddComponent<PauseButton>().Button = button;
        return root;
    }

    private static UiBottomUiButton BarButton(string name, SceneObject bar, float x, string key, string text) =>
        UiBuilder.BottomButton(name, bar.Transform, new Vector2(x, 0.4f), BarButtonSize, key, text, fontSize: 40);

    private static T Rewarded<T>(UiBottomUiButton button) where T : BottomUiButton, new()
    {
        var view = button.SceneObject.AddComponent<T>();
        view._button = button;
        return view;
    }
}
