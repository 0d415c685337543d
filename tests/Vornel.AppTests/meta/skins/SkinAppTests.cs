/*
 * Checks block skins from both ends: how a skin is unlocked by winning levels, and how the cube,
 * background and progress bar react when the selection changes. The unlock test plays levels
 * through WinLevel and reads the skin entity and the tracking events before and after a restart.
 * The look tests write the selection component directly and run a single frame, so they need no
 * unlock and no skin screen.
 */
using Zelvra;

namespace Vornel.Tests.meta.skins;

public sealed class SkinAppTests
{
    private static T? Find<T>(AppHarness app) where T : class => app.Host.Scenes.FindObjectOfType<T>();

    private static GameEntity Tower(AppHarness app) => app.Contexts.game.GetEntityWithSkinId(ZelvraSkinLooks.Tower.Id)!;

    /// <summary>
    /// The second argument is the total of completed levels expected after the win, not a number of
    /// wins, so successive calls must pass 1, 2, 3.
    /// </summary>
    private static void WinLevel(AppHarness app, int completed)
    {
        app.Contexts.game.isLevelComplete = true;
        // The popup counts as ready only when its entity is live and enabled and its button is
        // interactable with a listener; a tap before the listener is attached would do nothing.
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<ILevelCompletePopup>() is
            { LinkedEntity: { IsEnabled: true, isDestroyed: false }, Continue: { IsInteractable: true, HasClickListeners: true } },
            "the level-complete popup ready", 900);
        app.Tap(nameof(LevelCompleteSkinPopupView.ContinueButton));
        app.RunUntil(() => app.Contexts.game.completedLevels.Value == completed && !app.Contexts.game.isLevelComplete,
            $"level {completed + 1} started", 900);
    }

    [Fact]
    public void The_Level_skin_of_level_3_unlocks_as_the_fourth_level_is_set_up_is_reported_once_and_survives_a_restart()
    {
        var app = AppHarness.Boot();
        try
        {
            app.RunUntil(() => Find<MainMenuView>(app)?.PlayButton.Responds == true, "the main menu shown");
            var selection = app.Contexts.game.GetEntityWithSkinSelected(SkinType.Block)!.skinSelected;
            // A new player has the default skin selected by start-up itself, which the method
            // value tells apart from a manual choice.
            Assert.Equal((ZelvraSkinCatalog.DefaultSkinId, SkinSelectionMethod.Startup), (selection.Id, selection.Method));
            app.Tap("PlayButton");

            WinLevel(app, 1);
            WinLevel(app, 2);
            // Two wins are one short of the unlock value of 3, so the skin must still be locked
            // here.
            Assert.False(Tower(app).isSkinUnlocked);
            WinLevel(app, 3);
            app.Frames(2);

            Assert.True(Tower(app).isSkinUnlocked);
            // Assert.Single fails on a second report as well as on none, and returns the one event
            // for the check of its fields.
            var unlocked = Assert.Single(app.Events("skin_unlocked"));
            Assert.Equal(("Block_tower", "Level", 3, "specific"),
                ((string)unlocked["id"]!, (string)unlocked["purchase_type"]!, (int)(long)unlocked["unlock_value"]!, (string)unlocked["method"]!));
            // Unlocking a skin must not select it too.
            Assert.Empty(app.Events("skin_selected"));

            app = app.Restart();
            // Waits for both the level and the skin entity, as Tower returns null until the skins
            // are loaded.
            app.RunUntil(() => app.Contexts.game.hasCurrentLevel && Tower(app) is not null, "the skins loaded");
            app.Frames(2);

            Assert.True(Tower(app).isSkinUnlocked);
            // A skin that was not earned must come back locked, which shows that the restore does
            // not simply unlock everything.
            Assert.False(app.Contexts.game.GetEntityWithSkinId(ZelvraSkinLooks.Hex.Id)!.isSkinUnlocked);
            // The restarted app must not report the restored unlock as a new one, nor the restored
            // selection.
            Assert.Empty(app.Events("skin_unlocked").Concat(app.Events("skin_selected")));
        }
        finally
        {
            app.Dispose();
        }
    }

    [Fact]
    public void The_piece_wears_the_selected_look_and_changes_to_a_newly_selected_one()
    {
        using var app = AppHarness.Boot();
        app.RunUntil(() => app.Contexts.game.zelvraLevelEntity is { hasView: true }, "the first level's cube");
        var cube = (CubeView)app.Contexts.game.zelvraLevelEntity!.view.Value;
        // The look is the first child of the player's piece, recognised by the name of its
        // template.
        Assert.Equal(ZelvraSkinLooks.Classic.TemplateName, cube.Player.GetChild(0).SceneObject.Name);

        app.Contexts.game.GetEntityWithSkinSelected(SkinType.Block)!.ReplaceSkinSelected(SkinType.Block, ZelvraSkinLooks.Crown.Id, SkinSelectionMethod.Manual);
        app.Frames(1);

        Assert.Equal(ZelvraSkinLooks.Crown.TemplateName, cube.Player.GetChild(0).SceneObject.Name);
        // A count of 1 shows that the old look was removed and not just covered by the new one.
        Assert.Equal(1, cube.Player.ChildCount);
    }

    [Fact]
    public void A_skin_with_background_colours_of_its_own_recolours_the_background_at_once_and_leaves_the_bar_in_the_accent()
    {
        using var app = AppHarness.Boot();
        app.RunUntil(() => Find<MainMenuView>(app)?.PlayButton.Responds == true, "the main menu shown");
        app.Tap("PlayButton");
        app.RunUntil(() => Find<ProgressBarView>(app) is not null && Find<Background>(app) is not null, "the HUD and background");
        // The override colours are read through BlockSkinData, hence the cast from the general
        // skin data.
        var ingot = (BlockSkinData)app.Contexts.game.GetEntityWithSkinId(ZelvraSkinLooks.Ingot.Id)!.skinData.Value;

        app.Contexts.game.GetEntityWithSkinSelected(SkinType.Block)!.ReplaceSkinSelected(SkinType.Block, ingot.Id, SkinSelectionMethod.Manual);
        app.Frames(1);

        Assert.Equal(ingot.OverrideBackgroundColors[0], Find<Background>(app)!.Renderer.Material.Color);
        // The bar must keep the theme's accent colour although the background took the skin's
        // first override colour.
        Assert.Equal(app.Contexts.config.theme.Accent1Button.UpColor, Find<ProgressBarView>(app)!.Slider.Color);
    }
}
