/*
 * Checks how the game module builds, keeps and drops its groups of systems across a reset. The
 * systems are created over the static shared contexts, so these are cleared before and after each
 * test. A reset must give new systems but keep the level provider.
 */
namespace Vornel.Tests.game.module;

using Contexts = global::Contexts;

public sealed class ZelvraModuleTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly Zelvra.Zelvra _game = new();

    public ZelvraModuleTests() => Contexts.sharedInstance = null!;

    public void Dispose()
    {
        Contexts.sharedInstance = null!;
        _engine.Dispose();
    }

    [Fact]
    public void The_systems_are_built_once_and_kept_until_reset()
    {
        var first = _game.ViewBarrierSystems;

        // A second read must return the same group, or systems would lose their state between
        // reads.
        Assert.Same(first, _game.ViewBarrierSystems);
        Assert.IsType<Zelvra.GameFeatures>(first);
    }

    [Fact]
    public void After_reset_a_new_group_of_systems_is_built()
    {
        var before = _game.ViewBarrierSystems;

        _game.Reset();

        Assert.NotSame(before, _game.ViewBarrierSystems);
    }

    [Fact]
    public void The_level_provider_outlives_a_reset()
    {
        var provider = _game.LevelProvider;

        _game.Reset();

        Assert.Same(provider, _game.LevelProvider);
    }

    [Fact]
    public void The_game_has_no_late_systems()
    {
        Assert.Null(_game.AfterEventsBarrierSystems);
        // Asked again after the reset, since that is when groups are rebuilt.
        _game.Reset();
        Assert.Null(_game.AfterEventsBarrierSystems);
    }
}
