/*
 * Checks what the player sees and hears around a level: the HUD, the light and background, and the
 * popups after a win or a loss. Tests that need the HUD first wait for the main menu and tap Play.
 * A win or loss is brought about by setting the flag on the game context, not by playing, and the
 * test then waits for the popup, taps it and reads the state that follows. AssertPlayed looks into
 * the requests recorded by the silent audio device.
 */
using Engine;
using Zelvra;

namespace Vornel.Tests.game.module;

public sealed class ZelvraPresentationAppTests : IDisposable
{
    private readonly AppHarness _app = AppHarness.Boot();

    public void Dispose() => _app.Dispose();

    private T? Find<T>(bool includeInactive = false) where T : class => _app.Host.Scenes.FindObjectOfType<T>(includeInactive);

    [Fact]
    public void Once_the_main_menu_closes_the_hud_shows_the_level_label_and_an_empty_bar()
    {
        _app.RunUntil(() => Find<MainMenuView>()?.PlayButton.Responds == true, "the main menu shown");
        // The HUD must not exist yet, or finding it after the tap would prove nothing.
        Assert.Null(Find<ZelvraCurrentLevelView>());

        _app.Tap("PlayButton");
        _app.RunUntil(() => Find<ZelvraCurrentLevelView>() is not null, "the HUD shown");

        Assert.Equal("Level 1", Find<ZelvraCurrentLevelView>()!._levelText.Text);
        Assert.Equal("0%", Find<ProgressBarView>()!.Front.Text);
    }

    [Fact]
    public void The_scene_is_lit_by_the_games_own_light_and_backed_by_its_background_in_the_first_levels_colour()
    {
        _app.RunUntil(() => Find<Background>() is not null && _app.Contexts.game.hasCurrentLevel, "the background made");
        // Gives the light and the background's colour time to be applied after the background
        // object exists.
        _app.Frames(2);

        var light = Find<Engine.DirectionalLight>()!;
        // Being present in the scene is not enough: the renderer must have picked this light as
        // its main one, and the camera must carry none of its own.
        Assert.Same(light, _app.Host.Renderables.MainLight);
        Assert.Null(_app.Contexts.game.camera.Value.SceneObject.GetComponent<Engine.DirectionalLight>());
        Assert.True(_app.Contexts.game.isDirectionalLight);
        Assert.Equal(_app.Contexts.config.zelvra.BackgroundColors[0], Find<Background>()!.Renderer.Material.Color);
        Assert.Equal(ZelvraSceneConfigs.LightingConfig.AmbientColor, _app.Host.RenderSettings.AmbientColor);
    }

    [Fact]
    public void A_won_level_sprays_confetti_opens_the_games_popup_and_its_continue_starts_the_next_level()
    {
        _app.RunUntil(() => Find<MainMenuView>()?.PlayButton.Responds == true, "the main menu shown");
        _app.Tap("PlayButton");
        _app.RunUntil(() => Find<ZelvraCurrentLevelView>() is not null, "the HUD shown");
        // Fetched before the win, so the bursts are counted on the object that was there when the
        // level ended.
        var confetti = Find<LevelConfettiView>()!;

        // Stands for solving the cube: the popup, confetti and sounds must follow from this flag
        // alone.
        _app.Contexts.game.isLevelComplete = true;
        // The popup is looked up by its interface, whatever class the game supplies. The button
        // needs both its listeners and its interactable state before a tap can work.
        _app.RunUntil(() => _app.Host.Scenes.FindObjectOfType<ILevelCompletePopup>()?.Continue is { IsInteractable: true, HasClickListeners: true },
            "the level-complete popup ready");

        Assert.All(confetti.Confettis, c => Assert.Equal(LevelConfettiView.ParticlesPerBurst, c.EmittedCount));
        AssertPlayed(_app.Contexts.config.level.LevelCompleteConfettiSfx, "confetti");
        AssertPlayed(_app.Contexts.config.level.LevelCompleteSfx, "success");
        _app.Tap("ContinueButton");
        // The completed count goes from 0 to 1 with the continue, and the popup must be gone in
        // the same frame the check passes.
        _app.RunUntil(() => _app.Contexts.game.completedLevels.Value == 1 && _app.Host.Scenes.FindObjectOfType<ILevelCompletePopup>() is null,
            "the next level started and the popup closed");
        Assert.False(_app.Contexts.game.isLevelComplete);
    }

    [Fact]
    public void A_lost_level_opens_the_games_fail_popup_and_retry_replays_the_level()
    {
        _app.RunUntil(() => Find<MainMenuView>()?.PlayButton.Responds == true, "the main menu shown");
        _app.Tap("PlayButton");
        _app.RunUntil(() => Find<ZelvraCurrentLevelView>() is not null, "the HUD shown");

        _app.Contexts.game.isLevelFailed = true;
        // Here the concrete class is named, so the test fails if another fail popup opens in its
        // place.
        _app.RunUntil(() => Find<CustomLevelFailPopupView>()?.ContinueButton is { IsInteractable: true, HasClickListeners: true },
            "the level-fail popup ready");
        AssertPlayed(_app.Contexts.config.level.LevelFailedSfx, "fail");
        _app.Tap("ContinueButton");

        _app.RunUntil(() => !_app.Contexts.game.isLevelFailed && Find<CustomLevelFailPopupView>() is null,
            "the level replayed and the popup closed");
        // A loss counts as no completion and moves the level on by nothing: both values are still
        // 0.
        Assert.Equal(0, _app.Contexts.game.completedLevels.Value);
        Assert.Equal(0, _app.Contexts.game.currentLevel.Value);
    }

    // The cube plays its own copy of the success clip as it spins: the config's clip is looked for by identity.
    private void AssertPlayed(AudioClip? clip, string name)
    {
        // Checked first because it also rules out a missing clip, which the identity check below
        // could match against a request without one.
        Assert.Equal(name, clip?.Name);
        Assert.Contains(((SilentAudioDevice)_app.Host.Audio).Requests, r => r.Kind == AudioRequestKind.Play && ReferenceEquals(r.Clip, clip));
    }
}
