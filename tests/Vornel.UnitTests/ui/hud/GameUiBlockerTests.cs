/*
 * Checks that open modals put a blocker into the game UI's blocker set and take it out again. The
 * feature has to be committed and initialized before use, because initialization creates the sets
 * that the tests read. Changes to an entity show in the set only after the feature's next Execute.
 */
namespace Vornel.Tests.ui.hud;

public sealed class GameUiBlockerTests
{
    private readonly Contexts _contexts = new();
    private readonly GameUiFeature _feature;

    public GameUiBlockerTests()
    {
        _feature = new GameUiFeature(_contexts);
        _feature.CommitChanges();
        _feature.Initialize();
    }

    private HashSet<object> Blockers => _contexts.game.gameUiBlockers.Value;

    private GameEntity OpenModal(bool ignored = false)
    {
        var modal = _contexts.game.CreateEntity();
        modal.AddModalCategory(ModalCategory.Popup);
        modal.isGameUiIgnoreModal = ignored;
        // Set last, so the category and the ignore flag are already there when the entity becomes
        // a modal.
        modal.isModal = true;
        return modal;
    }

    [Fact]
    public void The_feature_starts_with_the_three_blocker_sets_empty_each_made_once_by_its_own_system()
    {
        Assert.Empty(_contexts.app.splashScreenBlockers.Value);
        Assert.Empty(Blockers);
        Assert.Empty(_contexts.game.defaultGameUiBlockers.Value);

        IInitializeSystem[] systems =
            [new InitSplashScreenBlockersSystem(_contexts), new InitGameUiBlockersSystem(_contexts), new DefaultGameUiBlockersSystem(_contexts)];
        // The constructor has already initialized these contexts, so a second Initialize must
        // throw: each set can be made only once.
        Assert.All(systems, system => Assert.StartsWith("Could not set ", Assert.Throws<EcsException>(system.Initialize).Message));
    }

    [Fact]
    public void A_modal_blocks_the_hud_until_its_entity_loses_modal()
    {
        var modal = OpenModal();
        _feature.Execute();
        Assert.Single(Blockers);

        // Marking the entity as destroyed does not lift the block; only the loss of isModal does.
        modal.isDestroyed = true;
        _feature.Execute();
        Assert.Single(Blockers);

        modal.isModal = false;
        _feature.Execute();
        Assert.Empty(Blockers);
    }

    [Fact]
    public void A_modal_that_ignores_the_hud_blocks_only_once_the_flag_is_cleared()
    {
        var modal = OpenModal(ignored: true);
        _feature.Execute();
        Assert.Empty(Blockers);

        // The modal is already open, so clearing the flag must itself bring about the block.
        modal.isGameUiIgnoreModal = false;
        _feature.Execute();
        Assert.Single(Blockers);
    }
}
