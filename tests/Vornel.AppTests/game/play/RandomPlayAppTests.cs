using Vornel.Tests.game;

namespace Vornel.Tests.game.play;

/// <summary>
/// The game played blind, as tools/Soak plays it, for three minutes of game time: an exception that reaches the
/// engine or an error line fails it, as in every whole-app test.
/// </summary>
[Collection(AppCollection.Name)]
public sealed class RandomPlayAppTests
{
    private const int Frames = 3 * 60 * 60;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_play_for_three_minutes_throws_nothing_and_logs_no_error(int seed)
    {
        using var app = AppHarness.Boot();
        app.RunUntil(() => app.Contexts.app.isGameReady, "the game ready with its main menu");
        var play = new RandomPlay(app.Backend, app.Host.Screen, seed);

        for (var frame = 0; frame < Frames; frame++)
        {
            play.Next();
            app.Frames(1);
        }

        Assert.True(app.Contexts.game.hasCurrentLevel, "three minutes of play never opened a level");
    }
}
