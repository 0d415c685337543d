namespace Vornel.Tests.ecs.Contexts;

using Contexts = global::Contexts;

/// <summary>The error of a second set, on the game's own declaration of a component without the suffix.</summary>
public class UniqueSetErrorTests
{
    [Fact]
    public void A_second_set_of_the_level_record_names_its_type_without_a_suffix()
    {
        var game = new Contexts().game;
        game.SetCurrentLevelMetaData(1, LevelTypes.Normal, new LevelMetaData());

        var error = Assert.Throws<EcsException>(() => game.SetCurrentLevelMetaData(2, LevelTypes.Normal, new LevelMetaData()));

        Assert.Equal("Could not set CurrentLevelMetaData!\nGame already has an entity with CurrentLevelMetaData!", error.Message);
        Assert.Equal("You should check if the context already has a currentLevelMetaDataEntity before setting it or use "
            + "context.ReplaceCurrentLevelMetaData().", error.Hint);
    }
}
