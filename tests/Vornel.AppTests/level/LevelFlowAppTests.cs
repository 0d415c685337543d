/*
 * Plays level ends through the real popups, bottom bar, analytics and device store, using a stub
 * game whose levels hold nothing to solve. TrioGame supplies the systems and a level provider; a
 * test sets isLevelComplete or isLevelFailed, the provider opens the matching popup, and Continue
 * taps it to bring the next start. WaitForStarts paces the steps by counting level_start events. A
 * second launch then shows what was kept, and the last test checks the bottom bar in the default
 * game instead of the stub.
 */
using Engine;

namespace Vornel.Tests.level;

using Contexts = global::Contexts;

/// <summary>A game module whose levels are one entity each, won or lost by the test, ended through the default popups.</summary>
internal sealed class TrioGame : IGame, ILevelBasedGame
{
    public const int LevelCount = 10;

    private Feature? _systems;
    private ILevelProvider? _provider;

    public string Name => "Trio";

    /// <summary>
    /// Built on first read and then kept, so repeated reads within a run return the same feature
    /// instead of adding the systems twice.
    /// </summary>
    public Feature ViewBarrierSystems => _systems ??= new TrioFeatures(Contexts.sharedInstance);

    public Feature? AfterEventsBarrierSystems => null;

    public ILevelProvider LevelProvider => _provider ??= new TrioLevelProvider(Contexts.sharedInstance);

    /// <summary>
    /// Dropping the cached feature makes the next read build one on whatever
    /// Contexts.sharedInstance is by then.
    /// </summary>
    public void Reset() => _systems = null;

    private sealed class TrioFeatures : Feature
    {
        public TrioFeatures(Contexts contexts)
        {
            // Added ahead of LevelFeature so that the level config and canvas views are set up
            // before the level systems start to rely on them.
            Add(new ReadySystem(contexts));
            Add(new LevelFeature(contexts, EngineHost.Current!.Store, TimeService.Instance, () => VornelService.Instance.IsFirstSession));
        }
    }

    // Stands in for a main menu: the settings, the bottom bar and the level's controls are in place and the game counts as shown.
    private sealed class ReadySystem(Contexts contexts) : Ecs.IInitializeSystem
    {
        public void Initialize()
        {
            // A threshold of 100 lies far above the ten levels of this game, and the half-second
            // win animation keeps the waits short.
            contexts.config.ReplaceLevelConfig(new TestLevelConfig { RatePopupLevelStart = 100, WinAnimationDuration = 0.5f });
            contexts.game.CreateGameCanvasView(LevelTemplates.BottomUi, isPooled: true);
            contexts.game.CreateGameCanvasView(LevelTemplates.HudControls, isPooled: true);
            contexts.app.isGameReady = true;
        }
    }

    private sealed class TrioLevelProvider(Contexts contexts) : AbstractDefaultLevelProvider(contexts)
    {
        /// <summary>
        /// The count has to be published here, because this stub has no level list from which it
        /// could be worked out.
        /// </summary>
        public override void Initialize() => _contexts.game.ReplaceLevelCount(LevelCount);

        /// <summary>
        /// The level number is ignored: one bare entity stands for any level, since winning and
        /// losing come from the test's flags.
        /// </summary>
        public override void CreateLevel(int level) => CreateGameEntity();

        public override void OnLevelComplete(int level)
        {
            PlayLevelCompleteParticles();
            OpenDefaultCompletePopup(LevelTemplates.LevelCompletePopup);
        }

        public override void OnLevelFailed(int level) => OpenDefaultFailPopup(LevelTemplates.LevelFailPopup);
    }
}

public class LevelFlowAppTests
{
    /// <summary>
    /// Holds factories, not instances, so that a boot can create its own backend feature and
    /// TrioGame.
    /// </summary>
    private static readonly AppModules Modules = new([() => new LocalBackendFeature()], [() => new TrioGame()]);


    /// <summary>The shown level numbers, the second "level" parameter of each event.</summary>
    private static int[] ShownLevels(IEnumerable<TrackedEvent> events, int position) =>
        [.. events.Select(e => (int)(long)e.Parameters.Where(p => p.Name == "level").ElementAt(position).Value)];

    /// <summary>
    /// Waits for an exact count, so a start reported twice overshoots the number and fails the wait
    /// instead of slipping through.
    /// </summary>
    private static void WaitForStarts(AppHarness app, int count) =>
        app.RunUntil(() => app.Events("level_start").Count() == count,
            $"level start report {count}");

    private static void Continue<TPopup>(AppHarness app) where TPopup : LevelEndPopupView
    {
        // A pooled popup still fading out from the last level is not the one to tap.
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<TPopup>() is
                { LinkedEntity: { IsEnabled: true, isDestroyed: false }, ContinueButton.IsInteractable: true },
            $"{typeof(TPopup).Name} taking taps", 900);
        // Reached only after the popup is enabled, not destroyed and its button interactable; an
        // earlier tap could be lost and leave the test waiting for a start that never comes.
        app.Tap(LevelEndPopupTemplates.ContinueButton);
    }

    private static float BarAlpha(AppHarness app) => app.Host.Scenes.FindObjectOfType<BottomUiView>()!._canvasGroup.Alpha;

    private static void Win(AppHarness app)
    {
        // Setting the flag is the whole win; the level systems react to it and open the popup that
        // Continue waits for.
        app.Contexts.game.isLevelComplete = true;
        Continue<LevelCompletePopupView>(app);
    }

    [Fact]
    public void Three_levels_play_through_the_popups_and_the_bar_and_the_next_launch_continues_at_level_4()
    {
        var app = AppHarness.Boot(modules: Modules);
        try
        {
            WaitForStarts(app, 1);
            // Sixty frames leave room for a fade-in to show itself, so an alpha of 0 means hidden
            // and not merely not yet faded in.
            app.Frames(60);
            Assert.Equal(0f, BarAlpha(app));
            Win(app);
            WaitForStarts(app, 2);
            app.Contexts.game.isLevelFailed = true;
            Continue<LevelFailPopupView>(app);
            WaitForStarts(app, 3);
            // The same level number again: the bar fades in, and its restart replays the level.
            app.RunUntil(() => BarAlpha(app) == 1f, "the bottom bar shown");
            app.Tap("RestartButton");
            WaitForStarts(app, 4);
            Win(app);
            WaitForStarts(app, 5);
            app.RunUntil(() => BarAlpha(app) == 0f, "the bottom bar hidden on a new level number");
            Win(app);
            WaitForStarts(app, 6);

            var game = app.Contexts.game;
            // Wins move the index 0 to 1, 1 to 2 and 2 to 3, while the fail and the restart leave
            // it alone. Index 3 is shown to the player as level 4.
            Assert.Equal((3, 3, 3), (game.completedLevels.Value, game.highestLevel.Value, game.currentLevel.Value));
            var lifetime = app.Contexts.gameState;
            // Six starts are the launch plus one after each of the five level ends; only three of
            // those ends were wins.
            Assert.Equal((6, 3), (lifetime.totalLevelStarts.Value, lifetime.totalLevelCompletes.Value));
            var starts = app.Events("level_start").ToList();
            // In level_start the shown number is the first "level" parameter, hence position 0.
            // Level 2 appears three times: first play, after the fail and after the restart.
            Assert.Equal([1, 2, 2, 2, 3, 4], ShownLevels(starts, 0));
            // Each start names how the attempt before it ended, so this is the list of ends below
            // with app_start in front.
            Assert.Equal(["app_start", "complete", "fail", "retry", "complete", "complete"], starts.Select(e => (string)e["previous_result"]!));
            var ends = app.Events("level_end").ToList();
            Assert.Equal(["complete", "fail", "retry", "complete", "complete"], ends.Select(e => (string)e["result"]!));
            // In level_end the shown number is the second "level" parameter, hence position 1.
            // There are five ends to six starts because level 4 is still being played.
            Assert.Equal([1, 2, 2, 2, 3], ShownLevels(ends, 1));
            Assert.Equal("4", app.Analytics.UserProperties["highest_level"]);

            // The variable is reassigned to the restarted app, which a using declaration would not
            // allow; the finally block then disposes whichever app is current.
            app = app.Restart();
            WaitForStarts(app, 1);

            game = app.Contexts.game;
            Assert.Equal((3, 3, 3), (game.completedLevels.Value, game.highestLevel.Value, game.currentLevel.Value));
            // The lifetime counts carry over, so this launch makes the seventh start, whereas the
            // event list begins again and holds a single one.
            Assert.Equal((7, 3), (app.Contexts.gameState.totalLevelStarts.Value, app.Contexts.gameState.totalLevelCompletes.Value));
            var start = Assert.Single(app.Events("level_start"));
            Assert.Equal((4, 4, "app_start"), (ShownLevels([start], 0)[0], (int)(long)start["level_id"]!, (string)start["previous_result"]!));
        }
        finally
        {
            app.Dispose();
        }
    }

    [Fact]
    public void The_cube_game_puts_up_its_bottom_bar_on_the_game_canvas_hidden_on_the_first_level()
    {
        using var app = AppHarness.Boot();
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<BottomUiView>() is not null && app.Contexts.game.hasCurrentLevel,
            "the bottom bar and the first level");
        app.Frames(30);

        var bar = app.Host.Scenes.FindObjectOfType<BottomUiView>()!;
        // The bar's name is compared with the asset key from the game's own catalog, which shows
        // that this game's bar was created and not a default one.
        Assert.Equal(new Zelvra.ZelvraLevelAssetsCatalog().ZelvraBottomUiRef.Key, bar.name);
        // Reference equality on the parent transform: the bar has to be a direct child of the game
        // canvas, not just somewhere below it.
        Assert.Same(app.Contexts.game.gameCanvasEntity!.view.Value.sceneObject.Transform, bar.Transform.Parent);
        Assert.Equal(0f, bar._canvasGroup.Alpha);
    }
}
