/*
 * Checks the three shared streams: CreateRandomServices returns the same instances it stores in
 * App, Game and View, and a stored stream can be swapped for a seeded one.
 */
namespace Vornel.Tests.common.random;

public class SharedRandomServicesTests
{
    [Fact]
    public void Creating_the_shared_streams_stores_each_in_its_field()
    {
        var (app, game, view) = RandomService.CreateRandomServices();

        Assert.Same(app, RandomService.App);
        Assert.Same(game, RandomService.Game);
        Assert.Same(view, RandomService.View);
        Assert.NotSame(app, game);
        Assert.NotSame(game, view);
    }

    [Fact]
    public void A_shared_stream_can_be_replaced_by_a_seeded_one()
    {
        RandomService.CreateRandomServices();
        var seed = RandomService.App.Int();

        // The seed is drawn from App, so the streams must be created first.
        RandomService.Game = new RandomService(seed);

        Assert.Equal(new RandomService(seed).Int(), RandomService.Game.Int());
    }
}
