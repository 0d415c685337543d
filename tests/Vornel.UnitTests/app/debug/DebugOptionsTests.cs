/*
 * Checks the list of debug options, the option that requests a game, and the overlay that F1
 * opens. The constructor starts an engine host on a headless backend and installs a
 * GameSwitcherService over this test's Contexts as the static instance; Dispose undoes both. The
 * overlay test feeds input to the backend and steps the host before looking at the outcome.
 */
using Engine;

namespace Vornel.Tests.app.debug;

using Contexts = global::Contexts;

public sealed class DebugOptionsTests : IDisposable
{
    private readonly HeadlessBackend _backend = new(540, 960);
    private readonly EngineHost _host;
    private readonly Contexts _contexts = new();

    public DebugOptionsTests()
    {
        _host = new EngineHost(_backend);
        // DebugOptions is created without a Contexts in these tests, so a requested switch lands
        // in _contexts through this static instance.
        GameSwitcherService.Use(new GameSwitcherService(_contexts));
    }

    public void Dispose()
    {
        // Cleared so that the next test does not find a switcher bound to this test's contexts.
        GameSwitcherService.Use(null);
        _host.Dispose();
    }

    [Fact]
    public void The_options_are_listed_under_their_categories()
    {
        var options = new DebugOptions().GetOptions();
        Assert.Equal(
        [
            ("Quest", "CompleteAllQuests"), ("Quest", "CompleteQuestsCategory1"), ("Quest", "CompleteQuestsCategory2"),
            ("Quest", "CompleteQuestsCategory3"), ("Game Switcher", "Zelvra"), ("Puzzle", "UnlockAllPuzzles"),
            ("Puzzle", "LockAllPuzzles"), ("Puzzle", "AlmostUnlockAllPuzzlesForRV"), ("Puzzle", "AlmostUnlockAllPuzzles"),
            ("Ads", "ToggleDebugAdProvider"), ("Privacy", "ToggleEditorConsentService"),
        ], options.Select(o => (o.Category, o.Name)));
    }

    [Fact]
    public void The_game_switcher_option_requests_the_game_with_no_parameters()
    {
        // An earlier request with a parameter is left pending, so the test shows that the option
        // replaces both the name and the parameters.
        GameSwitcherService.Instance!.SwitchGame("Other", new GameSwitcherStartLevelParameter(2));
        new DebugOptions().GetOptions().Single(o => o.Name == "Zelvra").Run();
        Assert.Equal("Zelvra", _contexts.app.requestGameSwitch.Value);
        Assert.Empty(GameSwitcherService.Instance.GetParameters<GameSwitcherStartLevelParameter>());
    }

    [Fact]
    public void F1_shows_and_hides_the_overlay_and_a_press_runs_the_option()
    {
        var overlay = new SceneObject("Debug").AddComponent<DebugOptionsOverlay>();
        _host.Step();
        Assert.False(overlay.IsShown);

        _backend.PressKey(Key.F1);
        _host.Step();
        Assert.True(overlay.IsShown);
        // The category heading serves as proof that the overlay built its contents, not just its
        // shown flag.
        Assert.NotNull(_host.Scenes.Find("Game Switcher"));

        _backend.Tap("Zelvra");
        _host.Step();
        _host.Step();
        Assert.Equal("Zelvra", _contexts.app.requestGameSwitch.Value);

        _backend.PressKey(Key.F1);
        _host.Step();
        Assert.False(overlay.IsShown);
    }
}
