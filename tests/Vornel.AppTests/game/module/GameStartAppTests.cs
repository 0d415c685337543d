/*
 * Counts the content handles the game holds on its configuration and render settings, first at the
 * main menu and again after switching to the same game. Equal counts show that the restart
 * released the old handles before or while taking new ones.
 */
using Engine;
using Zelvra;

namespace Vornel.Tests.game.module;

/// <summary>What the game's start loads and what a switch away lets go of.</summary>
public sealed class GameStartAppTests : IDisposable
{
    private readonly AppHarness _app = AppHarness.Boot();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_game_start_holds_its_render_settings_and_game_configuration_and_a_restart_of_the_game_holds_them_once()
    {
        _app.RunUntil(() => _app.AtTheMainMenu, "the main menu");
        var configuration = new _ZelvraAssetsCatalog();
        // One handle on each asset makes 2. A restart that kept an old one would give 3 or 4.
        int Held() => Assets.Content.HandleCount<TemplateGameConfig>(configuration.ZelvraGameConfigRef.Key)
            + Assets.Content.HandleCount<RenderSettings>(configuration.ZelvraRenderPipelineAssetRef.Key);

        Assert.Same(Assets.Content.Load<TemplateGameConfig>(configuration.ZelvraGameConfigRef.Key), _app.Contexts.config.game);
        Assert.Equal(2, Held());

        GameSwitcherService.Instance!.SwitchGame(Zelvra.Zelvra.GameName);
        // Lets the switch get under way, as the wait below could otherwise be met by the old menu.
        _app.Frames(2);
        _app.RunUntil(() => _app.AtTheMainMenu, "the main menu again");

        Assert.Equal(2, Held());
    }
}
