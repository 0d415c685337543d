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
        modal.isModal = true;
        return modal;
    }

    [Fact]
    public void A_modal_blocks_the_hud_until_its_entity_loses_modal()
    {
        var modal = OpenModal();
        _feature.Execute();
        Assert.Single(Blockers);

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

        modal.isGameUiIgnoreModal = false;
        _feature.Execute();
        Assert.Single(Blockers);
    }
}
