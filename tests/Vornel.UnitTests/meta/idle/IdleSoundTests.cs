/*
 * Plays one idle moment at a time against the shipped settings and checks that the matching sound
 * was requested. The constructor attaches the ShippedSounds listener before anything happens, and
 * xUnit builds a new instance for each case, so requests do not carry over. Play brings the world
 * to the moment through purchases, clock advances and frames, and the test compares the requests
 * before and after.
 */
using Vornel.Tests.audio;

namespace Vornel.Tests.meta.idle;

/// <summary>The idle world's moments ask for the sounds the shipped settings give them.</summary>
public sealed class IdleSoundTests : IDisposable
{
    public enum Moment { Upgrade, Collect, CollectAll, LevelUp, Build }

    private readonly IdleViewsWorld _world = new();

    public IdleSoundTests() => ShippedSounds.ListenOn(_world.Contexts);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Calls IdlePurchases directly and then Steps, because World.Buy would run only the world's
    /// frame and leave out the event systems and the views.
    /// </summary>
    private void BuyFirstBuilding()
    {
        _world.World.Pay(100);
        Assert.True(IdlePurchases.BuyBuilding(_world.Contexts, _world.World.Building(0, 0)));
        _world.Steps(1);
    }

    private void Play(Moment moment)
    {
        switch (moment)
        {
            case Moment.Upgrade:
                BuyFirstBuilding();
                break;
            case Moment.Collect:
                BuyFirstBuilding();
                _world.World.Advance(600);
                // This step lets the area become ready after its cooldown; the collect flag is
                // raised only afterwards.
                _world.Steps(1);
                _world.World.Area(0, 0).doIdleAreaCollect = true;
                _world.Steps(1);
                break;
            case Moment.CollectAll:
                BuyFirstBuilding();
                _world.World.Advance(600);
                _world.Steps(1);
                // A positive result proves something was collected. No step follows, so the sound
                // must be requested during the call itself.
                Assert.True(IdleCollection.CollectAll(_world.Contexts, _world.World.Clock) > 0);
                break;
            case Moment.LevelUp:
                // The level screen has to be open and linked before the level changes, or it would
                // not be there to react.
                _world.Open<IdleLevelUiView>(new AssetsCatalogCollection().Idle.IdleLevelUiRef);
                _world.Steps(1);
                _world.Game.ReplaceIdleLevel(1);
                _world.Steps(1);
                break;
            case Moment.Build:
                BuyFirstBuilding();
                // The build sound belongs to the structure's appearance, so the case waits out the
                // delay and the scale animation, plus 0.2 seconds of margin.
                _world.Seconds(IdleStructureView.ShowWaitSeconds + _world.World.Config.IdleBuildingSpawnScaleDuration + 0.2f);
                break;
        }
    }

    [Theory]
    [InlineData(Moment.Upgrade)]
    [InlineData(Moment.Collect)]
    [InlineData(Moment.CollectAll)]
    [InlineData(Moment.LevelUp)]
    [InlineData(Moment.Build)]
    public void Each_moment_asks_for_its_sound_on_the_game_source(Moment moment)
    {
        var config = _world.World.Config;
        var sound = moment switch
        {
            Moment.Upgrade => config.SfxUpgradeStructure,
            Moment.Collect or Moment.CollectAll => config.SfxCollectArea,
            Moment.LevelUp => config.SfxLevelUp,
            _ => config.SfxBuildStructure,
        };
        Assert.NotNull(sound);
        // Guards the final assert: a sound already requested during start-up would let the case
        // pass without the moment.
        Assert.DoesNotContain(sound, ShippedSounds.Requested(_world.Contexts));

        Play(moment);

        Assert.Contains(sound, ShippedSounds.Requested(_world.Contexts));
    }
}
